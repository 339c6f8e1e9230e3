namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>A page of the book, which gives meaning to the buttons below its node.</summary>
public abstract class DDBaseDressingPage : Component
{
    public bool based;

    public abstract void Init(string characterName);
}
