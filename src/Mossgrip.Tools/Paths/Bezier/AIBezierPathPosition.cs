namespace Mossgrip.Tools.Paths.Bezier;

/// <summary>How far something has walked along a path.</summary>
public sealed class AIBezierPathPosition
{
    /// <summary>In world space.</summary>
    public Vector3 position;

    /// <summary>The segment.</summary>
    public int nodeIndex;

    /// <summary>From 0 to 1 along the segment.</summary>
    public float time;
}
