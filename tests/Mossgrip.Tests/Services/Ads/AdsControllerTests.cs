/*
 * Tests AdsController against a ScriptedMediation, so that no real ad service is involved. A test
 * starts a game, usually through StartLoaded, asks the controller to show or request a placement,
 * and then plays the service's part with Say. The outcome is read from three places: results for
 * finished flows, service.Calls for what the controller asked of the service, and the game's
 * console. Time moves in two ways, by game.Wait and Step for game time and by game.Clock for the
 * clock, and the difference matters to some tests.
 */
using Mossgrip.Services.Ads;
using static Mossgrip.Services.Ads.AdType;
using static Mossgrip.Services.Ads.Providers.AdEvent;

namespace Mossgrip.Tests.Services.Ads;

public sealed class AdsControllerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test and every row of a theory, so these
    /// fields start fresh each time.
    /// </summary>
    private readonly ScriptedMediation service = new();
    private readonly List<(bool Opened, bool Rewarded)> results = [];
    private readonly AdsController ads;

    public AdsControllerTests() => ads = new AdsController
    {
        mediation = service,
        applovin = new Settings { apiKey = "k", appOpenId = "open", bannerId = "banner", interstitialId = "inter", rewardedId = "reward" },
        initializeOnStart = true,
        enabledAd = [AppOpen, Banner, Interstitial, Rewarded],
        placements = [new("reward", Rewarded), new("inter", Interstitial), new("banner", Banner), new("open", AppOpen), new("box", MRec)],
    };

    /// <summary>
    /// "box" has a placement but no unit and is not enabled, so no call for it is expected. The
    /// missing advertising ID is only logged and does not stop the start.
    /// </summary>
    [Fact]
    public void It_waits_for_consent_and_the_service_then_loads_each_configured_full_screen_type_once()
    {
        using var game = TestGame.Bare();
        ads.initializeOnSetConsent = true;
        game.Add(ads);
        game.Step(3);
        Assert.Empty(service.Calls);
        Assert.Contains("OnAdGetAdvertisingId  error: No id here", game.Console);

        ads.SetConsent(true);
        game.Step();
        // Comes before the service is ready, so the flow ends at once with (false, false) and adds
        // no "Show reward" call.
        Show("reward");
        service.FinishInitializing();
        // Loading has already begun when the service became ready, so this must not add a second
        // "Load" for any unit.
        ads.RequestAll();

        Assert.Equal([(false, false)], results);
        Assert.Equal(
            ["Consent True", "Key k", "Initialize", "Create banner", "Colour banner", "Load reward", "Load inter", "Load open"], service.Calls);
    }

    /// <summary>
    /// After 0 or 1.5 seconds the flow is still open, and the late reward turns it into (true,
    /// true). After 2.1 seconds it has already reported (true, false), and the reward neither
    /// changes that nor reports again.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.5f, true)]
    [InlineData(2.1f, false)]
    public void A_reward_counts_until_two_seconds_after_the_close(float rewardAfter, bool rewarded)
    {
        using var game = StartLoaded();
        Show("reward");
        service.Say(Rewarded, Displayed, Hidden);
        game.Wait(rewardAfter);
        Assert.Equal(rewarded, results.Count == 0);

        service.Say(Rewarded, RewardReceived);
        game.Step(2);

        Assert.Equal([(true, rewarded)], results);
        Assert.Equal(["Show reward", "Load reward"], service.Calls);
    }

    [Fact]
    public void Only_an_error_of_the_awaited_type_ends_a_flow()
    {
        using var game = StartLoaded();
        Show("reward");
        service.Say(Rewarded, Displayed);
        // An error for the banner arrives while the rewarded ad is on screen. If it ended the
        // flow, the first result would not be (true, true).
        service.Say(Banner, LoadFailed);
        service.Say(Rewarded, Hidden);
        game.Wait(1);
        service.Say(Rewarded, RewardReceived);
        game.Step(2);

        Show("inter");
        service.Say(Interstitial, DisplayFailed);
        game.Step();

        Assert.Equal([(true, true), (false, false)], results);
    }

    [Fact]
    public void A_new_flow_replaces_the_waiting_one_and_may_start_from_a_callback()
    {
        using var game = StartLoaded();
        ads.Show("open", _ => Assert.Fail("The replaced flow reported."));
        // The callback starts the next flow while the controller is still finishing this one, so
        // the controller must not clear the new flow when the callback returns.
        ads.Show("inter", _ => Show("reward"));
        service.Say(Interstitial, Displayed, Hidden);
        game.Step();
        service.Say(Rewarded, Displayed, RewardReceived, Hidden);
        game.Step();

        Assert.Equal([(true, true)], results);
    }

    /// <summary>
    /// The 60, 30 and 10 seconds are the delays set in the test; the 5 seconds before an app open
    /// ad come from the controller itself.
    /// </summary>
    [Theory]
    [InlineData("inter", Interstitial, "inter", 60)]
    [InlineData("reward", Rewarded, "inter", 30)]
    [InlineData("reward", Rewarded, "reward", 10)]
    [InlineData("inter", Interstitial, "open", 5)]
    [InlineData("reward", Rewarded, "open", 5)]
    public void An_ad_keeps_its_distance_from_the_close_of_the_last(string first, AdType type, string next, int seconds)
    {
        using var game = StartLoaded();
        (ads.interstitialDelay, ads.interstitialAfterRewardedDelay, ads.rewardedDelay) = (60, 30, 10);
        ads.Show(first);
        service.Say(type, Displayed);
        // The ad stays open for 20 seconds to show that the distance counts from the close.
        // Counted from the display, the 60 second row would be ready after only 40 seconds, and
        // the first check would fail.
        game.Clock.Advance(TimeSpan.FromSeconds(20));
        // Loaded is said again because showing an ad uses it up; without it, IsReady would stay
        // false for a reason other than the delay.
        service.Say(type, Hidden, Loaded);

        game.Clock.Advance(TimeSpan.FromSeconds(seconds) - TimeSpan.FromMilliseconds(100));
        Assert.False(ads.IsReady(next));
        game.Clock.Advance(TimeSpan.FromMilliseconds(100));
        Assert.True(ads.IsReady(next));
    }

    /// <summary>
    /// IsReady for "open" follows the clock, as the test above shows, but Show also waits for game
    /// time. A minute on the clock alone therefore leaves it refused, while 5.1 seconds of running
    /// game let it through.
    /// </summary>
    [Fact]
    public void The_app_open_hold_off_runs_in_game_time()
    {
        using var game = StartLoaded();
        ads.Show("inter");
        service.Say(Interstitial, Displayed, Hidden);
        game.Clock.Advance(TimeSpan.FromMinutes(1));

        Show("open");
        Assert.Equal([(false, false)], results);

        game.Wait(5.1f);
        ads.Show("open");
        Assert.Equal("Show open", service.Calls[^1]);
    }

    /// <summary>
    /// The first word of each row is the placement to show, and the last word picks the one switch
    /// that is set. "unknown" sets none, as that placement does not exist.
    /// </summary>
    [Theory]
    [InlineData("inter is disabled", "Interstitial is disabled!")]
    [InlineData("inter is skipped", "OnAdSkiped: inter, Skip ad types: Banner,Interstitial")]
    [InlineData("inter is removed", "NOADS Remove ads: True")]
    [InlineData("other is unknown", "Placement 'other' not found!")]
    public void A_refused_flow_ends_at_once_and_rewarded_ads_stay(string why, string logged)
    {
        using var game = StartLoaded();
        ads.EnableAd(Interstitial, !why.EndsWith("disabled"));
        ads.SkipAd(why.EndsWith("skipped") ? [Banner, Interstitial] : []);
        ads.RemoveAds(why.EndsWith("removed"));

        Show(why.Split(' ')[0]);
        ads.Show("reward");

        Assert.Equal([(false, false)], results);
        Assert.Equal(why.EndsWith("removed") ? ["Hide banner", "Show reward"] : ["Show reward"], service.Calls);
        Assert.Contains(logged, game.Console);
    }

    [Fact]
    public void A_timed_request_answers_at_the_load_or_when_its_time_is_up()
    {
        using var game = StartLoaded();
        List<bool> answers = [];
        // Uses up the loaded ad, so that the request has something to wait for.
        ads.Show("inter");
        ads.Request("inter", timeout: 1, answers.Add);
        game.Wait(0.9f);
        Assert.Empty(answers);
        game.Wait(0.2f);

        ads.Request("inter", timeout: 9, answers.Add);
        service.Say(Interstitial, Loaded);
        game.Step();

        Assert.Equal([false, true], answers);
    }

    /// <summary>
    /// The settings hold no unit for MRec, so its revenue is dropped. "Banner-unit" is the name
    /// that ScriptedMediation puts into its reports, not the configured "banner".
    /// </summary>
    [Fact]
    public void Revenue_belongs_to_the_placement_shown_and_types_without_a_unit_are_not_heard()
    {
        using var game = StartLoaded();
        List<string> paid = [];
        ads.OnPaid += (placement, it) =>
            paid.Add($"{placement} {it.adUnit} {it.placement} {it.network} {it.countryCode} {it.value} {it.currencyCode}");

        ads.Show("banner");
        service.Say(Banner, RevenuePaid);
        service.Say(MRec, RevenuePaid);

        Assert.Equal(["banner Banner-unit Banner-unit Gulls NZ 0.25 USD"], paid);
    }

    /// <summary>
    /// TestGame.Empty already has a controller, unlike TestGame.Bare. The newcomer must be gone
    /// before it asks anything of its service.
    /// </summary>
    [Fact]
    public void A_second_lasting_controller_gives_way_to_the_first()
    {
        using var game = TestGame.Empty();
        var first = AdsController.Instance;
        ads.dontDestroyOnLoad = true;

        game.Add(ads);
        game.Step(2);

        Assert.Same(first, AdsController.Instance);
        Assert.False(ads.IsAlive);
        Assert.Empty(service.Calls);
    }

    private void Show(string name) => ads.Show(name, (opened, rewarded) => results.Add((opened, rewarded)));

    /// <summary>
    /// Brings the controller to the point where all four configured types are loaded. The step lets
    /// it start before the service reports ready, and the calls made so far are cleared, so that
    /// tests list only their own. The caller must dispose the game.
    /// </summary>
    private TestGame StartLoaded()
    {
        var game = TestGame.Bare();
        game.Add(ads);
        game.Step();
        service.FinishInitializing();
        Array.ForEach([AppOpen, Banner, Interstitial, Rewarded], type => service.Say(type, Loaded));
        service.Calls.Clear();
        return game;
    }
}
