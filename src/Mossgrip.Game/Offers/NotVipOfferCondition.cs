using Mossgrip.Core.User;

namespace Mossgrip.Game.Offers;

/// <summary>Keeps an offer from players who are VIP already.</summary>
public sealed class NotVipOfferCondition : AddOfferCondition
{
    [Inject] public UserManager UserManager = null!;

    public override bool CheckCondition(BaseOffer offer) => !UserManager.user.catHiddenData.vip;
}
