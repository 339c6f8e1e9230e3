using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.Controls;

// Where the text lies and how it is drawn. Places in the text are measured from its top left corner, with y downwards.
public sealed partial class TextField
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;
    private const float ScrollBarWidth = 8;

    /// <summary>How wide a selected line break looks, as a share of the font size.</summary>
    private const float BreakShare = 0.25f;

    private TextLayout? layout;
    private float laidOutWidth;
    private Vector2 scroll;
    private float blinkTime;
    private (string Text, int Caret, int From, int To, Vector2 Scroll, bool Focused, bool CaretShown, Vector2 Size) drawnLook;

    public float FontSize { get; init; } = 44;

    /// <summary>The free room between the text and the node's edges.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>The colour of the selection and of the scroll bar.</summary>
    public Color Highlight { get; init; } = new(0.5f, 0.7f, 1);

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Shown while the field has the keyboard.</summary>
    public Node? FocusMark { get; set; }

    private Rect View => Rect.Between(Node.Rect.Min + Padding, Node.Rect.Max - Padding);

    private Vector2 Corner => new(View.X - scroll.X, (IsMultiline ? View.YMax : View.Centre.Y + Layout.LineHeight / 2) + scroll.Y);

    private Vector2 Overflow => Vector2.Max(Layout.Size - View.Size, Vector2.Zero) * (IsMultiline ? Vector2.UnitY : Vector2.UnitX);

    private TextLayout Layout
    {
        get
        {
            var width = IsMultiline ? View.Width : float.PositiveInfinity;
            if (layout?.Text != Text || laidOutWidth != width)
            {
                layout?.Dispose();
                (layout, laidOutWidth) = (new TextLayout(Text, FontSize, bold: false, width), width);
            }

            return layout;
        }
    }

    private int CaretLine
    {
        get
        {
            var line = Layout.Lines.Count - 1;
            while (Layout.Lines[line].Start > buffer.Caret)
            {
                line--;
            }

            return line;
        }
    }

    private Vector2 CaretPlace => new(Offset(Layout.Lines[CaretLine], buffer.Caret), CaretLine * Layout.LineHeight);

    protected internal override void Draw(Painter painter)
    {
        var corner = Corner;
        var window = Rect.Around(View.Centre, IsMultiline ? Node.Size with { Y = View.Height } : Node.Size with { X = View.Width + CaretWidth });
        painter.Canvas.Save();
        painter.Canvas.ClipRect(Painter.ToSkia(window));
        if (IsFocused && buffer.HasSelection)
        {
            DrawSelection(painter, corner);
        }

        Layout.Draw(painter, new Rect(corner.X, corner.Y, 0, 0), Anchor.TopLeft, painter.Fill(Color));
        if (IsFocused && blinkTime < BlinkSeconds / 2)
        {
            var top = corner + CaretPlace * new Vector2(1, -1);
            painter.DrawRect(new Rect(top.X - CaretWidth / 2, top.Y - Layout.LineHeight, CaretWidth, Layout.LineHeight), Color);
        }

        painter.Canvas.Restore();
        if (Overflow.Y > 0)
        {
            DrawScrollBar(painter);
        }
    }

    /// <summary>The caret may stand a little beyond the text's window on either side.</summary>
    protected internal override Rect? Extent => Rect.Around(Node.Rect.Centre, Node.Rect.Size + new Vector2(2 * CaretWidth));

    protected override void OnLateFrame()
    {
        blinkTime = (blinkTime + Time.UnscaledDelta) % BlinkSeconds;
        Placeholder?.SetActive(Text.Length == 0);
        FocusMark?.SetActive(IsFocused);

        // Typing, selecting, scrolling and the caret's blinking all come down to these.
        var look = (Text, buffer.Caret, buffer.SelectionStart, buffer.SelectionEnd, scroll, IsFocused, blinkTime < BlinkSeconds / 2, Node.Size);
        if (look != drawnLook)
        {
            drawnLook = look;
            MarkChanged();
        }
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    private void DrawSelection(Painter painter, Vector2 corner)
    {
        for (var i = 0; i < Layout.Lines.Count; i++)
        {
            if (Layout.Lines[i] is var line && line.End >= buffer.SelectionStart && line.Start < buffer.SelectionEnd)
            {
                var from = Offset(line, buffer.SelectionStart);
                var to = Offset(line, buffer.SelectionEnd) + (buffer.SelectionEnd > line.End ? FontSize * BreakShare : 0);
                painter.DrawRect(new Rect(corner.X + from, corner.Y - (i + 1) * Layout.LineHeight, to - from, Layout.LineHeight), Highlight);
            }
        }
    }

    private void DrawScrollBar(Painter painter)
    {
        var length = Math.Max(View.Height * View.Height / Layout.Size.Y, Layout.LineHeight / 2);
        var top = View.YMax - (View.Height - length) * scroll.Y / Overflow.Y;
        painter.DrawRect(new Rect(View.XMax + (Padding.X - ScrollBarWidth) / 2, top - length, ScrollBarWidth, length), Highlight, ScrollBarWidth / 2);
    }

    /// <summary>Lights the caret and scrolls no further than it takes to see it.</summary>
    private void ShowCaret()
    {
        blinkTime = 0;
        var caret = CaretPlace;
        ScrollTo(Vector2.Min(Vector2.Max(scroll, caret + new Vector2(0, Layout.LineHeight) - View.Size), caret));
    }

    private void ScrollTo(Vector2 place) => scroll = Vector2.Clamp(place, Vector2.Zero, Overflow);

    private float Offset(TextLine line, int index) => Layout.Measure(line.Start, Math.Clamp(index, line.Start, line.End));

    private int IndexAt(Vector2 screenPoint)
    {
        var place = (Node.ToLocal(screenPoint.WithZ()).XY() - Corner) * new Vector2(1, -1);
        return IndexIn(Math.Clamp((int)MathF.Floor(place.Y / Layout.LineHeight), 0, Layout.Lines.Count - 1), place.X);
    }

    /// <summary>The place between two characters of a line that is nearest to an offset along it.</summary>
    private int IndexIn(int lineIndex, float x)
    {
        var (line, last) = (Layout.Lines[lineIndex], LastPlaceIn(lineIndex));
        var index = line.Start;
        while (index < last && buffer.After(index, byWord: false) is var next && (Offset(line, index) + Offset(line, next)) / 2 < x)
        {
            index = next;
        }

        return index;
    }

    /// <summary>Where a word is cut in two, the end of the line is the start of the next and counts as that.</summary>
    private int LastPlaceIn(int line)
    {
        var end = Layout.Lines[line].End;
        return line + 1 < Layout.Lines.Count && Layout.Lines[line + 1].Start == end ? buffer.Before(end, byWord: false) : end;
    }
}
