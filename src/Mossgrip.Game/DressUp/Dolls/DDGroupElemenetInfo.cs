namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>An element named together with its group.</summary>
public sealed class DDGroupElemenetInfo
{
    public string group = "";
    public string element = "";
}
