using Mossgrip.Engine.Content;

namespace Mossgrip.Engine.Drawing;

/// <summary>A sprite in the world, at 100 pixels to the unit.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>The sprite's rectangle in the node's own space.</summary>
    public Rect LocalBounds => Sprite is null ? default : Rect.Between(-Sprite.Pivot * Sprite.WorldSize, (Vector2.One - Sprite.Pivot) * Sprite.WorldSize);

    /// <summary>The upright rectangle round the sprite in world space.</summary>
    public Rect Bounds => LocalBounds.Transformed(Node.Matrix);

    public override IEnumerable<Sprite> HeldSprites => Sprite is null ? [] : [Sprite];

    protected internal override Rect? Extent => LocalBounds;

    protected internal override bool ShowsCuts => false;

    public override bool Covers(Vector2 local) => LocalBounds.Contains(local);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, LocalBounds, Color);
        }
    }
}
