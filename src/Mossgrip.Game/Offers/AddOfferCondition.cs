namespace Mossgrip.Game.Offers;

/// <summary>A further rule on an offer's node. While it fails, the offer neither starts nor stays active.</summary>
public abstract class AddOfferCondition : Component
{
    public abstract bool CheckCondition(BaseOffer offer);
}
