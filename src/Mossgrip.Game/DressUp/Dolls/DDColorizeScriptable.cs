namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A palette as an asset of its own.</summary>
public sealed class DDColorizeScriptable
{
    public SimpleDressColorize colorize = new();
}
