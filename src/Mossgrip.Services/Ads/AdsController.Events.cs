/*
 * Turns the provider's raw events into changes of the show state and calls to the controller's own
 * delegates. ListenTo subscribes everything and must run before the provider is initialized, or an
 * early OnInitialize would be missed. Opening, closing and earning go through ForCurrentPlacement.
 * Closing requests the next ads and, for a rewarded ad, starts GetReward, while the flags lowered
 * here let a waiting show flow finish.
 */
using Mossgrip.Services.Ads.Providers;

namespace Mossgrip.Services.Ads;

// What the provider's events do. One that belongs to no placement is dropped.
public sealed partial class AdsController
{
    /// <summary>How long after the close a reward may still arrive.</summary>
    private const float RewardWaitSeconds = 2;

    public Action<AdType, string>? OnError;
    public Action<AdType>? OnLoaded;
    public Action<Placement>? OnOpen;
    public Action<Placement>? OnClose;
    public Action<Placement>? OnRewarded;
    public Action<Placement>? OnRewardedFailed;
    public Action<Placement?, Revenue>? OnPaid;

    private readonly HashSet<AdType> loadedOnce = [];

    private Routine? rewardWait;

    /// <summary>Whether an ad of a type has loaded at any time in this run, for those who start listening late.</summary>
    public bool HasLoaded(AdType type) => loadedOnce.Contains(type);

    public void OnAdClicked(Placement placement) => Log.Info($"OnAdClicked: {placement}");

    /// <summary>Revenue is passed on even without a placement, so that none goes unreported.</summary>
    public void OnAdPaid(Placement? placement, Revenue revenue) => OnPaid?.Invoke(placement, revenue);

    private void ListenTo(AdProvider source)
    {
        source.OnError += OnAdError;
        source.OnLoad += OnAdLoaded;
        source.OnShow += ForCurrentPlacement(OnAdOpen);
        source.OnClose += ForCurrentPlacement(OnAdClose);
        source.OnEarnReward += ForCurrentPlacement(OnAdReward);
        source.OnPaid += (type, _, revenue) => OnAdPaid(GetCurrentPlacement(type), revenue);
        source.OnInitialize += () =>
        {
            // Each configured type gets a null entry. IsInitialized must be true before
            // RequestAll, which does nothing otherwise.
            currentPlacements = source.InitializedAdTypes.ToDictionary(type => type, Placement? (_) => null);
            IsInitialized = true;
            RequestAll();
        };
    }

    /// <summary>
    /// The lookup runs at each event, not at subscription, so the handler gets the placement that
    /// is current then.
    /// </summary>
    private Action<AdType, string> ForCurrentPlacement(Action<Placement> handle) => (type, _) =>
    {
        if (GetCurrentPlacement(type) is { } placement)
        {
            handle(placement);
        }
    };

    private void OnAdError(AdType type, string unit, string message)
    {
        // An error of the awaited type, even from a load, lowers both waits, so the show flow ends
        // and reports that nothing opened.
        if (waitForShowPlacement?.type == type)
        {
            (showAdResult, waitForShowAd, waitForEarnReward) = (false, false, false);
        }

        OnError?.Invoke(type, message);
        Log.Warning($"OnAdError: {type} {unit} {message}");
    }

    private void OnAdLoaded(AdType type, string unit)
    {
        Log.Info($"OnAdLoaded: {type} {unit}");
        loadedOnce.Add(type);
        OnLoaded?.Invoke(type);
    }

    private void OnAdOpen(Placement placement)
    {
        showAdResult = true;
        // The order of AdType matters here: AppOpen (0) and Banner (1) fall outside, and the later
        // types start the app-open hold-off.
        if (placement.type > AdType.Banner)
        {
            delayAppOpenTime = AppOpenHoldOffSeconds;
            Stamp(placement.type, Now);
        }

        Log.Info($"OnAdOpen: {placement}");
        OnOpen?.Invoke(placement);
    }

    private void OnAdClose(Placement placement)
    {
        // Replaces the time stamped at the opening, so the delays between ads count from the
        // close.
        Stamp(placement.type, Now);
        Log.Info($"OnAdClose: {placement}");
        OnClose?.Invoke(placement);
        placement.lastShow = Now;
        if (placement.type == AdType.Rewarded)
        {
            rewardWait?.Stop();
            rewardWait = StartRoutine(GetReward(placement));
        }

        if (waitForShowPlacement == placement)
        {
            waitForShowAd = false;
        }

        RequestAll();
    }

    private void OnAdReward(Placement placement)
    {
        Log.Info($"OnAdReward: {placement}");
        earnedReward = true;
    }

    private IEnumerable<Wait> GetReward(Placement placement)
    {
        // The reward event may come after the close, so this polls each frame; with frames of 0.5
        // seconds it gives up after four.
        for (var remaining = RewardWaitSeconds; !earnedReward && remaining > 0; remaining -= Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        (earnedReward ? OnRewarded : OnRewardedFailed)?.Invoke(placement);
        // Lowered last, because the show flow then reads and clears earnedReward.
        waitForEarnReward = false;
    }
}
