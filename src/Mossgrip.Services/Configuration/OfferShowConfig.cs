using Mossgrip.Core.Tables;

namespace Mossgrip.Services.Configuration;

/// <summary>When, how long and to whom one offer shows.</summary>
public sealed class OfferShowConfig
{
    /// <summary>How long an inactive or completed offer rests before it may activate again.</summary>
    public float respTimeMinutes = 60;

    /// <summary>The play time before a new offer may first activate.</summary>
    public float firstStartMinutes;

    public float activeMinutes = 60;

    /// <summary>Whether <see cref="activeMinutes"/> counts play time rather than the wall clock.</summary>
    public bool activeMinutesIsGameTime = true;

    // A cap of 0 or less is no cap.
    public int maxShowPerSession = 5;
    public int maxShowPerDay = -1;

    // A negative level is no bound.
    public int minLevel = 3;
    public int maxLevel = -1;

    public bool forPayersOnly;
    public bool forNonPayersOnly;

    /// <summary>Only from the player's second session on.</summary>
    public bool forReturneesOnly;

    public GenericDictionary<OfferShowTriggerType, OfferShowTriggerSettings> triggers = new();
}
