/*
 * Extension methods that collect the graphics under a node and set or tween their alpha, colour or
 * sprite. Visuals leaves out particles and Pictures leaves out labels too, while the Spr methods
 * take only sprite renderers. The targets are gathered at the call, so a graphic added during a
 * fade does not join it.
 */
namespace Mossgrip.Core.Widgets;

/// <summary>Sets or tweens the colour of everything that shows in a subtree. Its tweens run in real time.</summary>
public static class UIAnimationExt
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetSprite2D(this Node rect, Sprite? sprite)
    {
        // An image takes precedence over a sprite renderer, as in GetSprite; a node with neither
        // is left unchanged.
        if (rect.Get<Image>() is { } image)
        {
            image.Sprite = sprite;
        }
        else
        {
            rect.Get<SpriteRenderer>()?.Sprite = sprite;
        }
    }

    public static Sprite? GetSprite(this Node o) => o.Get<Image>() is { } image ? image.Sprite : o.Get<SpriteRenderer>()?.Sprite;

    public static void UISetAlpha(this Node rect, float value) => Visuals(rect).ForEach(graphic => graphic.Alpha = value);

    public static void UISetAlphaWithotText(this Node rect, float value) => Pictures(rect).ForEach(graphic => graphic.Alpha = value);

    public static void UISetColor(this Node rect, Color value) => Visuals(rect).ForEach(graphic => graphic.Color = value);

    public static void UISetColorWithoutText(this Node rect, Color value) => Pictures(rect).ForEach(graphic => graphic.Color = value);

    /// <summary>
    /// Each graphic gets its own tween and none is returned, so a caller has no handle to stop the
    /// fade.
    /// </summary>
    public static void UIFadeAlpha(this Node rect, float value, float time, Ease ease = Ease.OutQuad) =>
        Visuals(rect).ForEach(graphic => graphic.FadeTo(value, time).Eased(ease).Unscaled());

    public static void SprSetAlpha(this Node rect, float value) => rect.GetInSubtree<SpriteRenderer>().ForEach(sprite => sprite.Alpha = value);

    public static void SprFadeAlpha(this Node rect, float value, float time, Ease ease = Ease.OutQuad) =>
        rect.GetInSubtree<SpriteRenderer>().ForEach(sprite => sprite.FadeTo(value, time).Eased(ease).Unscaled());

    /// <summary>
    /// The tween is returned so that the caller can stop it before starting another. Lerp does not
    /// clamp, so an ease that overshoots shows: from 0.8 to 1, a t of 1.1 gives 1.02.
    /// </summary>
    public static Tween ScaleTo(this Button button, float value, float time, Ease ease) =>
        Tween.From(button, time, () => button.Node.LocalScale.X, (from, t) => button.Node.Scaled(float.Lerp(from, value, t))).Eased(ease).Unscaled();

    private static List<Graphic> Visuals(Node rect) => rect.GetInSubtree<Graphic>().FindAll(graphic => graphic is not Particles);

    private static List<Graphic> Pictures(Node rect) => Visuals(rect).FindAll(graphic => graphic is not Label);
}
