using System.Diagnostics.CodeAnalysis;
using Mossgrip.Services.Ads.Providers;

namespace Mossgrip.Services.Ads;

/// <summary>
/// The one front end through which ads are shown: it owns the named placements, decides whether each may be requested
/// or shown, and turns the provider's events into results. It knows nothing of the bus.
/// </summary>
[AutoBind]
public sealed partial class AdsController : Component
{
    public const string version = "1.0.6";

    private static readonly WorldLocal<AdsController?> Live = new(() => null);

    [Inject] public IMediationService mediation = null!;
    public Provider provider;
    public Settings applovin = new();
    public Color bannerColor;
    public bool dontDestroyOnLoad;
    public bool initializeOnStart;

    /// <summary>Holds the provider back until <see cref="SetConsent"/> has been called.</summary>
    public bool initializeOnSetConsent;

    public bool isTest;
    public Placement[] placements = [];

    public Action<string>? OnGetAdvertissingId;
    public Action<string>? OnGetNullPlacement;
    public Action<AdType>? OnGetNullCurrentPlacement;

    private AdProvider? adProvider;
    private bool setConsent;
    private bool consentEnabled;

    /// <summary>The placement of each type that was last requested or shown, to which the provider's events belong.</summary>
    private Dictionary<AdType, Placement?> currentPlacements = [];

    /// <summary>The mediation family of a build. It selects nothing; its name is the source in revenue reports.</summary>
    public enum Provider
    {
        None,
        AdMob,
        Ironsource,
        CleverAds,
        ApplovinMAX,
    }

    public static AdsController? Instance => Live.Value;

    public IReadOnlyList<Placement> Placements => placements;

    public string AdvertisingId { get; private set; } = "";

    [MemberNotNullWhen(true, nameof(adProvider))]
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        AdvertisingId = ReadAdvertisingId();
        OnGetAdvertissingId?.Invoke(AdvertisingId);
        StartRoutine(StartProvider());
    }

    public void SetConsent(bool consent) => (consentEnabled, setConsent) = (consent, true);

    public Placement? GetPlacement(string name)
    {
        var placement = Array.Find(placements, candidate => candidate.placement == name);
        if (placement is null)
        {
            Log.Warning($"Placement '{name}' not found!");
            OnGetNullPlacement?.Invoke(name);
        }

        return placement;
    }

    public Placement? GetCurrentPlacement(AdType type)
    {
        if (currentPlacements.GetValueOrDefault(type) is null)
        {
            OnGetNullCurrentPlacement?.Invoke(type);
        }

        return currentPlacements.GetValueOrDefault(type);
    }

    public void ShowMediationDebuger() => Log.Info("Mediation debugger is only Applovin MAX SDK feature!");

    protected override void OnFirstFrame()
    {
        if (dontDestroyOnLoad && Instance is { IsAlive: true } other && other != this)
        {
            Remove();
            return;
        }

        Live.Value = this;
        if (dontDestroyOnLoad && Node.IsWithin(World.Scenes.Root))
        {
            World.Scenes.Keep(Node);
        }

        if (initializeOnStart && !IsInitialized)
        {
            Initialize();
        }
    }

    protected override void OnFrame()
    {
        if (delayAppOpenTime > 0)
        {
            delayAppOpenTime -= Time.Delta;
        }
    }

    // Losing the focus is as near as a window comes to being paused.
    protected override void OnFocus(bool hasFocus) => adProvider?.OnPause(!hasFocus);

    private string ReadAdvertisingId()
    {
        try
        {
            return mediation.GetAdvertisingId();
        }
        catch (Exception exception)
        {
            Log.Warning($"OnAdGetAdvertisingId  error: {exception.Message}");
            return "";
        }
    }

    private IEnumerable<Wait> StartProvider()
    {
        if (!initializeOnSetConsent)
        {
            SetConsent(false);
        }

        while (!setConsent)
        {
            yield return Wait.NextFrame;
        }

        adProvider = Node.Add(new MaxSdkProvider(mediation) { BannerColor = bannerColor });
        ListenTo(adProvider);
        adProvider.Initialize(
            isTest, consentEnabled, applovin.ApiKey, applovin.AppOpenId, applovin.BannerId,
            applovin.InterstitialId, applovin.RewardedId, applovin.RewardedInterstitialId, applovin.MrecId);
    }
}
