/*
 * Starts the game in the update scene with chosen server answers and checks when advertising is
 * held back: while the terms are unanswered, and while a forced update is shown. Each check also
 * takes the focus away and brings it back after a long absence, since that return is what triggers
 * an app open ad. The other tests show the opposite side, that the banner and the ad do come once
 * nothing stands in their way.
 */
using Mossgrip.Game.Scenes;
using Mossgrip.Game.Startup;
using Mossgrip.Services.Ads;
using Mossgrip.Services.RemoteValues;
using Mossgrip.Tests.Services.Configuration;

namespace Mossgrip.Tests.Game.Ads;

/// <summary>No ad comes before the player has accepted the terms, nor over a prompt to update.</summary>
public sealed class ConsentTests : IDisposable
{
    private readonly SampleServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Nothing_is_advertised_while_the_terms_wait_and_the_banner_comes_once_they_are_accepted()
    {
        // An empty version answer leads to the recommended update, which the player can turn down;
        // the values in the forced update test lead to a prompt that stays.
        server.Replace(SampleServer.Version, "{}");
        using var game = Start(termsAccepted: false);
        game.WaitFor(PopUpType.RecomendedUpdate);
        Assert.True(game.IsOpen(PopUpType.License));
        // The banner normally comes some time after the start, so an immediate check would pass
        // even if it were on its way.
        game.Wait(3);
        AssertNoAd(game);

        game.Tap("No");
        game.WaitUntil(() => game.World.Scenes.ActiveName == GameScene.Name && !game.Shows(nameof(MainMenuPopup)));
        game.Wait(3);
        // Direct requests are refused too while the terms are open. The reward callback fails the
        // test if it is run, so a reward given without an ad is caught as well.
        Transmitter.Send(new ShowInterstitialAdMsg());
        Transmitter.Send(new ShowRewardedAdMsg { OnReward = () => Assert.Fail("Rewarded without an ad.") });
        game.Step();
        AssertNoAd(game);
        Assert.True(game.IsOpen(PopUpType.License));

        game.Tap("Accept");
        game.WaitUntil(() => game.Shows("Banner"), seconds: 1);
        ComeBackAfterAWhile(game);
        Assert.True(game.ShowsAd);
    }

    [Fact]
    public void Neither_the_banner_nor_an_app_open_ad_covers_the_forced_update()
    {
        server.Replace(SampleServer.Version, """{ "showPopUpForcedUpdate": { "x": 70, "y": 70 } }""");
        using var game = Start(termsAccepted: true);
        game.WaitFor(PopUpType.ForceUpdate);
        game.Wait(3);

        AssertNoAd(game);
        Assert.True(game.IsOpen(PopUpType.ForceUpdate));
    }

    [Fact]
    public void A_question_asked_in_the_game_takes_the_banner_away_until_it_is_answered()
    {
        using var game = TestGame.Start();
        game.WaitUntil(() => game.Shows("Banner"), seconds: 2);

        Transmitter.Send(new ShowPopUpMsg(PopUpType.License));
        game.WaitFor(PopUpType.License);
        // The terms can also be asked for in the middle of a game, and the banner has to leave
        // even though it was already up.
        Assert.False(game.Shows("Banner"));
        game.Tap("Accept");

        game.WaitUntil(() => game.Shows("Banner"), seconds: 1);
    }

    [Fact]
    public void After_a_start_through_the_title_the_first_real_return_brings_the_app_open_ad()
    {
        using var game = Start(termsAccepted: true);
        // The remote values must have been announced before the absence, because they decide
        // whether a return shows an ad.
        game.WaitUntil(() => game.IsOpen(PopUpType.Map) && game.Service<FBRemoteConfig>().HasAnnounced);
        game.Wait(1);

        ComeBackAfterAWhile(game);

        Assert.True(game.ShowsAd);
    }

    /// <summary>Looks away from the window for a minute, and back, then looks for a banner and a full-screen ad.</summary>
    private static void AssertNoAd(TestGame game)
    {
        ComeBackAfterAWhile(game);
        Assert.False(game.Shows("Banner"));
        Assert.False(game.ShowsAd);
    }

    private static void ComeBackAfterAWhile(TestGame game)
    {
        // The order matters: the absence is the clock time between losing the focus and regaining
        // it. Twice the required time puts it well past the threshold.
        game.World.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromSeconds(2 * AdsWeaveManager.ReturnAbsenceSeconds));
        game.World.SetFocus(true);
        game.Step();
    }

    /// <summary>
    /// The remote value asks for app open ads in each of these starts, so a missing ad is never due
    /// to that setting being off.
    /// </summary>
    private TestGame Start(bool termsAccepted) => server.Start(
        UpdateScene.Name,
        new() { remoteValuesUrl = server.Http.Serve("/values", """{"isOpenAd":true}"""), storeUrl = "https://store.example" },
        termsAccepted);
}
