namespace Mossgrip.Game.Bezier;

/// <summary>A mover has reached the end of its path.</summary>
public sealed class LinearMovementOnBezierCompleteMsg
{
    public required LinearMovementOnBezierCurve movement;
}

/// <summary>Moves its node along a path at a speed that may change from frame to frame.</summary>
public sealed class LinearMovementOnBezierCurve : Component
{
    public BasePathBehaviour pathBeh = null!;

    /// <summary>World units a second.</summary>
    public float speed = 1;

    public void StartMove() => StartRoutine(FollowPath(pathBeh.GetPonts()));

    private IEnumerable<Wait> FollowPath(List<Vector3> points)
    {
        // Kept here rather than read back from the node, so that a parent's show animation cannot push it off the path.
        var position = Node.Position = points.Count > 0 ? points[0] : Node.Position;
        for (var index = 1; index < points.Count; index++)
        {
            while (Vector3.Distance(position, points[index]) > speed * Time.Delta)
            {
                Node.Position = position += Vector3.Normalize(points[index] - position) * (speed * Time.Delta);
                yield return Wait.NextFrame;
            }
        }

        Transmitter.Send(new LinearMovementOnBezierCompleteMsg { movement = this });
    }
}
