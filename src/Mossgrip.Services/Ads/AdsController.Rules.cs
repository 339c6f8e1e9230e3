/*
 * Decides whether a placement may be requested or shown, from settings, the time since earlier ads
 * and a countdown. IsReady joins the checks on type, skipping and delay with the provider's own
 * answer, while Request and Show add IsRemoved and IsHeldOff. The delays compare Now with the
 * times that Stamp records when an ad opens and closes; a time never stamped is the default
 * DateTime, so long ago that it delays nothing. A changed setting takes effect at the next check.
 */
namespace Mossgrip.Services.Ads;

// Whether a placement may be shown now.
public sealed partial class AdsController
{
    /// <summary>How long app-open ads keep away from the other full-screen ads.</summary>
    private const int AppOpenHoldOffSeconds = 5;

    public int appOpenAdDelay;

    /// <summary>The least seconds from one interstitial to the next.</summary>
    public int interstitialDelay;

    public int rewardedDelay;
    public int interstitialAfterRewardedDelay;
    /// <summary>
    /// Starts empty, and a type that is absent is refused, so ads become ready only once their
    /// types are listed.
    /// </summary>
    public List<AdType> enabledAd = [];
    public List<AdType> skipAd = [];
    public bool skipInterstitial;

    /// <summary>
    /// Seconds left, set to 5 when an ad of a type after Banner opens and counted down in OnFrame.
    /// It also covers types for which Stamp records no time.
    /// </summary>
    private float delayAppOpenTime;

    public DateTime LastInterstitialShow { get; private set; }
    public DateTime LastRewardedShow { get; private set; }
    public DateTime LastAppOpenAdWatch { get; }

    /// <summary>All ads but rewarded ones are refused.</summary>
    public bool RemovedAds { get; private set; }

    public bool IsAppOpenDelayed => SecondsSince(LastAppOpenAdWatch) < appOpenAdDelay;

    private DateTime Now => World.Clock.Wall.GetLocalNow().DateTime;

    public bool IsReady(string name) => GetPlacement(name) is { } placement && IsReady(placement);

    /// <summary>
    /// IsInitialized comes first, since the provider may be null until then; the provider is asked
    /// only if no rule refuses.
    /// </summary>
    public bool IsReady(Placement placement) =>
        IsInitialized && IsEnabled(placement.type) && !Skip(placement) && !IsDelayed(placement) && adProvider.IsReady(placement.type);

    public bool IsEnabled(AdType type)
    {
        if (!enabledAd.Contains(type))
        {
            Log.Info($"{type} is disabled!");
            return false;
        }

        return true;
    }

    public bool Skip(Placement placement)
    {
        if (IsInitialized && skipAd.Contains(placement.type))
        {
            Log.Info($"OnAdSkiped: {placement}, Skip ad types: {string.Join(',', skipAd)}");
            return true;
        }

        return false;
    }

    /// <summary>
    /// An interstitial must clear two gaps: with delays of 30 and 60, an interstitial closed 40
    /// seconds ago lets it pass, but a rewarded ad closed 40 seconds ago still blocks it.
    /// </summary>
    public bool IsDelayed(Placement placement) => IsInitialized && placement.type switch
    {
        AdType.AppOpen => IsAppOpenTooSoon(),
        AdType.Interstitial => IsTooSoon(placement.type, "interstitial", LastInterstitialShow, interstitialDelay)
            || IsTooSoon(placement.type, "rewarded", LastRewardedShow, interstitialAfterRewardedDelay),
        AdType.Rewarded => IsTooSoon(placement.type, "rewarded", LastRewardedShow, rewardedDelay),
        _ => false,
    };

    public void EnableAd(AdType type, bool enable)
    {
        enabledAd.RemoveAll(enabled => enabled == type);
        if (enable)
        {
            enabledAd.Add(type);
        }
    }

    public void SkipAd(params AdType[] types) => skipAd = [.. types];

    public void SkipInterstitial(bool skip) => skipInterstitial = skip;

    public void SetInterstitialDelay(int seconds) => interstitialDelay = seconds;

    public void SetRewardedDelay(int seconds) => rewardedDelay = seconds;

    public void SetInterstitialAfterRewardedDelay(int seconds) => interstitialAfterRewardedDelay = seconds;

    /// <summary>Pretends that the last interstitial or rewarded ad was a minute ago.</summary>
    public void DropDelay(AdType type) => Stamp(type, Now.AddMinutes(-1));

    /// <summary>
    /// Turning this off only lifts the refusal; nothing is requested until the next call of
    /// Request.
    /// </summary>
    public void RemoveAds(bool enable)
    {
        RemovedAds = enable;
        if (enable)
        {
            HideAll();
            DestroyAll();
        }

        Log.Info($"NOADS Remove ads: {enable}");
    }

    private bool IsRemoved(Placement placement) => RemovedAds && placement.type != AdType.Rewarded;

    private bool IsHeldOff(Placement placement) => placement.type == AdType.AppOpen && delayAppOpenTime > 0;

    private bool IsAppOpenTooSoon()
    {
        if (Math.Min(SecondsSince(LastInterstitialShow), SecondsSince(LastRewardedShow)) < AppOpenHoldOffSeconds)
        {
            Log.Info($"OnAdDelayed: {AdType.AppOpen}");
            return true;
        }

        return false;
    }

    private bool IsTooSoon(AdType type, string lastKind, DateTime lastShow, int delay)
    {
        var elapsed = SecondsSince(lastShow);
        // The gap is over once the elapsed time equals the delay, so a delay of 30 blocks at 29.9
        // and lets through at 30.
        if (elapsed < delay)
        {
            Log.Info(FormattableString.Invariant($"OnAdDelayed: {type} Last {lastKind} displayed {elapsed}sec ago. Timeout: {delay}sec"));
        }

        return elapsed < delay;
    }

    private double SecondsSince(DateTime time) => (Now - time).TotalSeconds;

    private void Stamp(AdType type, DateTime time)
    {
        if (type == AdType.Rewarded)
        {
            LastRewardedShow = time;
        }
        else if (type == AdType.Interstitial)
        {
            LastInterstitialShow = time;
        }
    }
}
