using Mossgrip.Game.Bezier;

namespace Mossgrip.Tools.Paths.Bezier;

/// <summary>A chain of cubic curves. Segment i runs from node i to the next, and the last one back to the first node.</summary>
public sealed class BezierPath
{
    private const float SampleStep = 0.1f;

    public string name = "";
    public List<BezierPathNode> nodes = [];

    /// <summary>In world space.</summary>
    public Vector3 position;

    /// <summary>Whether the editor draws the closing segment.</summary>
    public bool loop;

    /// <summary>The editor keeps every z of such a path at 0.</summary>
    public bool is2D = true;

    public static Vector3 GetCubicCurvePoint(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, float t) =>
        UIBezier.GetCubicCurvePoint(p1, p2, p3, p4, t);

    /// <summary>The index wraps once in either direction.</summary>
    public BezierPathNode GetNode(int i) => nodes[i < 0 ? i + nodes.Count : i >= nodes.Count ? i - nodes.Count : i];

    public Vector3 GetLocalPoint(BezierPathNode node1, BezierPathNode node2, float t) => GetCubicCurvePoint(
        node1.position, node1.position + node1.localAddPositionIn, node2.position + node2.localAddPositionOut, node2.position, t);

    public Vector3 GetLocalPoint(int nodeIndex, float t) => GetLocalPoint(GetNode(nodeIndex), GetNode(nodeIndex + 1), t);

    public int FindNearlyNodeLocal(Vector3 point) => FindNearlyNodeLocal(point, out _);

    /// <summary>The segment nearest to a point on the ground: heights play no part. An empty path gives -1.</summary>
    public int FindNearlyNodeLocal(Vector3 point, out float tm) => FindNearestSegment(point, axes: new Vector3(1, 0, 1), out tm);

    /// <summary>Advances a walker, or puts a new one on the path nearest to <paramref name="cur"/>, which is relative to the path.</summary>
    public AIBezierPathPosition GetNextPoint(AIBezierPathPosition? pathPosition, Vector3 cur, float step)
    {
        if (pathPosition is null)
        {
            pathPosition = new AIBezierPathPosition();
            pathPosition.nodeIndex = FindNearlyNodeLocal(cur, out pathPosition.time);
        }
        else if ((pathPosition.time += step) >= 1)
        {
            (pathPosition.nodeIndex, pathPosition.time) = ((pathPosition.nodeIndex + 1) % nodes.Count, 0);
        }

        pathPosition.position = GetLocalPoint(pathPosition.nodeIndex, pathPosition.time) + position;
        return pathPosition;
    }

    /// <summary>Where every node and handle is in world space; for an empty path, where the path is.</summary>
    internal IEnumerable<Vector3> Places() => nodes
        .SelectMany(node => new[] { node.position, node.position + node.localAddPositionIn, node.position + node.localAddPositionOut })
        .DefaultIfEmpty()
        .Select(local => position + local);

    /// <param name="axes">1 for each axis along which distance counts, 0 for the others.</param>
    internal int FindNearestSegment(Vector3 point, Vector3 axes, out float tm)
    {
        tm = 0;
        if (nodes.Count <= 1)
        {
            return nodes.Count - 1;
        }

        var (nearest, least) = (0, DistanceTo(nodes[0].position));
        for (var i = 0; i < nodes.Count; i++)
        {
            for (var t = 0f; t < 1; t += SampleStep)
            {
                if (DistanceTo(GetLocalPoint(i, t)) is var distance && distance < least)
                {
                    (nearest, least, tm) = (i, distance, t);
                }
            }
        }

        return nearest;

        float DistanceTo(Vector3 sample) => ((sample - point) * axes).LengthSquared();
    }
}
