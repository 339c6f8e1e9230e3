/*
 * Checks when a mini-game's play clock runs: it goes on under a pop-up of another layer, and stops
 * under one of the default layer or while a flag is set. The steps share one clock, so each
 * expected time builds on the one before.
 */
using Mossgrip.Game.MiniGames;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tests.Game.MiniGames;

public class MiniGameBaseControllerTests
{
    [Fact]
    public void The_clock_stops_under_a_dialog_of_the_default_layer_only_and_for_its_flags_and_restarts_at_zero()
    {
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene));
        var popups = game.Service<PopUpAssetManager>().popupPrefabMap;
        // Both types get the same plain dialog, so only the layer can make the difference.
        popups[PopUpType.Shop] = popups[PopUpType.Card] = () => Dialog.Build<PopUpController>("common.ok", _ => []);
        var clock = game.Add(new MiniGameBaseController());
        clock.OnStartGame();

        Transmitter.Send(new ShowPopUpMsg(PopUpType.Card) { popUpLayer = PopUpLayer.GamePlayOver });
        game.Wait(1);
        Assert.True(game.IsOpen(PopUpType.Card));
        Assert.Equal(1, clock.timePlayLevel, tolerance: 0.05f);
        Transmitter.Send(new ShowPopUpMsg(PopUpType.Shop));
        game.Wait(1);
        Assert.True(game.IsOpen(PopUpType.Shop));
        Assert.Equal(1, clock.timePlayLevel, tolerance: 0.05f);

        // Without the popup service only the flags count.
        clock.PopUpManager = null;
        game.Wait(1);
        Assert.Equal(2, clock.timePlayLevel, tolerance: 0.05f);
        (clock.pause, clock.complete) = (true, false);
        game.Wait(1);
        (clock.pause, clock.complete) = (false, true);
        game.Wait(1);
        // Two seconds passed, one under each flag, and neither was counted.
        Assert.Equal(2, clock.timePlayLevel, tolerance: 0.05f);

        Transmitter.Send(new RestartTimeMsg());
        // The restart clears the time but leaves `complete` set.
        Assert.Equal((0, false, true), (clock.timePlayLevel, clock.pause, clock.complete));
    }
}
