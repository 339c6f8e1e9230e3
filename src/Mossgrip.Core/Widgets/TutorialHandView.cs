namespace Mossgrip.Core.Widgets;

/// <summary>A hand that shows where to tap by going up and down.</summary>
public sealed class TutorialHandView : Component
{
    private const float FadeSeconds = 0.3f;

    public Node up = null!;
    public Node down = null!;
    public float upTime = 1.5f;
    public float downTime = 0.5f;
    public bool isUp = true;

    /// <summary>Seconds to the next change of pose.</summary>
    public float time;

    public void Show() => Node.UIFadeAlpha(1, FadeSeconds, Ease.OutBack);

    public void Hide() => Node.UIFadeAlpha(0, FadeSeconds, Ease.OutBack);

    protected override void OnFirstFrame() => Pose(raised: true);

    protected override void OnFrame()
    {
        if ((time -= Time.Delta) <= 0)
        {
            Pose(!isUp);
        }
    }

    private void Pose(bool raised)
    {
        (isUp, time) = (raised, raised ? upTime : downTime);
        up.SetActive(raised);
        down.SetActive(!raised);
    }
}
