using Mossgrip.Tools.Editor;

namespace Mossgrip.Tools.Paths.Bezier;

/// <summary>Holds a path in the scene. The path takes its name and position from the node.</summary>
public sealed class AIPathMonoBeh : Component
{
    private const int SamplesPerSegment = 10;
    private const float SampleRadius = 10;

    public BezierPath? path;

    public int NodesCount => GetPath().nodes.Count;

    public BezierPath GetPath()
    {
        SyncPath();
        return path!;
    }

    public void SetPath(BezierPath path) => (this.path, Node.Name, Node.Position) = (path, path.name, path.position);

    public void SyncPath()
    {
        path ??= new BezierPath();
        (path.name, path.position) = (Node.Name, Node.Position);
    }

    public BezierPathNode GetNode(int i) => GetPath().GetNode(i);

    public void RemoveNode(BezierPathNode node) => GetPath().nodes.Remove(node);

    /// <summary>World points along the open segments. The list stops one step short of the last node.</summary>
    public List<Vector3> GetLinePath(int steps)
    {
        var (curve, points) = (GetPath(), new List<Vector3>());
        for (var segment = 0; segment < curve.nodes.Count - 1; segment++)
        {
            for (var i = 0; i < steps; i++)
            {
                points.Add(curve.GetLocalPoint(segment, (float)i / steps) + curve.position);
            }
        }

        return points;
    }

    /// <summary>Marks even steps of the parameter, whose spacing shows how fast a walker goes.</summary>
    internal void DrawSamples(SceneView view) =>
        GetLinePath(SamplesPerSegment).ForEach(point => view.DrawBall(point, SampleRadius, Color.White));
}
