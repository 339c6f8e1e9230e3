/*
 * Connects the game's ad calls to the mediation service in both directions. Initialize hands over
 * consent and key and starts the SDK; when the service raises SdkInitialized, the provider begins
 * to listen to Reported and announces itself through OnInitialize. From then on Relay turns
 * incoming reports into the provider's own events, such as OnLoad, OnShow and OnPaid. Request,
 * Show, Hide and Relay all skip a type that is missing from InitializedAdTypes.
 */
namespace Mossgrip.Services.Ads.Providers;

/// <summary>The provider that drives the mediation service and turns its callbacks into events.</summary>
public sealed class MaxSdkProvider(IMediationService service) : AdProvider
{
    private const string ProviderName = "applovin_max";
    private const string Currency = "USD";

    /// <summary>
    /// Read once, in Initialize, so a colour set later does not reach the banner.
    /// </summary>
    public Color BannerColor;

    public override void Initialize(
        bool isTest, bool consent, string apiKey,
        string appOpen, string banner, string interstitial, string rewarded, string rewardedInterstitial, string mrec)
    {
        // The base gets false for isTest whatever the caller passed. It runs first because the key
        // and the banner unit are read back below from ApiKey and BannerAdUnitId, not from the
        // parameters.
        base.Initialize(isTest: false, consent, apiKey, appOpen, banner, interstitial, rewarded, rewardedInterstitial, mrec);
        service.SetHasUserConsent(consent);
        // Subscribed before InitializeSdk, so that the answer cannot be missed.
        service.SdkInitialized += OnSdkInitialized;
        service.SetSdkKey(ApiKey);
        service.InitializeSdk();
        service.CreateBanner(BannerAdUnitId);
        service.SetBannerBackgroundColor(BannerAdUnitId, BannerColor);
    }

    /// <summary>
    /// Banner and MRec count as ready once they are in InitializedAdTypes; only full-screen types
    /// are also looked up in the service.
    /// </summary>
    public override bool IsReady(AdType type) =>
        InitializedAdTypes.Contains(type) && (!IsFullScreen(type) || service.IsReady(type, UnitOf(type)));

    public override void Request(AdType type)
    {
        if (InitializedAdTypes.Contains(type) && !IsLoading(type))
        {
            base.Request(type);
            service.Load(type, UnitOf(type));
        }
    }

    public override void Show(AdType type)
    {
        if (IsReady(type))
        {
            service.Show(type, UnitOf(type));
        }
    }

    public override void Hide(AdType type)
    {
        if (InitializedAdTypes.Contains(type) && !IsFullScreen(type))
        {
            service.Hide(type, UnitOf(type));
        }
    }

    public void ShowMediationDebugger() => service.ShowMediationDebugger();

    private static bool IsFullScreen(AdType type) => type is not (AdType.Banner or AdType.MRec);

    private void OnSdkInitialized()
    {
        Log.Info("OnAd MAX SDK Initialized");
        service.Reported += Relay;
        // Set before OnInitialize is raised, so its handlers already see the provider as
        // initialised.
        IsInitialized = true;
        OnInitialize?.Invoke();
    }

    private void Relay(AdReport report)
    {
        var (what, type, unit) = report;
        if (!InitializedAdTypes.Contains(type))
        {
            return;
        }

        // A "when" guard covers only its own label: LoadFailed reaches OnError for a banner too,
        // DisplayFailed only for full-screen types. Reports that match no case are dropped, so a
        // banner's Displayed raises nothing while its Expanded raises OnShow.
        switch (what)
        {
            case AdEvent.Loaded:
                OnLoad?.Invoke(type, unit);
                break;
            case AdEvent.LoadFailed:
            case AdEvent.DisplayFailed when IsFullScreen(type):
                OnError?.Invoke(type, unit, report.Error);
                break;
            case AdEvent.Displayed when IsFullScreen(type):
            case AdEvent.Expanded when type is AdType.Banner:
                OnShow?.Invoke(type, unit);
                break;
            case AdEvent.Hidden when IsFullScreen(type):
            case AdEvent.Collapsed when type is AdType.Banner:
                OnClose?.Invoke(type, unit);
                break;
            case AdEvent.Clicked:
                OnClick?.Invoke(type, unit);
                break;
            case AdEvent.RewardReceived when type is AdType.Rewarded or AdType.RewardedInterstitial:
                OnEarnReward?.Invoke(type, unit);
                break;
            case AdEvent.RevenuePaid:
                OnPaidRevenue(type, unit, report);
                break;
        }
    }

    private void OnPaidRevenue(AdType type, string adUnit, AdReport adInfo) => OnPaid?.Invoke(type, adUnit, new Revenue
    {
        provider = ProviderName,
        adUnit = adUnit,
        placement = adUnit,
        network = adInfo.Network,
        value = adInfo.Revenue,
        countryCode = service.CountryCode,
        currencyCode = Currency,
    });
}
