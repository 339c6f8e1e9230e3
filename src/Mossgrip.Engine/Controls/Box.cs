using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.Controls;

/// <summary>A rounded rectangle with an outline and a lip along its bottom, sharp at any size. It blocks presses unless told not to.</summary>
public sealed class Box : Graphic
{
    public Box() => BlocksPresses = true;

    public Color Fill { get; set; } = Color.White;
    public float Radius { get; set; }
    public Color Line { get; set; }
    public float LineWidth { get; set; }
    public Color Lip { get; set; }
    public float LipHeight { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var whole = Node.Rect;
        var radius = Math.Min(Radius, Math.Min(whole.Width, whole.Height) / 2);
        if (LipHeight > 0)
        {
            painter.DrawRect(whole, Lip * Color, radius);
        }

        painter.DrawRect(whole with { Y = whole.Y + LipHeight, Height = whole.Height - LipHeight }, Fill * Color, radius);
        if (LineWidth > 0)
        {
            painter.Canvas.DrawRoundRect(Painter.ToSkia(whole), radius, radius, painter.Stroke(Line * Color, LineWidth));
        }
    }
}
