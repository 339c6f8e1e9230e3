using Mossgrip.Engine.Content;

namespace Mossgrip.Engine.Drawing;

/// <summary>A component that is drawn: in the tree's order inside a UI canvas, by <see cref="Order"/> in the world.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies everything that the graphic draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>In the world, higher is drawn later; among equals the nearer is.</summary>
    public int Order { get; set; }

    /// <summary>In the UI, whether a press on this graphic stops here.</summary>
    public bool BlocksPresses { get; set; }

    /// <summary>The sprites whose pixels this graphic needs.</summary>
    public virtual IEnumerable<Sprite> HeldSprites => [];

    /// <summary>The node in whose space <see cref="Draw"/> works.</summary>
    internal virtual Node Space => Node;

    /// <summary>Whether a point of the node's own space lies on the graphic.</summary>
    public virtual bool Covers(Vector2 local) => Node.Rect.Contains(local);

    /// <summary>Draws in the node's own space, with y upwards.</summary>
    protected internal abstract void Draw(Painter painter);
}
