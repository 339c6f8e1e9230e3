/*
 * Checks the game's own ads: rewarded, interstitial, banner and app open. Tests send the request
 * messages, then look at what is on screen, which messages followed and how often the reward ran.
 * Most of them need the ads loaded first, which takes the ad glue and a short wait; StartLoaded
 * does both. WatchAd then sees a full-screen ad through to its closing.
 */
using Mossgrip.Game.Ads;
using Mossgrip.Services.Ads;
using Mossgrip.Services.RemoteValues;

namespace Mossgrip.Tests.Game.Ads;

public sealed class HouseAdTests
{
    [Fact]
    public void A_rewarded_ad_stops_the_game_and_cannot_be_closed_before_its_countdown_ends()
    {
        using var game = StartLoaded();
        var rewards = 0;
        Transmitter.Send(new ShowRewardedAdMsg { OnReward = () => rewards++ });
        // Read right after the request, so the comparison below shows that game time stopped with
        // the message itself and not some frames later.
        var stoppedAt = Time.Seconds;

        // With half a second left the countdown shows 1, so it rounds up, and there is still
        // neither a close button nor a reward.
        game.Wait(HouseAdService.RewardSeconds - 0.5f);
        Assert.Contains("Reward in 1", game.Texts);
        Assert.False(game.Shows("Ad/Close"));
        Assert.Equal((0, stoppedAt), (rewards, Time.Seconds));

        game.WatchAd();
        Assert.Equal(1, rewards);
        Assert.Single(game.Sent<OnHideRewardedAdMsg>());
        Assert.False(game.ShowsAd);
        Assert.True(Time.Seconds > stoppedAt);
    }

    [Fact]
    public void A_double_click_on_an_ads_close_button_does_not_reach_the_button_below()
    {
        using var game = TestGame.Start();
        game.WaitForPoint();
        Transmitter.Send(new ShowInterstitialAdMsg());
        game.Step();
        // The place is taken while the button exists, because the first tap closes the ad and the
        // later taps must hit the same spot.
        var close = game.PlaceOf(game.Find("Ad/Close"));

        game.Tap(close);
        game.Tap(close);
        // The pause ends the time in which taps are swallowed. The third tap then opens the
        // settings, which proves that a button does lie under that spot.
        game.Wait(0.5f);
        Assert.False(game.IsOpen(PopUpType.Settings));

        game.Tap(close);
        Assert.True(game.IsOpen(PopUpType.Settings));
    }

    [Fact]
    public void Requests_before_the_first_load_are_dropped()
    {
        using var game = TestGame.Empty();

        // No time passes between the start and these requests. They are not kept for later either:
        // after a second there is still no ad and no message that one was shown.
        Transmitter.Send(new ShowRewardedAdMsg { OnReward = () => Assert.Fail("Rewarded without an ad.") });
        Transmitter.Send(new ShowInterstitialAdMsg());
        game.Wait(1);

        Assert.False(game.ShowsAd);
        Assert.Empty(game.Sent<OnShowRewardedAdMsg>());
        Assert.Empty(game.Sent<OnShowInterstitialAdMsg>());
    }

    [Fact]
    public void Once_a_rewarded_ad_has_loaded_a_request_that_finds_none_ready_ends_at_once_with_its_reward()
    {
        using var game = StartLoaded();
        // The long delay keeps a second rewarded ad from being ready one second after the first.
        // That request shows nothing, yet it still pays the reward and sends the hide message, so
        // a caller waiting for either is not left hanging.
        game.Find<AdsController>().rewardedDelay = 60;
        var rewards = 0;
        Transmitter.Send(new ShowRewardedAdMsg { OnReward = () => rewards++ });
        game.WatchAd();
        game.Wait(1);

        Transmitter.Send(new ShowRewardedAdMsg { OnReward = () => rewards++ });

        Assert.False(game.ShowsAd);
        Assert.Equal((2, 2), (rewards, game.Sent<OnHideRewardedAdMsg>().Count));
    }

