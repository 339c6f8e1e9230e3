/*
 * Paints one control at the place that the layout has given it: a background, then its text or,
 * for a group with something to scroll, a scroll bar. Groups do not paint their members; the layer
 * draws each control in the order of declaration.
 */
using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.DebugGui;

public sealed partial class GuiControl
{
    private const float CaretWidth = 2;
    private const float ScrollBarWidth = 8;

    private static readonly Color HeldTint = new(0.8f, 0.8f, 0.8f);

    internal void Draw(Painter painter, bool hasKeyboard)
    {
        if (IsHidden)
        {
            return;
        }

        painter.Canvas.Save();
        // Clips add up, so a member shows only where it lies within all its enclosing groups.
        for (var control = this; control is not null; control = control.Parent)
        {
            painter.Canvas.ClipRect(Painter.ToSkia(control.Place));
        }

        var background = style.Background * pen.Background * pen.Color;
        painter.DrawRect(Place, IsHeld ? background * HeldTint : background, style.CornerRadius * pen.Scale);
        if (!IsGroup)
        {
            DrawText(painter, hasKeyboard);
        }
        else if (scrollRange > 0)
        {
            DrawScrollBar(painter);
        }

        painter.Canvas.Restore();
    }

    private void DrawText(Painter painter, bool withCaret)
    {
        var (text, color) = (LinesAt(ContentWidth(Place.Width)), style.TextColor * pen.Color);
        text.Draw(painter, Inside, style.Alignment, painter.Fill(color));
        if (withCaret)
        {
            // The caret stands after the last line's text, since typing only adds or removes at
            // the end.
            var end = text.LineCorner(text.Lines.Count - 1, Inside, style.Alignment) + new Vector2(text.Lines[^1].Width, 0);
            painter.DrawLine(end, end - new Vector2(0, text.LineHeight), color, CaretWidth * pen.Scale);
        }
    }

    private void DrawScrollBar(Painter painter)
    {
        // At a height of 100 with 300 to scroll, the share is 0.25: the bar is 25 high and travels
        // 75, reaching the bottom at full scroll.
        var (width, share) = (ScrollBarWidth * pen.Scale, Place.Height / (Place.Height + scrollRange));
        var height = Place.Height * share;
        var bar = new Rect(Place.XMax - width, Place.YMax - scrolled * share - height, width, height);
        painter.DrawRect(bar, pen.Skin.Button.Background, width / 2);
    }
}
