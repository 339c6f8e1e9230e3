using Mossgrip.Services.Ads;
using Mossgrip.Services.Ads.Providers;

namespace Mossgrip.Game.Ads;

/// <summary>The mediation service of a desktop: it shows the game's own ads in turn, needs no network and earns nothing.</summary>
[AutoBind(typeof(IMediationService))]
public sealed class HouseAdService : Component, IMediationService
{
    /// <summary>How long a rewarded ad runs before it can be closed.</summary>
    public const int RewardSeconds = 5;

    private const string Network = "House";

    /// <summary>A banner that has stood this long gives way to the next when it is asked for again.</summary>
    private const float BannerTurnSeconds = 45;

    /// <summary>Keeps the drawing of the next poster out of the way of whatever the game is opening.</summary>
    private const float PrepareAfterSeconds = 1;

    private const float DoubleClickSeconds = 0.35f;

    private readonly HashSet<string> loadedUnits = [];
    private Color bannerColor;
    private Node? banner;
    private double bannerSince;
    private Node? fullScreenAd;
    private Node? nextPoster;
    private int bannersShown;
    private int postersShown;

    public event Action? SdkInitialized;

    public event Action<AdReport>? Reported;

    public string CountryCode => "";

    // House ads are the same for everybody: they follow no device, and need neither consent nor a key.
    public string GetAdvertisingId() => "";

    public void SetHasUserConsent(bool consent)
    {
    }

    public void SetSdkKey(string key)
    {
    }

    public void InitializeSdk() => World.Post(() => SdkInitialized?.Invoke());

    public void CreateBanner(string unit) => Load(AdType.Banner, unit);

    public void SetBannerBackgroundColor(string unit, Color color) => bannerColor = color;

    public bool IsReady(AdType format, string unit) => loadedUnits.Contains(unit);

    public void Load(AdType format, string unit) => World.Post(() =>
    {
        if (format == AdType.MRec)
        {
            Reported?.Invoke(new AdReport(AdEvent.LoadFailed, format, unit) { Error = "No fill" });
            return;
        }

        loadedUnits.Add(unit);
        this.DelayCall(PrepareAfterSeconds, () => nextPoster ??= Ui.Kept(InTurn(postersShown).Poster).Under(Node));
        Reported?.Invoke(new AdReport(AdEvent.Loaded, format, unit));
    });

    public void Show(AdType format, string unit)
    {
        if (format == AdType.Banner)
        {
            ShowBanner(unit);
        }
        else if (fullScreenAd is null && loadedUnits.Remove(unit))
        {
            ShowFullScreen(format, unit);
        }
        else
        {
            Report(new AdReport(AdEvent.DisplayFailed, format, unit) { Error = fullScreenAd is null ? "Not loaded" : "An ad is showing" });
        }
    }

    public void Hide(AdType format, string unit)
    {
        if (format == AdType.Banner)
        {
            banner?.Destroy();
            banner = null;
        }
    }

    public void ShowMediationDebugger() =>
        Log.Info($"House ads: loaded {string.Join(", ", loadedUnits)}; shown {bannersShown} banners and {postersShown} posters.");

    private static HouseAd InTurn(int turn) => HouseAd.All[turn % HouseAd.All.Count];

    private void ShowBanner(string unit)
    {
        if (banner is not null && World.Clock.Seconds - bannerSince < BannerTurnSeconds)
        {
            return;
        }

        Hide(AdType.Banner, unit);
        banner = AdTemplates.Banner(InTurn(bannersShown++), bannerColor, () => Report(AdEvent.Clicked, AdType.Banner, unit)).Under(Node);
        bannerSince = World.Clock.Seconds;
        Report(AdEvent.RevenuePaid, AdType.Banner, unit);
    }

    private void ShowFullScreen(AdType format, string unit)
    {
        var isRewarded = format is AdType.Rewarded or AdType.RewardedInterstitial;
        var view = new FullScreenAdView { countdownSeconds = isRewarded ? RewardSeconds : 0 };
        view.Clicked += () => Report(AdEvent.Clicked, format, unit);
        view.Watched += () => Report(AdEvent.RewardReceived, format, unit);
        view.Closed += () =>
        {
            fullScreenAd = null;

            // The game's settings button lies right under the close button.
            AdTemplates.Guard(view.closeButton.WorldRect).Under(Node).Destroy(DoubleClickSeconds);
            Report(AdEvent.Hidden, format, unit);
        };
        fullScreenAd = AdTemplates.FullScreen(InTurn(postersShown++), view).Under(Node);
        nextPoster?.Destroy();
        nextPoster = null;
        Report(AdEvent.Displayed, format, unit);
        Report(AdEvent.RevenuePaid, format, unit);
    }

    private void Report(AdEvent what, AdType format, string unit) => Report(new AdReport(what, format, unit) { Network = Network });

    private void Report(AdReport report) => World.Post(() => Reported?.Invoke(report));
}
