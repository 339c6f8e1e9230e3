namespace Mossgrip.Services.Configuration;

/// <summary>The moments at which an offer may draw attention to itself.</summary>
public enum OfferShowTriggerType
{
    StartSession,
    AfterLevelUp,
}
