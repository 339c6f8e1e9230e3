namespace Mossgrip.Game.HiddenObjects.Screens;

/// <summary>Fits sprites to the view and to each other.</summary>
public static class CatHiddenUtility
{
    /// <summary>The world height of the middle of the view.</summary>
    public const float ViewCentreY = 1;

    private static Vector2 View => World.Current.Camera.ViewSize;

    /// <summary>Scales a sprite until it covers the view.</summary>
    public static void FixScaleMax(SpriteRenderer spriteRenderer)
    {
        var ratio = View / spriteRenderer.LocalBounds.Size;
        SetScale(spriteRenderer.Node, Math.Max(ratio.X, ratio.Y));
    }

    /// <summary>Scales and places a screen, whose root is the bottom centre of its background, to fit above a panel of so many pixels.</summary>
    public static void FixScaleMin(Node transform, SpriteRenderer spriteRenderer, float bottomOffsetScreen = 0)
    {
        var panel = View.Y * bottomOffsetScreen / Screen.Height;
        var size = spriteRenderer.LocalBounds.Size;
        var scale = Math.Min(View.X / size.X, (View.Y - panel) / size.Y);
        SetScale(transform, scale);
        transform.Position = new Vector3(0, ViewCentreY - scale * size.Y / 2 + panel / 2, transform.Position.Z);
    }

    /// <summary>Puts one sprite on another, as large as it along the side that needs the most scaling, or the least.</summary>
    public static void AlignBy(SpriteRenderer apply, SpriteRenderer target, bool max)
    {
        apply.Node.Position = target.Node.Position;
        var ratio = target.Bounds.Size / apply.Bounds.Size;
        SetScale(apply.Node, max ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
    }

    private static void SetScale(Node node, float scale) => node.LocalScale = new Vector3(scale, scale, 1);
}
