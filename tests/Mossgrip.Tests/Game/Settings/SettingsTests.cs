/*
 * Taps through the settings and the terms pop-ups of a running game and checks what remains
 * afterwards. The settings test changes values, restarts the game and reads them back from the
 * audio, the store and the clipboard. The tests of the terms look at the addresses the platform
 * recorded as opened. An address given in the setup's Settings is the one expected there; with
 * none given, the default scene is expected to open local files that ship with the game.
 */
using Mossgrip.Core.Tables;
using Mossgrip.Engine.Hosting;
using Mossgrip.Game.Scenes;

namespace Mossgrip.Tests.Game.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void The_settings_are_set_by_hand_and_survive_a_restart()
    {
        using var game = TestGame.Start();
        game.WaitFor(PopUpType.Map);
        game.Tap("Map/Settings");
        game.WaitFor(PopUpType.Settings);
        var slider = game.Find("Sound").WorldRect;
        // Cleared so that the count below holds only the sounds of the drag: at least one, but not
        // one for every step of it.
        game.Sounds.Clear();

        game.Drag(slider.Centre, slider.Centre with { X = 0 }, seconds: 0.5f);
        Assert.InRange(game.Sounds.Count, 1, 3);
        Assert.Equal((true, false), (game.Shows("sound-off"), game.Shows("NoAds")));
        game.Tap("Music");
        game.Tap("Vibration");
        game.Tap("Copy");
        Assert.True(game.Shows("Copy/check"));
        game.Restart();

        // The fallback of 1 makes the check strict: had the vibration setting not been saved, it
        // would read as 1 and not 0.
        Assert.Equal((0, 0.5f, 0), (game.World.Audio.SoundVolume, game.World.Audio.MusicVolume, game.World.Store.GetInt("vibration", 1)));
        Assert.Matches("^[0-9a-f]{32}$", game.Platform.Clipboard);
        Assert.Equal(DeviceId.Value, game.Platform.Clipboard);
    }

    [Fact]
    public void The_terms_open_their_web_pages_and_nothing_else_and_are_accepted_by_closing()
    {
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { Settings = new() { termsUrl = "https://example.org/terms" } });
        // The message brings a file address of its own, which must not be opened. Both links are
        // tapped, yet the list may hold termsUrl alone.
        Transmitter.Send(new ShowPopUpMsg(PopUpType.License) { popUpData = new Pair<string, string>("", "file:///etc/passwd") });
        game.WaitFor(PopUpType.License);

        game.Tap("Terms");
        game.Tap("Privacy");
        game.Tap("Accept");

        Assert.Equal(["https://example.org/terms"], game.Platform.OpenedUrls);
        Assert.Equal(1, game.World.Store.GetInt("licenseAccept"));
    }

    [Theory]
    [InlineData("en", "<title>Mossgrip: Terms of Use</title>", "<title>Mossgrip: Privacy Policy</title>")]
    [InlineData("ru", "<title>Mossgrip: Условия использования</title>", "<title>Mossgrip: Политика конфиденциальности</title>")]
    public void As_shipped_the_terms_open_the_games_own_pages_in_the_players_language(string language, string terms, string privacy)
    {
        using var game = TestGame.Start(new TestSetup(GameApp.DefaultScene) { Language = language });
        game.WaitFor(PopUpType.License);

        game.Tap("Terms");
        game.Tap("Privacy");

        // The addresses are file URLs in the order of the taps, so the terms come first and the
        // privacy page second.
        var pages = game.Platform.OpenedUrls.Select(url => File.ReadAllText(new Uri(url).LocalPath)).ToList();
        Assert.Equal(2, pages.Count);
        Assert.Contains(terms, pages[0]);
        Assert.Contains(privacy, pages[1]);
        // The privacy page has to name these in each language, so renaming a stored file or the
        // option means editing both pages.
        Assert.All(["~/.config/Mossgrip", "store.json", "events.jsonl", "settings.json", "--data-dir", "rm -r"], said => Assert.Contains(said, pages[1]));
        Assert.True(game.IsOpen(PopUpType.License));
    }

    [Fact]
    public void A_deployments_own_pages_win_over_those_that_ship()
    {
        using var game = TestGame.Start(new TestSetup(GameApp.DefaultScene)
        {
            Settings = new() { termsUrl = "https://example.org/terms", privacyUrl = "https://example.org/privacy" },
        });
        game.WaitFor(PopUpType.License);

        game.Tap("Terms");
        game.Tap("Privacy");

        Assert.Equal(["https://example.org/terms", "https://example.org/privacy"], game.Platform.OpenedUrls);
    }
}
