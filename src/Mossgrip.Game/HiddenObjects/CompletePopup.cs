/*
 * Shows how a finished level went, from the request's data; Next leads back to the map by way of
 * an ad check, while ReturnToHome closes the popup and sends its own message instead.
 */
using Mossgrip.Core.Localization;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>Congratulates the player on a finished level, and leads on to the map.</summary>
public sealed class CompletePopup : PopUpAnimatedController
{
    public Label? timeText;
    public Label? levelText;
    public Label? awardText;
    public Node? adsButton;
    public Node? awardObject;
    public Button? homeButton;
    public CompletePopupData data = new();

    /// <summary>
    /// 125.7 gives "2:05". Minutes do not roll over into hours, so 3725 gives "62:05".
    /// </summary>
    public static string FormatTime(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        data = request.popUpData as CompletePopupData ?? data;
        homeButton?.Clicked += ReturnToHome;
        levelText?.Text = data.level.ToString();
        timeText?.Text = LocalizeManager.Format("complete.time", FormatTime(data.time));
        awardText?.Text = $"+{data.awardCoins}";
        awardObject?.SetActive(data.awardCoins > 0);
        adsButton?.SetActive(false);
        Transmitter.Send(new CheckReviewMsg { level = data.level });
    }

    public void Next()
    {
        Transmitter.Send(new CheckLevelAdsMsg { level = data.level });
        OnClose();
        // The level counts from 1, so it is also the index of the next one: after level 5,
        // CatHiddenManager opens the map at point 6, unless the list wraps.
        Transmitter.Send(new EndCompletePopupMsg { level = data.level });
    }

    public void ReturnToHome()
    {
        OnClose();
        Transmitter.Send(new ReturnToHomeMsg());
    }
}
