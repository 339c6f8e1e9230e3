using Mossgrip.Core.User;

namespace Mossgrip.Game.Review;

/// <summary>Asks whether the player likes the game: yes leads to the store's page, no to the feedback form.</summary>
public sealed class ReviewPopUpController : PopUpAnimatedController
{
    [Inject] public AppReviewManager AppReviewManager = null!;
    [Inject] public AppRatingManager AppRatingManager = null!;
    public Button buttonYes = null!;
    public Button buttonNo = null!;

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        buttonYes.Clicked += OnButtonYes;
        buttonNo.Clicked += OnButtonNo;
        AppReviewManager.SetState(AppReviewState.Showed);
    }

    public void OnButtonYes()
    {
        OnClose();
        RequestReview();
        AppReviewManager.SetState(AppReviewState.Like);
    }

    public void OnButtonNo()
    {
        OnClose();
        AppReviewManager.SetState(AppReviewState.Dislike);
        Transmitter.Send(new ShowPopUpMsg(PopUpType.InAppReview));
    }

    /// <summary>For a layout with one button, which gives no answer.</summary>
    public void OnButtonSingle()
    {
    }

    public void RequestReview() => DirectlyOpen();

    public void DirectlyOpen() => AppRatingManager.DirectlyOpen();
}
