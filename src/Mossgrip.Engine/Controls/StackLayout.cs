namespace Mossgrip.Engine.Controls;

/// <summary>Lines children up from top to bottom or from left to right, each at its own size.</summary>
public sealed class StackLayout : Layout
{
    public bool IsHorizontal { get; init; }
    public float Spacing { get; init; }

    /// <summary>Free room before the first child and after the last.</summary>
    public (float Start, float End) Padding { get; init; }

    /// <summary>Makes the node as long as its children need, and at least as thick. Otherwise they are centred along it.</summary>
    public bool FitsContent { get; init; } = true;

    /// <summary>Where children stand across the line: 0 left or top, 1 right or bottom.</summary>
    public float CrossAlignment { get; init; } = 0.5f;

    public override void Arrange()
    {
        var needed = Measure();
        if (FitsContent)
        {
            Node.Size = Turn(needed with { Y = Math.Max(needed.Y, Turn(Node.Size).Y) });
        }

        var room = Turn(Node.Size);
        var along = Padding.Start + (room.X - needed.X) / 2;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsArranged(child))
            {
                var size = Turn(child.Size);
                Place(child, Turn(new Vector2(along, (room.Y - size.Y) * CrossAlignment)));
                along += size.X + Spacing;
            }
        }
    }

    private Vector2 Measure()
    {
        var (length, thickness) = (-Spacing, 0f);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsArranged(child))
            {
                Rebuild(child);
                var size = Turn(child.Size);
                (length, thickness) = (length + size.X + Spacing, Math.Max(thickness, size.Y));
            }
        }

        return new Vector2(Math.Max(0, length) + Padding.Start + Padding.End, thickness);
    }

    /// <summary>Between (x, y) and (along, across), either way.</summary>
    private Vector2 Turn(Vector2 vector) => IsHorizontal ? vector : new Vector2(vector.Y, vector.X);
}
