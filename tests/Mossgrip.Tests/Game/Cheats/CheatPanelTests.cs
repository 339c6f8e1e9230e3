/*
 * Checks who may use the cheat panel and its keys, and what they do to the level, the hints and
 * the offers. Access comes from a listed tester device, a debug build or a secret sequence of
 * presses in the settings. The shared game runs as a tester; tests about ordinary players or debug
 * builds start their own. Panel text is read through GuiTexts, which is empty while the panel is
 * closed.
 */
using Mossgrip.Core.User.Offers;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Interaction;
using Mossgrip.Game.Offers;
using Mossgrip.Game.Scenes;

namespace Mossgrip.Tests.Game.Cheats;

public sealed class CheatPanelTests : IDisposable
{
    private const string Title = "Cheat Panel";

    /// <summary>
    /// The same id goes into the list of tester devices and into the game's store, and that match
    /// is what makes the device a tester's.
    /// </summary>
    private const string TesterId = "7c41e0b9d2f85a63c09e1d74b82a5f36";

    private readonly TestGame game = TestGame.Start(AsTester());

    public void Dispose() => game.Dispose();

    /// <summary>A known tester's device, as most of these tests play on.</summary>
    public static TestSetup AsTester() => new()
    {
        Settings = new() { testerDevices = [new() { id = TesterId, tag = "Quartz" }] },
        Prepare = game => game.World.Store.Set(DeviceId.StoreKey, TesterId),
    };

    [Theory]
    [InlineData("X")]
    [InlineData("Close")]
    public void The_panel_is_hidden_until_F1_and_closes_by_its_buttons_and_by_F1(string button)
    {
        Assert.Empty(game.GuiTexts);
        game.PressKey(Key.F1);
        game.TapGui(button);
        Assert.Empty(game.GuiTexts);

        game.PressKey(Key.F1);
        Assert.Contains(Title, game.GuiTexts);
        game.PressKey(Key.F1);
        Assert.Empty(game.GuiTexts);
    }

    [Theory]
    [InlineData("LLRLR", true)]
    [InlineData("LLRLLLLRLR", true)]
    [InlineData("LLLRLR", false)]
    [InlineData("LLRL", false)]
    public void The_ears_of_the_settings_title_open_it_and_a_wrong_press_starts_no_new_attempt(string presses, bool opens)
    {
        game.WaitForPoint();
        game.Tap("Settings");
        game.WaitFor(PopUpType.Settings);

        // The sequence is LLRLR. In "LLRLLLLRLR" the fifth press is wrong and clears the progress
        // without counting as a new first L; the five after it then match. In "LLLRLR" the third
        // press is wrong, and too few remain.
        foreach (var side in presses)
        {
            game.Tap(side == 'L' ? "LeftEar" : "RightEar");
        }

        Assert.Equal(opens, game.GuiTexts.Contains(Title));
    }

    [Fact]
    public void For_a_player_F1_to_F4_do_nothing_at_all()
    {
        using var player = TestGame.Start();
        player.StartLevel();
        // Taken before the keys are pressed, so a hint that was spent or added shows up as a
        // difference.
        var hints = player.User.catHiddenData.hints;

        foreach (var key in (Key[])[Key.F1, Key.F2, Key.F3, Key.F4, Key.F1])
        {
            player.PressKey(key);
            player.Wait(0.5f);
        }

        // Leaves time for a delayed effect, such as a cat being found or the popup for a completed
        // level.
        player.Wait(3);
        Assert.Empty(player.GuiTexts);
        Assert.All(player.CurrentScreen.objects, cat => Assert.True(cat.active));
        Assert.Equal(hints, player.User.catHiddenData.hints);
        Assert.Empty(player.Sent<CheatFindObjectMsg>());
        Assert.Empty(player.Sent<CheatHintMsg>());
        Assert.Empty(player.Sent<CheatCompleteMsg>());
        Assert.False(player.IsOpen(PopUpType.ComleteLevel));
    }