    [Fact]
    public void An_interstitial_that_comes_too_soon_is_logged_but_neither_shown_nor_announced_as_closed()
    {
        using var game = StartLoaded();
        Transmitter.Send(new ShowInterstitialAdMsg());
        game.WatchAd();
        game.Wait(1);

        Transmitter.Send(new ShowInterstitialAdMsg());

        Assert.False(game.ShowsAd);
        // The one hide message belongs to the first ad, while the log below counts both requests.
        // Code that waits for an interstitial to close therefore gets no signal when it comes too
        // soon.
        Assert.Single(game.Sent<OnHideInterstitialAdMsg>());
        Assert.Equal(2, game.Sent<LogCustomSimpleFireBaseMsg>().Count(sent => sent.name == "interestitial_victory"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_ads_take_turns_and_each_has_its_pictures_and_words(string language)
    {
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { Language = language }).WithAdGlue();
        HashSet<string> seen = [];
        foreach (var _ in HouseAd.All)
        {
            // Without a long pause, the next interstitial would be dropped as coming too soon and
            // its pictures would be missed.
            game.Wait(50);
            Transmitter.Send(new ShowBannerAdMsg { show = true });
            Transmitter.Send(new ShowInterstitialAdMsg());
            // Names are collected before WatchAd closes the full-screen ad, while its picture and
            // the banner's are both in the tree.
            seen.UnionWith(game.Find<HouseAdService>().Node.GetInSubtree<Image>().Select(image => image.Node.Name));
            game.WatchAd();
        }

        // Each ad needs two pictures, one under its own name and one with "-banner" added. Their
        // order does not matter, only that one round shows them all.
        Assert.All(HouseAd.All, ad => Assert.Superset(new HashSet<string> { ad.Name, $"{ad.Name}-banner" }, seen));
        Assert.DoesNotContain("not found in language", game.Console);
    }

    [Fact]
    public void The_banner_fills_the_bottom_strip_and_a_dialog_asks_for_it_once()
    {
        using var game = TestGame.Empty().WithAdGlue();
        // The banner is still absent after 0.9 seconds and present after 1.2, so it comes about a
        // second after the start.
        game.Wait(0.9f);
        Assert.False(game.Shows("Banner"));
        game.Wait(0.3f);
        Assert.Equal(Screen.Area with { Height = 150 }, game.Find("Banner/Strip").WorldRect);

        Transmitter.Send(new ShowPopUpMsg(PopUpType.GetReward));
        game.WaitFor(PopUpType.GetReward);
        game.Tap("Ok");
        game.Wait(1);

        // The last message asks to hide the banner at the bottom, yet the banner is still shown
        // afterwards: closing a dialog does not take it away.
        Assert.Equal(
            [(ShowBannerAdMsg.Type.Bottom, true), (ShowBannerAdMsg.Type.Top, true), (ShowBannerAdMsg.Type.Bottom, false)],
            game.Sent<ShowBannerAdMsg>().Select(sent => (sent.type, sent.show)));
        Assert.True(game.Shows("Banner"));
    }

    [Theory]
    [InlineData("""{"isOpenAd":true}""", true)]
    [InlineData("{}", false)]
    public void Coming_back_after_a_real_absence_shows_an_ad_only_if_the_remote_value_asks(string values, bool shows)
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Start(new TestSetup { Settings = new() { remoteValuesUrl = server.Serve("/values", values) } });
        game.WaitUntil(() => game.Service<FBRemoteConfig>().HasAnnounced);
        game.Wait(0.1f);
        // The focus is gained here without having been lost, which must not count as a return; the
        // first check in the loop would see the ad.
        game.World.SetFocus(true);

        // Four glances at another window within ten seconds.
        for (var i = 0; i < 4; i++)
        {
            game.World.SetFocus(false);
            game.Wait(1);
            game.World.SetFocus(true);
            game.Wait(1.5f);
            Assert.False(game.ShowsAd);
        }

        game.World.SetFocus(false);
        // One second under the threshold shows nothing, while exactly the threshold, below, is
        // enough. The short absences before it are not added up.
        game.Clock.Advance(TimeSpan.FromSeconds(AdsWeaveManager.ReturnAbsenceSeconds - 1));
        game.World.SetFocus(true);
        Assert.False(game.ShowsAd);

        game.World.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromSeconds(AdsWeaveManager.ReturnAbsenceSeconds));
        game.World.SetFocus(true);
        Assert.Equal(shows, game.ShowsAd);
    }

    /// <summary>
    /// The wait lets the first ads load, and is short enough that the banner has not come yet.
    /// </summary>
    private static TestGame StartLoaded()
    {
        var game = TestGame.Empty().WithAdGlue();
        game.Wait(0.1f);
        return game;
    }
}
