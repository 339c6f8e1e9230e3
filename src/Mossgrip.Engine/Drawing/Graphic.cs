using Mossgrip.Engine.Content;
using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>A component that is drawn: in the tree's order inside a UI canvas, by <see cref="Order"/> in the world.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies everything that the graphic draws.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>In the world, higher is drawn later; among equals the nearer is.</summary>
    public int Order { get; set => Change(ref field, value); }

    /// <summary>In the UI, whether a press on this graphic stops here.</summary>
    public bool BlocksPresses { get; set; }

    /// <summary>The sprites whose pixels this graphic needs.</summary>
    public virtual IEnumerable<Sprite> HeldSprites => [];

    /// <summary>The node in whose space <see cref="Draw"/> works.</summary>
    internal virtual Node Space => Node;

    /// <summary>The window's pixels that the graphic covered when it was last drawn; empty when it was not.</summary>
    internal SKRectI DrawnBounds { get; set; }

    /// <summary>Where the renderer's last plan that listed it put it in the order of drawing, and which plan that was.</summary>
    internal (int Plan, int Step) Planned { get; set; }

    /// <summary>Drawn into the renderer's kept lower layers, which must be drawn again when it changes.</summary>
    internal bool IsUnder { get; set; }

    /// <summary>Waiting in the world's list of what has changed since the last frame was drawn.</summary>
    internal bool IsMarked { get; set; }

    /// <summary>
    /// Whether a clip that cuts through it changes some of its pixels by a shade: shapes with soft edges do, and pictures
    /// drawn in parts; whole pictures, upright rectangles of one colour and text do not.
    /// </summary>
    protected internal virtual bool ShowsCuts => true;

    /// <summary>The rectangle of <see cref="Space"/> that the graphic draws inside; none where it may draw anywhere.</summary>
    protected internal virtual Rect? Extent => null;

    /// <summary>Whether a point of the node's own space lies on the graphic.</summary>
    public virtual bool Covers(Vector2 local) => Node.Rect.Contains(local);

    /// <summary>
    /// Tells the renderer that the graphic looks different, so that its place is drawn again in the next frame. Its
    /// properties, its node's transform and its being shown or hidden say so by themselves; a graphic calls this when
    /// anything else that <see cref="Draw"/> reads has changed.
    /// </summary>
    public void MarkChanged()
    {
        if (IsActiveAndEnabled)
        {
            World.Redraws.Mark(this);
        }
    }

    /// <summary>Draws in the node's own space, with y upwards.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Sets a field that <see cref="Draw"/> reads, and marks the graphic changed when the value is new.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            MarkChanged();
        }
    }

    internal override void OnShownOrHidden() => World.Redraws.Mark(this);
}
