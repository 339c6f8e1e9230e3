using Mossgrip.Engine.Content;
using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.Controls;

/// <summary>Fills its node's rectangle with a sprite, or with its colour when it has none. It blocks presses unless told not to.</summary>
public class Image : Graphic
{
    public Image() => BlocksPresses = true;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Nine-slice: the width, in pixels, of the sprite's border, which does not stretch.</summary>
    public float Border { get; set => Change(ref field, value); }

    /// <summary>Lets presses through where the sprite is transparent.</summary>
    public bool HitsShapeOnly { get; set; }

    public override IEnumerable<Sprite> HeldSprites => Sprite is null ? [] : [Sprite];

    /// <summary>Where the sprite is drawn, in the node's own space.</summary>
    protected Rect Place => KeepsAspect && Sprite is not null
        ? Rect.Around(Node.Rect.Centre, Sprite.Size * Math.Min(Node.Size.X / Sprite.Size.X, Node.Size.Y / Sprite.Size.Y))
        : Node.Rect;

    protected internal override Rect? Extent => Node.Rect;

    protected internal override bool ShowsCuts => Sprite is not null && Border > 0;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    public override bool Covers(Vector2 local) =>
        base.Covers(local) && (!HitsShapeOnly || Sprite is null || Sprite.IsSolidNear((local - Place.Min) / Place.Size));

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            painter.DrawRect(Node.Rect, Color);
        }
        else if (Border > 0)
        {
            DrawSliced(painter, Sprite, Node.Rect);
        }
        else
        {
            painter.DrawSprite(Sprite, Place, Color);
        }
    }

    private static float Cut(int index, float start, float length, float border) => index switch
    {
        0 => start,
        1 => start + border,
        2 => start + length - border,
        _ => start + length,
    };

    private static Rect Slice(Rect whole, float border, int column, int row) => Rect.Between(
        new Vector2(Cut(column, whole.X, whole.Width, border), Cut(row, whole.Y, whole.Height, border)),
        new Vector2(Cut(column + 1, whole.X, whole.Width, border), Cut(row + 1, whole.Y, whole.Height, border)));

    private void DrawSliced(Painter painter, Sprite sprite, Rect place)
    {
        var shownBorder = Math.Min(Border, Math.Min(place.Width, place.Height) / 2);
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            painter.DrawSprite(sprite, Slice(Rect.Between(default, sprite.Size), Border, column, row), Slice(place, shownBorder, column, row), Color);
        }
    }
}
