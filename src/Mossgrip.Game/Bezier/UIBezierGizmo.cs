namespace Mossgrip.Game.Bezier;

/// <summary>For authors: added beside a <see cref="UIBezier"/>, shows its nodes, handles and samples.</summary>
public sealed class UIBezierGizmo : Graphic
{
    private const float NodeRadius = 50;
    private const float HandleRadius = 30;
    private const float SampleRadius = 20;
    private const float LineWidth = 4;

    /// <summary>The knots and samples move without telling the gizmo, so it is drawn anew at every frame.</summary>
    protected override void OnLateFrame() => MarkChanged();

    protected override void Draw(Painter painter)
    {
        Vector3? previous = null;
        foreach (var knot in Node.Children)
        {
            Dot(knot.Position, NodeRadius, new Color(1, 0, 0));
            foreach (var handle in knot.Children)
            {
                Dot(handle.Position, HandleRadius, new Color(0, 1, 0));
            }

            if (previous is { } from)
            {
                painter.Canvas.DrawLine(from.X, from.Y, knot.LocalPosition.X, knot.LocalPosition.Y, painter.Stroke(Color.White, LineWidth));
            }

            previous = knot.LocalPosition;
        }

        Node.Require<UIBezier>().GetPonts().ForEach(sample => Dot(sample, SampleRadius, new Color(0, 0, 1)));

        void Dot(Vector3 world, float radius, Color color) =>
            painter.DrawRect(Rect.Around(Node.ToLocal(world).XY(), new Vector2(2 * radius)), color, radius);
    }
}
