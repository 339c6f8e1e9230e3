namespace Mossgrip.Game.MiniGames;

/// <summary>The ways out of a mini-game's popup: with nothing, with hints, or by way of a rewarded ad.</summary>
internal static class MiniGameExit
{
    public const int FreeHints = 1;

    /// <summary>Long enough to read where the roulette has stopped.</summary>
    private const float SecondsBeforeAd = 1;

    /// <summary>Closes the popup and returns to the map. A popup is left, and so rewarded, only once.</summary>
    public static void Leave(this PopUpController popup, int hints = 0)
    {
        if (popup.initialShowRequest is { isClosed: true })
        {
            return;
        }

        popup.OnClose();
        Transmitter.Send(new OnCloseMiniGameMsg());
        if (hints > 0)
        {
            Transmitter.Send(new AddHintRewardMsg { hints = hints });
        }
    }

    /// <summary>Stops the roulette, holds presses off for a moment, then asks for the ad.</summary>
    public static void RequestRewardedAd(this PopUpController popup, HCRulletController rullet, Node lockObject, Action onReward)
    {
        rullet.pause = true;
        Log.Info($"Koef:{rullet.currentKoef}");
        lockObject.SetActive(true);
        popup.DelayCall(SecondsBeforeAd, () =>
        {
            lockObject.SetActive(false);
            Transmitter.Send(new ShowRewardedAdMsg { OnReward = onReward });
        });
    }
}
