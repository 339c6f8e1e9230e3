namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A group of a doll's elements, of which one shows at a time.</summary>
public interface IDDGroup
{
    string Id { get; }
}
