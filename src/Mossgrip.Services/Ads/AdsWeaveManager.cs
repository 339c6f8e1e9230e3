using Mossgrip.Services.Analytics;
using Mossgrip.Services.RemoteValues;

namespace Mossgrip.Services.Ads;

/// <summary>
/// Joins the bus to the ad front end, and reports the revenue of ads and purchases. A request for a kind of ad that has
/// never loaded is dropped.
/// </summary>
[AutoBind]
public sealed class AdsWeaveManager(AdsController ads) : Component,
    IListener<ShowInterstitialAdMsg>, IListener<ShowRewardedAdMsg>, IListener<ShowBannerAdMsg>, IListener<BuySuccessMsg>
{
    public const string RewardedPlacement = "rewardAd";
    public const string InterstitialPlacement = "interstitialAd";
    public const string BannerPlacement = "banner";
    public const string AppOpenPlacement = "openAd";

    private const float BannerDelaySeconds = 1;
    private const string AppRevenue = "app_revenue";
    private const string AdRevenue = "ad_revenue";

    /// <summary>In the name of every network whose impressions the analytics service counts by itself.</summary>
    private const string SelfReportingNetwork = "google";

    public readonly AdsController ads = ads;
    [Inject] public FBRemoteConfig remoteConfig = null!;
    [Inject] public IAnalyticsEvents analytics = null!;
    [Inject] public IAppEvents appEvents = null!;
    [Inject] public IAppMetrics metrics = null!;
    public bool interLoaded;
    public bool rewardLoaded;
    public bool banerLoaded;
    public bool openedLoaded;

    private bool _firstFocus = true;

    public void Handle(ShowInterstitialAdMsg ev)
    {
        if (!interLoaded)
        {
            return;
        }

        Transmitter.Send(new OnShowInterstitialAdMsg());
        ads.Show(InterstitialPlacement, opened =>
        {
            Transmitter.Send(new LogCustomSimpleFireBaseMsg("interestitial_victory"));
            if (opened)
            {
                Transmitter.Send(new OnHideInterstitialAdMsg());
            }
        });
    }

    public void Handle(ShowRewardedAdMsg ev)
    {
        if (!rewardLoaded)
        {
            return;
        }

        // The action runs however the flow ended: those who ask wait for it before they go on.
        Transmitter.Send(new OnShowRewardedAdMsg());
        ads.Show(RewardedPlacement, (_, _) =>
        {
            ev.OnReward?.Invoke();
            Transmitter.Send(new OnHideRewardedAdMsg());
        });
    }

    public void Handle(ShowBannerAdMsg ev)
    {
        if (ev.show && banerLoaded)
        {
            ads.Show(BannerPlacement);
        }
    }

    public void Handle(BuySuccessMsg ev)
    {
        if (ev.isTester)
        {
            return;
        }

        EventParameter[] parameters = [new("value", ev.price), new("currency", ev.currency)];
        Report(() =>
        {
            analytics.LogEvent(AppRevenue, parameters);
            appEvents.LogEvent(AppRevenue, parameters);
        });
        Report(() => metrics.ReportRevenue((decimal)ev.price, ev.currency, ev.id));
    }

    protected override void OnFirstFrame()
    {
        appEvents.Initialize();
        ads.OnLoaded += OnLoaded;
        ads.OnPaid += OnPaid;
        Array.ForEach([RewardedPlacement, InterstitialPlacement, BannerPlacement, AppOpenPlacement], ads.Request);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && !_firstFocus && remoteConfig.GetValueBool("isOpenAd", false))
        {
            ads.Show(AppOpenPlacement);
        }

        _firstFocus &= !hasFocus;
    }

    /// <summary>A failed report stops neither the later ones nor the grant of a purchase.</summary>
    private static void Report(Action report)
    {
        try
        {
            report();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    private void OnLoaded(AdType type)
    {
        openedLoaded |= type == AdType.AppOpen;
        interLoaded |= type == AdType.Interstitial;
        rewardLoaded |= type == AdType.Rewarded;
        if (type == AdType.Banner)
        {
            banerLoaded = true;
            this.DelayCall(BannerDelaySeconds, () => Transmitter.Send(new ShowBannerAdMsg { show = true, type = ShowBannerAdMsg.Type.Bottom }));
        }
    }

    private void OnPaid(Placement? placement, Revenue revenue)
    {
        var source = ads.provider.ToString();
        EventParameter[] parameters =
            [new("source", source), new("ad_format", revenue.adUnit), new("value", revenue.value), new("currency", revenue.currencyCode)];
        Report(() =>
        {
            analytics.LogEvent(AdRevenue, parameters);
            analytics.LogEvent(AppRevenue, parameters);
            appEvents.LogEvent(AdRevenue, parameters);
            appEvents.LogEvent(AppRevenue, parameters);
        });
        Report(() => metrics.ReportAdRevenue((decimal)revenue.value, revenue.currencyCode, source, revenue.adUnit, revenue.placement));
        if (!revenue.network.Contains(SelfReportingNetwork, StringComparison.InvariantCultureIgnoreCase))
        {
            Report(() => analytics.LogEvent("ad_impression", parameters));
        }
    }
}
