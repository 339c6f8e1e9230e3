namespace Mossgrip.Services.Configuration;

/// <summary>What one trigger may do for one offer. Probabilities are in percent.</summary>
public sealed class OfferShowTriggerSettings
{
    public bool needOpen = true;

    /// <summary>Its rank among the offers that want to open on the same trigger.</summary>
    public int showPriority = 10;

    public int showProbability = 25;
    public bool needArrowHint = true;
    public int arrowHintProbability = 25;
}
