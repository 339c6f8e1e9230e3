/*
 * Keeps the buttons of one side in step with the offers that the manager holds, comparing the two
 * whenever the offers are set up or one changes state. A message shows the arrow, which then
 * follows its offer's button and hides once that offer changes state.
 */
using Mossgrip.Core.Tables;

namespace Mossgrip.Game.Offers;

/// <summary>The buttons of the offers on one side of the screen, and the arrow that points one out.</summary>
public sealed class PromotionsView : Component, IListener<OfferChangeStateMsg>, IListener<OfferShowArrowMsg>, IListener<OfferInitedMsg>
{
    [Inject] public PromotionsManager? promotionsManager;
    public Node? arrowGameObject;
    public bool left;
    public GenericDictionary<BaseOffer, OfferButton> offerButtons = new();
    public BaseOffer? arrowOffer;

    /// <summary>
    /// Touches only the differences, so it can run at any time: with buttons for B and C while A
    /// and B are wanted, C goes, A is created and B keeps its node.
    /// </summary>
    public void SyncOfferButtons()
    {
        if (promotionsManager is null)
        {
            return;
        }

        var wanted = promotionsManager.offersInternal.Values
            .Where(offer => offer.left == left && offer.buttonPrefab is not null && offer.IsShowButton()).ToList();
        // The list is a copy, because the loop removes entries from the dictionary it was drawn
        // from.
        foreach (var offer in offerButtons.Keys.Except(wanted).ToList())
        {
            offerButtons[offer].Node.Destroy();
            offerButtons.Remove(offer);
        }

        foreach (var offer in wanted.Except(offerButtons.Keys).ToList())
        {
            CreateButton(offer);
        }
    }

    public OfferButton CreateButton(BaseOffer offer)
    {
        var button = DI.Instantiate(offer.buttonPrefab!, Node).Require<OfferButton>();
        button.Init(offer);
        // The new button would otherwise cover the arrow.
        arrowGameObject?.MoveToFront();
        return offerButtons[offer] = button;
    }

    public void Handle(OfferInitedMsg ev)
    {
        SyncOfferButtons();

        // After a reset the offers have new records, without any change of state having been announced.
        if (arrowOffer?.IsActive() == false)
        {
            arrowGameObject?.SetActive(false);
        }
    }

    public void Handle(OfferChangeStateMsg ev)
    {
        SyncOfferButtons();
        if (ev.offer == arrowOffer)
        {
            arrowGameObject?.SetActive(false);
        }
    }

    public void Handle(OfferShowArrowMsg ev)
    {
        // Views on both sides hear this, and only the one that holds the offer's button responds.
        if (arrowGameObject is not null && offerButtons.ContainsKey(ev.offer))
        {
            arrowOffer = ev.offer;
            arrowGameObject.SetActive(true);
            AimArrow();
        }
    }

    protected override void OnFirstFrame()
    {
        arrowGameObject?.SetActive(false);
        // The offers may have been set up before this view began to listen.
        SyncOfferButtons();
    }

    // A button moves up when the one above it goes.
    protected override void OnLateFrame() => AimArrow();

    private void AimArrow()
    {
        if (arrowGameObject is { IsActive: true } arrow && arrowOffer is not null && offerButtons.TryGetValue(arrowOffer, out var button))
        {
            // Only the height follows the button; the sideways place comes from the template.
            arrow.Position = arrow.Position with { Y = button.Node.Position.Y };
        }
    }
}
