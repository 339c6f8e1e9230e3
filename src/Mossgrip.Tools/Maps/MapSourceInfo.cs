namespace Mossgrip.Tools.Maps;

/// <summary>An author's note of which hand-made sub-map something came from, and at what scale. It does nothing.</summary>
public sealed class MapSourceInfo : Component
{
    public Node? mapSource;
    public float scaleKoef;
}
