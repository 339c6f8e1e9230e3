/*
 * Turns a press on the buy button into a purchase message for the offer that came as the show
 * request's data.
 */
namespace Mossgrip.Game.Offers;

/// <summary>Sells the one product of an offer.</summary>
public sealed class DiscountPopupController : PopUpAnimatedController
{
    public StandartOffer? offer;

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        offer = request.popUpData as StandartOffer;
    }

    public void OnBuy()
    {
        OnClose();
        // Without such an offer, the press only closes the popup.
        if (offer is not null)
        {
            Transmitter.Send(new BuyMsg { id = offer.productId });
        }
    }
}
