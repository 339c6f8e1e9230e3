/*
 * Animates a popup's panel and optional backdrop between hidden and resting states. OnCreate
 * records the resting position, scale and colour; StartShow jumps to the hidden state and tweens
 * to those values, and StartHide tweens back. Presses stay off until the entrance has finished.
 */
namespace Mossgrip.Core.Popups;

/// <summary>How a popup's panel comes in.</summary>
public enum AnimationType
{
    Scale,
    ToLeft,
    ToRight,
    Top,
    Bottom,
}

/// <summary>A popup whose panel grows or slides in over a backdrop that fades in.</summary>
public class PopUpAnimatedController : PopUpController
{
    public const float showAnimationTime = 0.3f;
    public const float hideAnimationTime = 0.2f;

    private const float BackdropSeconds = 0.2f;
    private const float HiddenScale = 0.01f;
    private const float SlideMargin = 20;

    public Node contentPopUp = null!;
    public Image? blackout;
    public AnimationType animationType;

    /// <summary>
    /// Tweens aim at these recorded values, not at the current ones, which may be halfway through
    /// an animation.
    /// </summary>
    private Vector3 restPosition;
    private Vector3 restScale;
    private Color restBackdrop;

    /// <summary>
    /// The names give the direction of travel or the side: ToLeft with a panel 300 wide starts 320
    /// to the right of rest and moves left, while Top starts above. Scale adds no offset.
    /// </summary>
    private Vector3 HidePosition => restPosition + animationType switch
    {
        AnimationType.ToLeft => Vector3.UnitX * (contentPopUp.Size.X + SlideMargin),
        AnimationType.ToRight => -Vector3.UnitX * (contentPopUp.Size.X + SlideMargin),
        AnimationType.Top => Vector3.UnitY * (contentPopUp.Size.Y + SlideMargin),
        AnimationType.Bottom => -Vector3.UnitY * (contentPopUp.Size.Y + SlideMargin),
        _ => default,
    };

    /// <summary>Deaf until it is in place, as it is once it starts to close: a tap meant for what lay below must not land on it.</summary>
    public override void StartShow()
    {
        blackout?.Color = restBackdrop.WithAlpha(0);
        blackout?.TintTo(restBackdrop, BackdropSeconds);
        Node.TakesPresses = false;
        Tween coming;
        if (animationType == AnimationType.Scale)
        {
            // OutBack overshoots the resting scale slightly before settling on it.
            coming = contentPopUp.Scaled(HiddenScale).ScaleTo(restScale, showAnimationTime).Eased(Ease.OutBack);
        }
        else
        {
            contentPopUp.LocalPosition = HidePosition;
            coming = contentPopUp.MoveLocalTo(restPosition, showAnimationTime);
        }

        // The popup may have been closed during the entrance, and must then stay deaf to presses.
        coming.Then(() => Node.TakesPresses = initialShowRequest is not { isClosed: true });
    }

    public override void StartHide()
    {
        // Closing can begin before the 0.3-second entrance ends; without this, two tweens would
        // drive the same panel.
        contentPopUp.StopTweens();
        blackout?.TintTo(restBackdrop.WithAlpha(0), BackdropSeconds);
        if (animationType == AnimationType.Scale)
        {
            contentPopUp.ScaleTo(HiddenScale, hideAnimationTime).Eased(Ease.OutBack);
        }
        else
        {
            contentPopUp.MoveLocalTo(HidePosition, hideAnimationTime);
        }
    }

    /// <summary>
    /// Outlasts the 0.2-second panel and backdrop tweens by 0.1 seconds; keep it above both if they
    /// are lengthened.
    /// </summary>
    public override float GetHideInterval() => 0.3f;

    /// <summary>
    /// Has to run before the first StartShow, which moves or shrinks the panel and clears the
    /// backdrop's alpha.
    /// </summary>
    protected override void OnCreate() =>
        (restPosition, restScale, restBackdrop) = (contentPopUp.LocalPosition, contentPopUp.LocalScale, blackout?.Color ?? default);
}
