/*
 * Paints up to three rounded rectangles over the node's rectangle, back to front: the lip, the
 * fill that covers all but its bottom strip, and the outline. Each colour is multiplied by the
 * graphic's own.
 */
using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.Controls;

/// <summary>A rounded rectangle with an outline and a lip along its bottom, sharp at any size. It blocks presses unless told not to.</summary>
public sealed class Box : Graphic
{
    public Box() => BlocksPresses = true;

    public Color Fill { get; set => Change(ref field, value); } = Color.White;
    public float Radius { get; set => Change(ref field, value); }
    public Color Line { get; set => Change(ref field, value); }
    public float LineWidth { get; set => Change(ref field, value); }
    public Color Lip { get; set => Change(ref field, value); }
    public float LipHeight { get; set => Change(ref field, value); }

    /// <summary>
    /// The outline is centred on the edge, so a width of 4 reaches 2 beyond each side.
    /// </summary>
    protected internal override Rect? Extent => Rect.Around(Node.Rect.Centre, Node.Rect.Size + new Vector2(LineWidth));

    protected internal override void Draw(Painter painter)
    {
        var whole = Node.Rect;
        // Corners cannot be rounder than half the shorter side.
        var radius = Math.Min(Radius, Math.Min(whole.Width, whole.Height) / 2);
        if (LipHeight > 0)
        {
            painter.DrawRect(whole, Lip * Color, radius);
        }

        // Y points up: at height 100 and lip 10, the fill covers 10 to 100.
        painter.DrawRect(whole with { Y = whole.Y + LipHeight, Height = whole.Height - LipHeight }, Fill * Color, radius);
        if (LineWidth > 0)
        {
            painter.Canvas.DrawRoundRect(Painter.ToSkia(whole), radius, radius, painter.Stroke(Line * Color, LineWidth));
        }
    }
}
