using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Offers;

/// <summary>Raises a trigger a moment after it appears: the start of the session the first time in a run, a level-up from then on.</summary>
public sealed class OfferTriggersController : Component
{
    private static readonly WorldLocal<bool> first = new(() => true);

    [Inject] public PopUpManager PopUpManager = null!;
    public float delay = 1;

    /// <summary>The player was quicker than the delay and is in a level, a mini-game or an offer's own popup.</summary>
    private bool HasPlayerMovedOn => Node.GetInParents<PopUpController>() is { initialShowRequest.isClosed: true }
        || PopUpManager.AnyOpen(PopUpLayer.GamePlayOver, static (open, games) => open.popUpLayer == games || open.popUpData is BaseOffer);

    protected override void OnFirstFrame() => this.DelayCall(delay, Raise);

    private void Raise()
    {
        if (HasPlayerMovedOn)
        {
            return;
        }

        var type = first.Value ? OfferShowTriggerType.StartSession : OfferShowTriggerType.AfterLevelUp;
        first.Value = false;
        Transmitter.Send(new OfferTriggerMsg { type = type });
    }
}
