namespace Mossgrip.Tools.Paths.Bezier;

/// <summary>A point that a path goes through, with its two handles as offsets from it.</summary>
public sealed class BezierPathNode
{
    /// <summary>Relative to the path's position.</summary>
    public Vector3 position;

    /// <summary>Shapes the way into the segment that starts here.</summary>
    public Vector3 localAddPositionIn;

    /// <summary>Shapes the way out of the segment that ends here.</summary>
    public Vector3 localAddPositionOut;
}
