namespace Mossgrip.Game.Map.Layout;

/// <summary>The layout of one sub-map. Positions are pixels from its centre.</summary>
public sealed class SubMapInfo
{
    public string name = "";

    /// <summary>The name of its picture.</summary>
    public string sprite = "";

    public Color topColor;
    public Color bottomColor;

    /// <summary>In the order of their levels.</summary>
    public List<SubMapPointInfo> points = [];

    /// <summary>The dots that lead on from the last point to the next sub-map.</summary>
    public List<SubMapDotInfo> lastDots = [];

    public float width;
    public float height;
}