    [Fact]
    public void A_debug_build_and_a_player_who_has_opened_the_panel_by_its_gesture_have_the_keys()
    {
        // The block disposes of the debug game before the player's game starts.
        using (var debug = TestGame.Start(new TestSetup { App = GameApp.Info with { IsDebugBuild = true } }))
        {
            debug.PressKey(Key.F1);
            Assert.Contains(Title, debug.GuiTexts);
        }

        using var player = TestGame.Start();
        player.WaitForPoint();
        player.Tap("Settings");
        player.WaitFor(PopUpType.Settings);
        foreach (var side in "LLRLR")
        {
            player.Tap(side == 'L' ? "LeftEar" : "RightEar");
        }

        player.TapGui("X");
        player.Step();
        Assert.Empty(player.GuiTexts);
        player.PressKey(Key.F1);
        Assert.Contains(Title, player.GuiTexts);

        // The right gained by the gesture lasts only for the run: after a restart F1 does nothing
        // until the sequence is entered again.
        player.Restart();
        player.PressKey(Key.F1);
        Assert.Empty(player.GuiTexts);
    }

    [Fact]
    public void The_keys_find_a_cat_show_a_hint_and_complete_the_level_while_it_is_hidden()
    {
        game.StartLevel();

        game.PressKey(Key.F2);
        game.Wait(3);
        // A found cat is one that is no longer active, so one press must have found exactly one.
        // F1 is not pressed in this test, so the keys work with the panel closed.
        Assert.Single(game.CurrentScreen.objects, cat => !cat.active);
        game.PressKey(Key.F3);
        Assert.Single(game.Sent<CheatHintMsg>());
        game.PressKey(Key.F4);

        game.WaitFor(PopUpType.ComleteLevel);
    }

    [Fact]
    public void Completing_a_level_moves_the_level_that_it_shows_on()
    {
        game.StartLevel();
        game.PressKey(Key.F1);
        Assert.Contains($"Level: 0 {game.User.catHiddenData.currentLevelName}", game.GuiTexts);

        game.TapGui("Complete Level");

        // The space after the number keeps "Level: 10" from matching.
        game.WaitUntil(() => game.GuiTexts.Exists(text => text.StartsWith("Level: 1 ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Added_hints_are_announced_and_saved_and_a_reset_takes_them_back()
    {
        var atStart = game.User.catHiddenData.hints;
        game.PressKey(Key.F1);
        game.TapGui("AddHint 100");
        game.WaitFor(PopUpType.GetReward);
        Assert.Contains(game.Texts, text => text.Contains("100"));
        // The restart loads the user again, so the added hints can only come from what was saved.
        game.Restart();
        Assert.Equal(atStart + 100, game.User.catHiddenData.hints);

        game.PressKey(Key.F1);
        game.TapGui("Reset");

        Assert.Equal(atStart, game.User.catHiddenData.hints);
    }

    [Fact]
    public void Each_offer_has_a_row_that_switches_it_on_and_off()
    {
        var offers = game.Service<PromotionsManager>().offersInternal;
        // The row's text goes on with the offer's state, so the name and the space are only its
        // beginning. Offers share the same button captions, and this text tells TapGui which row
        // to press in.
        var row = $"Offer: {OfferCatalogue.Bundles} ";
        game.PressKey(Key.F1);

        game.TapGui("Activate", after: row);
        // The list of active offers holds just this one, so the press did not switch on any other.
        Assert.Equal([OfferCatalogue.Bundles], offers.Values.Where(offer => offer.IsActive()).Select(offer => offer.Node.Name));
        Assert.Contains(row + "Activated ", game.GuiTexts);
        game.TapGui("Inactive", after: row);

        Assert.Equal(OfferDataState.Inactive, offers[OfferCatalogue.Bundles].data.state);
    }
}
