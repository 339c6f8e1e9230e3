using Mossgrip.Core.User.Offers;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Offers;

/// <summary>An offer has gone from one state to another.</summary>
public sealed class OfferChangeStateMsg
{
    public required BaseOffer offer;
    public OfferDataState oldState;
    public OfferDataState newState;
}

/// <summary>A moment has come at which offers may open by themselves.</summary>
public sealed class OfferTriggerMsg
{
    public OfferShowTriggerType type;
}

/// <summary>The offers have their records and rules.</summary>
public sealed class OfferInitedMsg;

/// <summary>Point the arrow at an offer's button.</summary>
public sealed class OfferShowArrowMsg
{
    public required BaseOffer offer;
}
