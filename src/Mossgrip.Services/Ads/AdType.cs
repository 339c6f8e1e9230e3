namespace Mossgrip.Services.Ads;

/// <summary>The formats of ads, in the order in which a provider takes their unit ids.</summary>
public enum AdType
{
    AppOpen,
    Banner,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    MRec,
}
