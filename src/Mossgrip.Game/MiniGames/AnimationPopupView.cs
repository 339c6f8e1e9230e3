/*
 * Show and Hide tween the panel's scale and the backdrop's alpha between hidden and resting
 * values, which OnCreate records. Each first stops what is still running, so either can interrupt
 * the other.
 */
using Mossgrip.Core.Sound;

namespace Mossgrip.Game.MiniGames;

/// <summary>A panel inside a mini-game's popup, which grows and shrinks over a fading backdrop.</summary>
public sealed class AnimationPopupView : Component
{
    private const float HiddenScale = 0.01f;

    public Node contentPopUp = null!;
    public Image? blackout;
    public float hideAnimationTime = 0.2f;
    public float showAnimationTime = 0.3f;
    public bool hideAwake;
    public ESoundType? soundShow;

    private Color restBackdrop;
    private Vector3 restScale;

    public void Show()
    {
        Node.SetActive(true);
        SetVisible(true);
        // Has to come before the new tweens, which it would otherwise stop as well.
        StopAnimating();
        contentPopUp.TakesPresses = true;
        contentPopUp.Scaled(HiddenScale).ScaleTo(restScale, showAnimationTime).Eased(Ease.OutBack);
        blackout?.Color = restBackdrop.WithAlpha(0);
        blackout?.TintTo(restBackdrop, showAnimationTime);
        if (soundShow is { } sound)
        {
            Transmitter.Send(new PlaySoundMsg(sound));
        }
    }

    public void Hide()
    {
        StopAnimating();
        // Presses are refused at once, while the panel is still shrinking; Show allows them again.
        contentPopUp.TakesPresses = false;
        contentPopUp.ScaleTo(HiddenScale, hideAnimationTime).Eased(Ease.OutBack);
        blackout?.TintTo(restBackdrop.WithAlpha(0), hideAnimationTime);
        // The parts are switched off only after the shrinking has had its time; the component's
        // own node stays on.
        this.DelayCall(hideAnimationTime, () => SetVisible(false));
    }

    public void SetVisible(bool visible)
    {
        contentPopUp.SetActive(visible);
        blackout?.Node.SetActive(visible);
    }

    /// <summary>
    /// Recorded before any tween has changed them, so that Show ends at the full size even if it
    /// starts halfway through a Hide.
    /// </summary>
    protected override void OnCreate()
    {
        (restScale, restBackdrop) = (contentPopUp.LocalScale, blackout?.Color ?? default);
        if (hideAwake)
        {
            SetVisible(false);
        }
    }

    private void StopAnimating()
    {
        StopRoutines();
        contentPopUp.StopTweens();
        blackout?.StopTweens();
    }
}
