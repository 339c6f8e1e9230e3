namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>The colour of one colour group.</summary>
public sealed class DDColorizeInfo
{
    public string name = "";
    public TextColor color = new();
}
