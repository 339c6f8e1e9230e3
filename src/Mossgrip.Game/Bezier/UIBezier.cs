namespace Mossgrip.Game.Bezier;

/// <summary>A curve through the node's children. Each has two children of its own: its incoming and its outgoing handle.</summary>
public sealed class UIBezier : BasePathBehaviour
{
    private const int SamplesPerSegment = 10;
    private const int Incoming = 0;
    private const int Outgoing = 1;

    /// <summary>A node of the curve, with its handles as offsets from it.</summary>
    public static Node Knot(Vector2 place, Vector2 incoming, Vector2 outgoing) =>
        new Node("knot").At(place.X, place.Y).With(new Node("in").At(incoming.X, incoming.Y), new Node("out").At(outgoing.X, outgoing.Y));

    public static Vector3 GetCubicCurvePoint(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var rest = 1 - t;
        return rest * rest * rest * p1 + 3 * rest * rest * t * p2 + 3 * rest * t * t * p3 + t * t * t * p4;
    }

    /// <summary>Ten samples of each segment. The list stops one sample short of the last node.</summary>
    public override List<Vector3> GetPonts()
    {
        var points = new List<Vector3>(Node.Children.Count * SamplesPerSegment);
        for (var i = 1; i < Node.Children.Count; i++)
        {
            var (from, to) = (Node.Children[i - 1], Node.Children[i]);
            var (leaving, arriving) = (from.Children[Outgoing].Position, to.Children[Incoming].Position);
            for (var sample = 0; sample < SamplesPerSegment; sample++)
            {
                points.Add(GetCubicCurvePoint(from.Position, leaving, arriving, to.Position, (float)sample / SamplesPerSegment));
            }
        }

        return points;
    }
}
