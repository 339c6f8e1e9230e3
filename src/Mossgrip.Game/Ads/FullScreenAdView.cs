/*
 * Holds the game clock at zero while the node is enabled and puts the earlier scale back when it
 * is disabled. A positive countdownSeconds starts a routine that hides the close button, counts
 * down, then shows the button again and raises Watched; with zero the countdown is hidden and no
 * Watched comes. The node fields and countdownSeconds must therefore be set before the node is
 * enabled.
 */
using Mossgrip.Core.Localization;

namespace Mossgrip.Game.Ads;

/// <summary>An ad that covers the screen. Game time stands still under it, and its close button waits for its countdown, if any.</summary>
public sealed class FullScreenAdView : Component
{
    public int countdownSeconds;
    public Node closeButton = null!;
    public Node countdown = null!;
    public Label countdownText = null!;

    /// <summary>
    /// The scale found on enabling, so that a game already paused at 0 stays paused after the ad.
    /// </summary>
    private float timeScaleBefore;

    public event Action? Clicked;

    /// <summary>The countdown has run out.</summary>
    public event Action? Watched;

    public event Action? Closed;

    public void Click() => Clicked?.Invoke();

    public void Close()
    {
        Node.SetActive(false);
        Node.Destroy();
        World.Assets.ReleaseUnused();
        // Raised last, when the node is already switched off and told to go.
        Closed?.Invoke();
    }

    protected override void OnEnable()
    {
        (timeScaleBefore, World.Clock.Scale) = (World.Clock.Scale, 0);
        countdown.SetActive(countdownSeconds > 0);
        if (countdownSeconds > 0)
        {
            StartRoutine(CountDown());
        }
    }

    protected override void OnDisable() => World.Clock.Scale = timeScaleBefore;

    private IEnumerable<Wait> CountDown()
    {
        closeButton.SetActive(false);
        for (var left = countdownSeconds; left > 0; left--)
        {
            countdownText.Text = LocalizeManager.Format("ads.countdown", left);
            // Real time, because OnEnable has set the clock's scale to 0. From 5 the text shows 5,
            // 4, 3, 2, 1, a second each.
            yield return Wait.RealSeconds(1);
        }

        countdownText.Text = LocalizeManager.Format("ads.earned");
        closeButton.SetActive(true);
        Watched?.Invoke();
    }
}
