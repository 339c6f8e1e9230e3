/*
 * Exercises the debug panels from outside: taps go in by button label, and the results are read
 * from the messages sent, the reported events, the log and the GUI texts. Two tests put a single
 * component into an empty game, while the build report test goes through a configured start,
 * because that is when the report is written. Each test creates and disposes its own game.
 */
using Mossgrip.Engine.Hosting;
using Mossgrip.Game.Cheats;
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Tests.Game.Cheats;

public sealed class ServicePanelTests
{
    [Fact]
    public void Each_button_asks_for_its_service_and_leaves_a_line()
    {
        string[] buttons = ["RateAndReview", "ShowBannerAd", "HideBannerAd", "ShowInterstitialAd", "ShowRewardedAd", "FireBase TEST_EVENT"];
        using var game = TestGame.Empty();
        game.Add(CheatTemplates.ServicePanel(isOpen: true));
        game.Step();

        Array.ForEach(buttons, button => game.TapGui(button));

        Assert.Single(game.Sent<RateAndReviewMsg>());
        // The comparison is ordered, so it also ties each banner message to its tap: ShowBannerAd
        // gives "Top True" and HideBannerAd gives "Bottom False".
        Assert.Equal(["Top True", "Bottom False"], game.Sent<ShowBannerAdMsg>().Select(banner => $"{banner.type} {banner.show}"));
        Assert.Single(game.Sent<ShowInterstitialAdMsg>());
        Assert.Null(Assert.Single(game.Sent<ShowRewardedAdMsg>()).OnReward);
        Assert.Equal("""EVENT_TEST {"name":"ServicePanel"}""", game.Events()[^1]);
        Assert.Contains(string.Join('\n', buttons) + '\n', game.GuiTexts);
        game.TapGui("X");
        Assert.Empty(game.GuiTexts);
    }

    [Theory]
    [InlineData("known", "True", 2)]
    [InlineData("other", "False", 1)]
    public void The_game_reports_its_build_and_names_a_known_tester(string device, string isKnown, int breadcrumbs)
    {
        using var game = TestGame.Start(new TestSetup
        {
            Prepare = started => started.World.Store.Set(DeviceId.StoreKey, device),
            Settings = new() { testerDevices = [new() { id = "known", tag = "Quartz" }], servicePanel = true },
        });

        string[] lines =
            [$"[BREADCRUMBS] BuildInfo isDebugBuild = False IsKnownTester= {isKnown}", "[BREADCRUMBS] BuildInfo IsKnownTester= Quartz"];
        // A known device expects both lines and one tester GUI, since 2 - 1 = 1. Another device
        // expects the first line alone and no such GUI.
        Assert.Equal(lines[..breadcrumbs], game.Log.Select(line => line.Message).Where(text => text.Contains("] BuildInfo")));
        Assert.Equal(breadcrumbs - 1, game.All<TesterDeciveIdsGUI>().Count);
        Assert.Contains("Test Service Panel", game.GuiTexts);
    }

    [Fact]
    public void Pausing_twice_brings_back_the_normal_speed()
    {
        using var game = TestGame.Empty();
        var tools = game.Add(new FirebaseTestGUI());
        // Starting from 0.5 shows that the second call sets 1 and does not return to the earlier
        // speed: 0.5, then 0, then 1.
        game.World.Clock.Scale = 0.5f;

        tools.Pause();
        Assert.Equal(0, game.World.Clock.Scale);
        tools.Pause();

        Assert.Equal(1, game.World.Clock.Scale);
    }
}
