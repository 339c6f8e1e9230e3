/*
 * Gives the declared controls their screen rectangles, from the outermost groups inwards.
 * ArrangeIfRoot starts at a control with a fixed place or no parent, and Arrange recurses through
 * the children. Widths are settled before heights, because text wraps to its width. Scrolling
 * spans passes: ScrollBy collects the player's input, ScrollFrom adds it to the caller's position,
 * and Arrange limits the result once the content's height is known.
 */
using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.DebugGui;

// Placing, which happens after the pass, when every group knows all its members. All of it is in screen pixels.
public sealed partial class GuiControl
{
    private const float Gap = 6;
    private const float ScrollBarRoom = 14;

    private readonly List<GuiControl> children = [];
    private Rect? fixedPlace;
    private float? fixedWidth;
    private TextLayout? lines;
    private (string Text, float FontSize, bool Bold, float Width) linesFor;
    private float scrolled;
    private float scrollRange;
    private float pendingScroll;

    private bool IsGroup => Kind is GuiKind.Vertical or GuiKind.Horizontal or GuiKind.ScrollView;

    private float Padding => style.Padding * pen.Scale;

    private float Spacing => Gap * pen.Scale;

    /// <summary>
    /// One gap fewer than there are children, and none for an empty group.
    /// </summary>
    private float Gaps => Math.Max(0, children.Count - 1) * Spacing;

    private Rect Inside => Rect.Between(Place.Min + new Vector2(Padding), Place.Max - new Vector2(Padding));

    internal void ScrollBy(float pixels) => pendingScroll += pixels;

    /// <summary>Adds the player's scrolling to the position that the caller keeps, which is in the GUI's units.</summary>
    internal float ScrollFrom(float position)
    {
        var wanted = position * pen.Scale + pendingScroll;
        // The player's scrolling is held to the range of the last arrangement. A position from the
        // caller alone passes unclamped, and Arrange limits it to the new range. At scale 2,
        // position 10 with 30 pixels pending gives 50 pixels and returns 25.
        scrolled = pendingScroll == 0 ? wanted : Math.Clamp(wanted, 0, scrollRange);
        pendingScroll = 0;
        return scrolled / pen.Scale;
    }

    internal void ArrangeIfRoot()
    {
        // A control with a fixed place is not among its group's children, so it is arranged here
        // even if it has a parent. Other members are reached through their group.
        if (fixedPlace is { } place)
        {
            Arrange(pen.ToScreen(place));
        }
        else if (Parent is null)
        {
            // Such a root spans the screen's width and hangs from its top, no taller than the
            // screen.
            var height = Math.Min(HeightAt(Screen.Width), Screen.Height);
            Arrange(new Rect(0, Screen.Height - height, Screen.Width, height));
        }
    }

    private void Arrange(Rect place)
    {
        Place = place;
        var inside = Inside;
        if (Kind == GuiKind.Horizontal)
        {
            ArrangeRow(inside);
        }
        else if (Kind == GuiKind.ScrollView)
        {
            var width = ContentWidth(place.Width);
            scrollRange = Math.Max(0, ColumnHeight(width) - inside.Height);
            // Clamped before the column is arranged, so that shrunken content is not placed out of
            // reach. With y upwards, adding the scroll lifts the content.
            scrolled = Math.Clamp(scrolled, 0, scrollRange);
            ArrangeColumn(inside with { Y = inside.Y + scrolled, Width = width });
        }
        else
        {
            ArrangeColumn(inside);
        }
    }

    private void ArrangeRow(Rect inside)
    {
        var x = inside.X;
        foreach (var child in children)
        {
            var width = WidthOf(child, inside.Width);
            child.Arrange(inside with { X = x, Width = width });
            x += width + Spacing;
        }
    }

    private void ArrangeColumn(Rect inside)
    {
        var top = inside.YMax;
        foreach (var child in children)
        {
            var width = WidthOf(child, inside.Width);
            // A scroll view takes the height left in the column instead of its content's height.
            var height = child.Kind == GuiKind.ScrollView ? Math.Max(0, top - inside.Y) : child.HeightAt(width);
            child.Arrange(new Rect(inside.X, top - height, width, height));
            top -= height + Spacing;
        }
    }

    private float ContentWidth(float width) => width - 2 * Padding - (Kind == GuiKind.ScrollView ? ScrollBarRoom * pen.Scale : 0);

    private float WidthOf(GuiControl member, float room)
    {
        if (member.fixedWidth is { } width)
        {
            return width * member.pen.Scale;
        }

        if (Kind != GuiKind.Horizontal)
        {
            return room;
        }

        // Members without a fixed width share what the fixed ones and the gaps leave. With a room
        // of 312, gaps of 12 in total and one fixed width of 100, two others get (312 - 100 - 12)
        // / 2 = 100 each. The member asked about is itself a sharer, so the divisor is at least 1.
        var sharers = 0;
        foreach (var child in children)
        {
            room -= child.fixedWidth * child.pen.Scale ?? 0;
            sharers += child.fixedWidth is null ? 1 : 0;
        }

        return Math.Max(0, room - Gaps) / sharers;
    }

    private float HeightAt(float width)
    {
        var room = ContentWidth(width);
        return 2 * Padding + (!IsGroup ? LinesAt(room).Size.Y : Kind == GuiKind.Horizontal ? RowHeight(room) : ColumnHeight(room));
    }

    private float RowHeight(float room)
    {
        var height = 0f;
        foreach (var child in children)
        {
            height = Math.Max(height, child.HeightAt(WidthOf(child, room)));
        }

        return height;
    }

    private float ColumnHeight(float room)
    {
        var height = Gaps;
        foreach (var child in children)
        {
            height += child.HeightAt(WidthOf(child, room));
        }

        return height;
    }

    private TextLayout LinesAt(float width)
    {
        // Rounded, so that the last digits of two ways to reach one width do not lay the text out twice a frame.
        var wanted = (Text, FontSize: style.FontSize * pen.Scale, style.Bold, Width: MathF.Round(width));
        // The layout is kept until its text, font size, weight or width changes. The null check
        // covers first use and use after Dispose.
        if (lines is null || wanted != linesFor)
        {
            lines?.Dispose();
            (lines, linesFor) = (new TextLayout(Text, wanted.FontSize, wanted.Bold, wanted.Width), wanted);
        }

        return lines;
    }
}
