using Mossgrip.Services.Analytics;
using Mossgrip.Services.RemoteValues;

namespace Mossgrip.Services.Ads;

/// <summary>
/// Joins the bus to the ad front end, and reports the revenue of ads and purchases. A request for a kind of ad that has
/// never loaded is dropped. It belongs to the scenes that play, never to the start: no ad shows while the terms wait to
/// be accepted or an update is asked for.
/// </summary>
[AutoBind]
public sealed class AdsWeaveManager : Component,
    IListener<ShowInterstitialAdMsg>, IListener<ShowRewardedAdMsg>, IListener<ShowBannerAdMsg>, IListener<BuySuccessMsg>
{
    public const string RewardedPlacement = "rewardAd";
    public const string InterstitialPlacement = "interstitialAd";
    public const string BannerPlacement = "banner";
    public const string AppOpenPlacement = "openAd";

    /// <summary>
    /// How long the window must have been without the focus (minimised or behind another) for its return to count as a
    /// return to the game. A glance at another window is not one.
    /// </summary>
    public const float ReturnAbsenceSeconds = 30;

    private const float BannerDelaySeconds = 1;
    private const string AppRevenue = "app_revenue";
    private const string AdRevenue = "ad_revenue";

    /// <summary>In the name of every network whose impressions the analytics service counts by itself.</summary>
    private const string SelfReportingNetwork = "google";

    /// <summary>While one of these is open, the player is being asked something that no ad may cover or come before.</summary>
    private static readonly PopUpType[] Questions = [PopUpType.License, PopUpType.ForceUpdate, PopUpType.RecomendedUpdate];

    [Inject] public AdsController ads = null!;
    [Inject] public FBRemoteConfig remoteConfig = null!;
    [Inject] public IAnalyticsEvents analytics = null!;
    [Inject] public IAppEvents appEvents = null!;
    [Inject] public IAppMetrics metrics = null!;
    [Inject] public PopUpManager popUpManager = null!;
    public bool interLoaded;
    public bool rewardLoaded;
    public bool banerLoaded;
    public bool openedLoaded;

    /// <summary>
    /// When the window last lost the focus while this scene ran, by the wall clock, which runs on while a minimised window
    /// sleeps. Only such a loss makes a return: the window's first focus, or one that began before the scene, is none.
    /// </summary>
    private DateTimeOffset? focusLostAt;

    /// <summary>The banner has been asked for, and is either showing or waiting for a question to be answered.</summary>
    private bool bannerWanted;

    private bool bannerHeld;

    /// <summary>The player is being asked to accept the terms or to update.</summary>
    public bool IsAsking => popUpManager.AnyOpen(Questions, static (open, questions) => Array.IndexOf(questions, open.PopUpType) >= 0);

    public void Handle(ShowInterstitialAdMsg ev)
    {
        if (!interLoaded || IsAsking)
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
        if (!rewardLoaded || IsAsking)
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
            bannerWanted = true;
            if (!bannerHeld)
            {
                ads.Show(BannerPlacement);
            }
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

        // The front end outlives the scenes, so what loaded before this scene began is not announced again.
        foreach (var type in Enum.GetValues<AdType>().Where(ads.HasLoaded))
        {
            OnLoaded(type);
        }
    }

    /// <summary>Takes the banner away while a question is open, and brings it back once it has been answered.</summary>
    protected override void OnFrame()
    {
        var asking = IsAsking;
        if (asking == bannerHeld)
        {
            return;
        }

        bannerHeld = asking;
        if (!bannerWanted)
        {
            return;
        }

        if (asking && ads.GetPlacement(BannerPlacement) is { } banner)
        {
            ads.Hide(banner);
        }
        else if (!asking)
        {
            ads.Show(BannerPlacement);
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        var now = World.Clock.Wall.GetUtcNow();
        if (!hasFocus)
        {
            focusLostAt ??= now;
            return;
        }

        var wasAway = focusLostAt is { } lost && (now - lost).TotalSeconds >= ReturnAbsenceSeconds;
        focusLostAt = null;
        if (wasAway && !IsAsking && remoteConfig.GetValueBool("isOpenAd", false))
        {
            ads.Show(AppOpenPlacement);
        }
    }

    protected override void OnDestroy()
    {
        ads.OnLoaded -= OnLoaded;
        ads.OnPaid -= OnPaid;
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
