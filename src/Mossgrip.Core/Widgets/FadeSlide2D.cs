namespace Mossgrip.Core.Widgets;

/// <summary>A slide show: fades its nodes in one after another.</summary>
public sealed class FadeSlide2D : Component
{
    public List<Node> list = [];
    public float delay;
    public float fadeTime;

    /// <summary>How long a slide takes to fade out; with 0 it stays.</summary>
    public float hideTime;

    public float slideTime;
    public float waitBeforeLast;

    protected override void OnFirstFrame()
    {
        list.ForEach(slide => slide.SetActive(false));
        StartRoutine(Show());
    }

    private IEnumerable<Wait> Show()
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        foreach (var slide in list)
        {
            slide.SetActive(true);
            slide.UISetAlpha(0);
            slide.UIFadeAlpha(1, fadeTime, Ease.OutBack);
            yield return Wait.Seconds(slide == list[^1] ? waitBeforeLast : slideTime);
            if (hideTime > 0)
            {
                slide.UIFadeAlpha(0, hideTime, Ease.OutBack);
            }
        }
    }
}
