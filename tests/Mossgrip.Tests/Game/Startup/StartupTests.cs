/*
 * Follows the game from its first frame to the map, past the title, the menu, the terms, the
 * remote configuration and the update prompts. Tests that need a configuration put their files on
 * the sample server and then wait in game time for a state to be reached. StartWith does this for
 * the version file, which decides on the update prompts. Most tests end with IsOnMap, and the
 * loading steps are read from the progress messages sent on the way.
 */
using Mossgrip.Engine.Web;
using Mossgrip.Game.Scenes;
using Mossgrip.Game.Startup;
using Mossgrip.Services.Configuration;
using Mossgrip.Tests.Services.Configuration;

namespace Mossgrip.Tests.Game.Startup;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// The storeUrl given in StartWith, followed by the path and id that the game adds to it.
    /// </summary>
    private const string StorePage = "https://store.example/store/apps/details?id=com.tallowbrook.mossgrip";

    /// <summary>
    /// xUnit creates a new instance for each test and each data row, so files replaced in one test
    /// don't reach the next.
    /// </summary>
    private readonly SampleServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void As_shipped_the_game_goes_straight_to_the_map_and_asks_for_the_terms_until_they_are_accepted()
    {
        using var game = TestGame.Start(GameApp.DefaultScene);
        Assert.True(game.IsOpen(PopUpType.MainMenu));
        Assert.False(game.Shows("MainMenuPopup/Play"));

        game.WaitUntil(() => game.IsOpen(PopUpType.Map) && !game.Shows(nameof(MainMenuPopup)), seconds: 0.5f);
        // A step may be reported more than once, so only the distinct values are compared.
        Assert.Equal([5, 10, 50], Progress(game).Distinct());

        // Restarted without accepting, so the terms must come back; the title stays up behind them
        // until Accept is tapped.
        game.Restart();
        game.Wait(seconds: 2);
        Assert.True(game.Shows(nameof(TitleCover)));
        game.Tap("Accept");
        game.WaitUntil(() => IsOnMap(game), seconds: 0.5f);

        game.Restart();
        game.WaitUntil(() => IsOnMap(game), seconds: 0.7f);
        Assert.False(game.IsOpen(PopUpType.License));
    }

    [Fact]
    public void Nothing_of_the_change_of_scene_shows_through_the_title()
    {
        using var game = TestGame.Start(new TestSetup(UpdateScene.Name) { Prepare = game => game.World.Store.Set("licenseAccept", 1) });
        var title = game.Frame().Rgba;

        game.WaitUntil(() => game.IsOpen(PopUpType.Map));
        // Looks at the first and the ninth frame after the map has opened. Both must match the
        // opening picture byte for byte.
        foreach (var frames in new[] { 1, 8 })
        {
            game.Step(frames);
            Assert.Equal(title, game.Frame().Rgba);
        }
    }

    [Fact]
    public void Offline_there_is_no_menu_and_no_download()
    {
        // A server is configured and running, so it is the missing network alone that keeps the
        // game from asking it.
        using var game = TestGame.Start(new TestSetup(UpdateScene.Name)
        {
            Settings = new() { configServer = server.Http.Url },
            Prepare = game => game.Platform.IsNetworkReachable = false,
        });

        game.WaitUntil(() => IsOnMap(game));

        // Step 10, which a start with the network reports, is left out.
        Assert.Equal([5, 50], Progress(game).Distinct());
        Assert.DoesNotContain(game.Sent<ShowPopUpMsg>(), request => request.PopUpType == PopUpType.MainMenu);
        Assert.Empty(server.Asked);
    }

    [Fact]
    public void A_forced_update_outranks_a_recommended_one_and_leads_only_to_the_store()
    {
        // Even an empty version file brings the recommended prompt, as the next test shows, so the
        // forced one has to win over it here.
        using var game = StartWith("""{ "showPopUpForcedUpdate": { "x": 70, "y": 70 } }""");
        game.WaitFor(PopUpType.ForceUpdate);

        game.Tap("ForceUpdatePopUpController/Update");
        game.Wait(seconds: 2);

        Assert.Equal([StorePage], game.Platform.OpenedUrls);
        Assert.Equal((true, false), (game.IsOpen(PopUpType.ForceUpdate), game.IsOpen(PopUpType.RecomendedUpdate)));
        Assert.Equal(UpdateScene.Name, game.World.Scenes.ActiveName);
    }

    [Fact]
    public void A_recommended_update_waits_behind_the_store_until_it_is_declined()
    {
        using var game = StartWith("{}");
        game.WaitFor(PopUpType.RecomendedUpdate);

        // Yes opens the store but leaves the prompt up; only No lets the start go on.
        game.Tap("Yes");
        game.Wait(seconds: 1);
        Assert.Equal([StorePage], game.Platform.OpenedUrls);
        Assert.Equal(UpdateScene.Name, game.World.Scenes.ActiveName);

        game.Tap("No");
        game.WaitUntil(() => IsOnMap(game));
        Assert.False(game.IsOpen(PopUpType.RecomendedUpdate));
    }

    [Fact]
    public void A_double_click_on_the_prompt_cannot_accept_the_terms_beneath_it()
    {
        server.Replace(SampleServer.Version, """{ "showPopUpRecomendedUpdate": { "x": 1, "y": 100 } }""");
        using var game = TestGame.Start(new TestSetup(UpdateScene.Name) { Settings = new() { configServer = server.Http.Url } });
        game.WaitFor(PopUpType.RecomendedUpdate);
        var accept = game.All<Button>().Single(button => button.Node.Name == "Accept");

        game.Tap("No");

        // Checked straight after the tap, while a second click could still arrive. The wait below
        // makes sure that the button comes back within half a second.
        Assert.False(game.CanPress(accept));
        game.WaitUntil(() => game.CanPress(accept), seconds: 0.5f);
    }

    [Fact]
    public void No_prompt_opens_when_the_network_was_lost_on_the_way()
    {
        using var game = StartWith("{}");
        // The same version file opens the prompt in the test above, so its absence here comes from
        // the lost network.
        game.Platform.IsNetworkReachable = false;

        game.WaitUntil(() => IsOnMap(game));

        Assert.False(game.IsOpen(PopUpType.RecomendedUpdate));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_stalls_file_after_file_holds_the_start_for_one_time_out_in_all(bool hasCache)
    {
        using var game = server.Start(UpdateScene.Name);
        game.TolerateErrors(entry => entry.Message.Contains("Request timeout"));
        if (hasCache)
        {
            game.WaitUntil(() => IsOnMap(game));
            // The first run has filled the cache. Changed hashes make the restarted game ask the
            // server for files again.
            server.Replace(SampleServer.Hashes, "changed");
            game.Restart();
        }

        server.Replace(SampleServer.Version, Reply.Hang);
        server.Replace(SampleServer.OffersOfB, Reply.Hang);
        // This file does arrive, yet its version must not be used: the checks below expect the
        // cached "1" or the built-in "0", never a mix with "new".
        server.Replace(SampleServer.App, """{ "docVersion": "new" }""");
        // Counted first because a start with a cache has already asked for the hashes once.
        var hashesAsked = server.Asked.Count(file => file == SampleServer.Hashes);
        game.WaitUntil(() => server.Asked.Count(file => file == SampleServer.Hashes) > hashesAsked, seconds: 5);
        var firstRequest = game.Clock.GetUtcNow();
        game.WaitUntil(() => server.Asked.Contains(SampleServer.Version), seconds: 5);

        // The limit runs from the first request and not from each file. The clock stands 0.5
        // seconds before it, the wait leaves 0.3, and the next advance passes it by 0.2. With a
        // limit for each file, the second stalled one would hold the start for longer.
        game.Clock.SetUtcNow(firstRequest + Http.Timeout - TimeSpan.FromSeconds(0.5));
        game.Wait(0.2f);
        Assert.True(game.Shows(nameof(TitleCover)) || game.Shows(nameof(MainMenuPopup)));
        game.Clock.Advance(TimeSpan.FromSeconds(0.5));
        game.WaitUntil(() => IsOnMap(game), seconds: 5);

        var config = game.Service<RemoteConfigManager>();
        Assert.Equal(hasCache ? "1" : "0", config.appConfig.docVersion);
        Assert.Equal(hasCache ? "1" : "0", config.abOfferConfig.docVersion);
        // Only the last two requests are looked at, since the run that filled the cache may have
        // asked for this file.
        Assert.DoesNotContain(SampleServer.OffersOfB, server.Asked[^2..]);
        Assert.False(game.IsOpen(PopUpType.RecomendedUpdate) || game.IsOpen(PopUpType.ForceUpdate));
    }

    [Fact]
    public void A_server_that_refuses_holds_nobody_up()
    {
        using var game = TestGame.Start(new TestSetup(UpdateScene.Name)
        {
            Settings = new() { configServer = LoopbackServer.RefusingUrl },
            Prepare = game => game.World.Store.Set("licenseAccept", 1),
        });
        game.ExpectError("/hashes.json: Error: ");
        game.ExpectError("/abGroups.json: Error: ");
        game.ExpectError("*LOAD*");

        // Well within the time-out of the configuration chain, with room for a busy machine to answer the refusals.
        game.WaitUntil(() => IsOnMap(game), seconds: 3);

        // A refused connection still passes through step 10, unlike a start without a network.
        Assert.Equal([5, 10, 50], Progress(game).Distinct());
    }

    [Fact]
    public void Over_the_game_the_menu_offers_to_play()
    {
        using var game = server.Start(GameScene.Name);
        // The start of the scene may already have sent this message, so the check below is for one
        // more.
        var asked = game.Sent<MapCatShowMsg>().Count;
        Transmitter.Send(new ShowPopUpMsg(PopUpType.MainMenu));
        game.WaitFor(PopUpType.MainMenu);

        game.Tap("MainMenuPopup/Play");

        game.WaitUntil(() => IsOnMap(game));
        Assert.Equal(asked + 1, game.Sent<MapCatShowMsg>().Count);
        Assert.Single(game.Sent<PlayGameMsg>());
    }

    /// <summary>
    /// The map opens while the title still covers it, so an open map alone doesn't mean that the
    /// player can see it.
    /// </summary>
    private static bool IsOnMap(TestGame game) =>
        game.IsOpen(PopUpType.Map) && !game.Shows(nameof(MainMenuPopup)) && !game.Shows(nameof(TitleCover));

    private static IEnumerable<int> Progress(TestGame game) => game.Sent<UpdateCongigLoadingProgressMsg>().Select(sent => (int)sent.progress);

    /// <summary>
    /// The file must be in place before the start, because the game asks for it on the way to the
    /// map.
    /// </summary>
    private TestGame StartWith(string versionConfig)
    {
        server.Replace(SampleServer.Version, versionConfig);
        return server.Start(UpdateScene.Name, new() { storeUrl = "https://store.example" });
    }
}
