/*
 * Sends itself as the data of the popup it opens, and recognises the closing of that popup by the
 * same reference, which completes the offer and starts the wait for its respawn.
 */
using Mossgrip.Core.Localization;
using Mossgrip.Core.User.Offers;

namespace Mossgrip.Game.Offers;

/// <summary>An offer of a free mini-game. It never opens by itself, and its button stays, locked, while it is away.</summary>
public sealed class MiniGameOffer : BaseOffer, IListener<ClosePopUpMsg>
{
    private const string PlayText = "Play";

    public PopUpType popUpType;

    public override bool HasTimer => WaitsToBePlayed || base.HasTimer;

    /// <summary>
    /// With activeMinutes at -1, the base timer would give -60 seconds or less and be hidden, so
    /// the overrides show the play text instead.
    /// </summary>
    private bool WaitsToBePlayed => IsActive() && showConfig.activeMinutes <= 0;

    public override void ButtonClick()
    {
        if (IsActive())
        {
            Transmitter.Send(new MiniGameShowingPopupMsg { offer = this });
            Transmitter.Send(new ShowPopUpMsg(popUpType) { popUpData = this });
        }
    }

    public override string GetTextTimer() =>
        WaitsToBePlayed ? LocalizeManager.Instance?.Get("common.play", PlayText) ?? PlayText : base.GetTextTimer();

    public override bool IsShowButton() => true;

    public void Handle(ClosePopUpMsg ev)
    {
        if (ev.request.popUpData == this)
        {
            SetState(OfferDataState.Complete);
        }
    }
}
