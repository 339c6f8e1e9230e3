/*
 * Holds the unit ids, the callbacks and the loading list that a concrete ad service builds on.
 * Initialize stores the ids, hooks the loading list to the callbacks and works out which types are
 * configured. Request marks a type as loading, and OnLoad, OnShow, OnClose or OnError takes the
 * mark off. The display methods do nothing here, and raising the callbacks and setting
 * IsInitialized are left to derived classes.
 */
namespace Mossgrip.Services.Ads.Providers;

/// <summary>The base of what talks to one ad service: it knows which types are configured and which are loading.</summary>
public class AdProvider : Component
{
    public Action? OnInitialize;

    /// <summary>A load or a display failed: the type, the unit id and the message.</summary>
    public Action<AdType, string, string>? OnError;

    public Action<AdType, string>? OnLoad;
    public Action<AdType, string>? OnShow;
    public Action<AdType, string>? OnEarnReward;
    public Action<AdType, string>? OnClose;
    public Action<AdType, string>? OnClick;
    public Action<AdType, string>? OnImpression;
    public Action<AdType, string, Revenue>? OnPaid;

    public bool IsTest { get; set; }
    public bool Consent { get; set; }
    public string ApiKey { get; set; } = "";
    public bool IsInitialized { get; set; }
    public string AppOpenAdUnitId { get; set; } = "";
    public string BannerAdUnitId { get; set; } = "";
    public string InterstitialAdUnitId { get; set; } = "";
    public string RewardedAdUnitId { get; set; } = "";
    public string RewardedInterstitialAdUnitId { get; set; } = "";
    public string MRecAdUnitId { get; set; } = "";

    /// <summary>The types that have a unit id.</summary>
    public List<AdType> InitializedAdTypes { get; set; } = [];

    /// <summary>The types that are being loaded.</summary>
    public List<AdType> RequestingAdTypes { get; set; } = [];

    public virtual void Initialize(
        bool isTest, bool consent, string apiKey,
        string appOpen, string banner, string interstitial, string rewarded, string rewardedInterstitial, string mrec)
    {
        (IsTest, Consent, ApiKey) = (isTest, consent, apiKey);
        (AppOpenAdUnitId, BannerAdUnitId, InterstitialAdUnitId) = (appOpen, banner, interstitial);
        (RewardedAdUnitId, RewardedInterstitialAdUnitId, MRecAdUnitId) = (rewarded, rewardedInterstitial, mrec);
        RequestingAdTypes = [];
        // Added with +=, so handlers that the controller attached before this call are kept.
        OnError += (type, unit, _) => StopLoading(type, unit);
        OnLoad += StopLoading;
        OnShow += StopLoading;
        OnClose += StopLoading;
        // Must follow the assignments above, because UnitOf reads them. With ids for only the
        // banner and the rewarded ad, the list is Banner, Rewarded; AdsController takes the keys
        // of its current placements from it.
        InitializedAdTypes = [.. Enum.GetValues<AdType>().Where(type => !string.IsNullOrEmpty(UnitOf(type)))];
    }

    public void SetAdLoading(AdType type, bool loading)
    {
        // Keeps a type in the list at most once, so a single removal clears it however often it
        // was requested.
        if (!loading)
        {
            RequestingAdTypes.Remove(type);
        }
        else if (!RequestingAdTypes.Contains(type))
        {
            RequestingAdTypes.Add(type);
        }
    }

    public virtual bool IsLoading(AdType type) => RequestingAdTypes.Contains(type);

    /// <summary>
    /// False unless overridden, so AdsController shows nothing through a provider that keeps this
    /// version.
    /// </summary>
    public virtual bool IsReady(AdType type) => false;

    public virtual void Request(AdType type) => SetAdLoading(type, true);

    public virtual void Show(AdType type)
    {
    }

    public virtual void Hide(AdType type)
    {
    }

    public virtual void Destroy(AdType type)
    {
    }

    public virtual void OnPause(bool pause)
    {
    }

    protected string UnitOf(AdType type) => type switch
    {
        AdType.AppOpen => AppOpenAdUnitId,
        AdType.Banner => BannerAdUnitId,
        AdType.Interstitial => InterstitialAdUnitId,
        AdType.Rewarded => RewardedAdUnitId,
        AdType.RewardedInterstitial => RewardedInterstitialAdUnitId,
        _ => MRecAdUnitId,
    };

    /// <summary>
    /// The unit is ignored; it is there to fit the signature of the callbacks.
    /// </summary>
    private void StopLoading(AdType type, string unit) => SetAdLoading(type, false);
}
