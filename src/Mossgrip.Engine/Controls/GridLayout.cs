namespace Mossgrip.Engine.Controls;

/// <summary>Puts children in rows of equal cells from the top, centred in the node; a short last row is centred too.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;
    public Vector2 Cell { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>Makes the node as tall as its rows.</summary>
    public bool FitsContent { get; init; }

    public override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            count += IsArranged(Node.Children[i]) ? 1 : 0;
        }

        var pitch = Cell + Spacing;
        var rows = (count + Columns - 1) / Columns;
        if (FitsContent)
        {
            Node.Size = Node.Size with { Y = Math.Max(0, rows * pitch.Y - Spacing.Y) };
        }

        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsArranged(child))
            {
                var (row, column) = Math.DivRem(placed++, Columns);
                var block = new Vector2(Math.Min(Columns, count - row * Columns), rows) * pitch - Spacing;
                child.Size = Cell;
                Place(child, (Node.Size - block) / 2 + new Vector2(column, row) * pitch);
            }
        }
    }
}
