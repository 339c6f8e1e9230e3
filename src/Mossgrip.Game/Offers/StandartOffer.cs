/*
 * Opens its popup in two ways, both only while the offer is active: a click asks for it directly,
 * while Show first records the showing in data and then puts the popup in the "offers" queue.
 */
using Mossgrip.Core.User.Offers;

namespace Mossgrip.Game.Offers;

/// <summary>An offer that sells one store product through a discount popup.</summary>
public sealed class StandartOffer : BaseOffer, IListener<BuySuccessMsg>
{
    private const string QueueName = "offers";

    public string productId = "";
    public PopUpType popUpType;

    public override void ButtonClick()
    {
        if (IsActive())
        {
            Transmitter.Send(new ShowPopUpMsg(popUpType) { popUpData = this });
        }
    }

    public override void Show()
    {
        if (IsActive())
        {
            data.OnShow();
            Transmitter.Send(new ShowQueuePopup(QueueName, popUpType, this));
        }
    }

    public void Handle(BuySuccessMsg ev)
    {
        // Purchases of other products arrive here as well, so the id decides whether this offer is
        // complete.
        if (ev.id == productId)
        {
            SetState(OfferDataState.Complete);
        }
    }
}
