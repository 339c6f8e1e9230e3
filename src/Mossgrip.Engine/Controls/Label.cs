using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.Controls;

/// <summary>Text in its node's rectangle, wrapped, and shrunk until it fits.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.94f;

    private TextLayout? layout;
    private (string Text, Vector2 Room, float FontSize, bool Bold, bool Wraps, bool Grows) laidOutFor;

    public string Text { get; set => Change(ref field, value); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 44;
    public float MinFontSize { get; set => Change(ref field, value); } = 16;
    public bool Bold { get; set => Change(ref field, value); }
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Inside a layout, takes the height that its lines need instead of shrinking.</summary>
    public bool GrowsToFit { get; set => Change(ref field, value); }

    /// <summary>Where the text stands in the rectangle, one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    public Color Outline { get; set => Change(ref field, value); }
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>The lines as they are shown.</summary>
    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, GrowsToFit ? Node.Size with { Y = float.PositiveInfinity } : Node.Size, FontSize, Bold, Wraps, GrowsToFit);
            if (layout is null || wanted != laidOutFor)
            {
                layout?.Dispose();
                laidOutFor = wanted;
                layout = Fit(laidOutFor.Room);
            }

            return layout;
        }
    }

    /// <summary>The block of lines where it stands in the rectangle, with room for what a glyph and its outline reach beyond it.</summary>
    protected internal override Rect? Extent
    {
        get
        {
            var (box, lines) = (Node.Rect, Layout.Size);
            var block = new Rect(box.X + (box.Width - lines.X) * Alignment.X, box.Y + (box.Height - lines.Y) * Alignment.Y, lines.X, lines.Y);
            return Rect.Around(block.Centre, block.Size + new Vector2(Layout.FontSize + 2 * OutlineWidth));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (OutlineWidth > 0)
        {
            Layout.Draw(painter, Node.Rect, Alignment, painter.Stroke(Outline.WithAlpha(Outline.A * Alpha), 2 * OutlineWidth));
        }

        Layout.Draw(painter, Node.Rect, Alignment, painter.Fill(Color));
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    private TextLayout Fit(Vector2 room)
    {
        for (var size = FontSize; ; size = Math.Max(MinFontSize, size * ShrinkStep))
        {
            var attempt = new TextLayout(Text, size, Bold, Wraps ? room.X : float.PositiveInfinity);
            if (size <= MinFontSize || (attempt.Size.X <= room.X && attempt.Size.Y <= room.Y && !attempt.CutsWord))
            {
                return attempt;
            }

            attempt.Dispose();
        }
    }
}
