/*
 * Plays 21 levels in a row from a fresh start and checks, by the messages sent, that screens and
 * map points come in order.
 */
using Mossgrip.Game.HiddenObjects;
using Mossgrip.Game.Scenes;

namespace Mossgrip.Tests.Game;

public sealed class WholeGameTests
{
    [Fact]
    public void A_new_player_gets_through_all_twenty_levels_and_round_to_the_first_by_presses_alone()
    {
        using var game = TestGame.Start(GameApp.DefaultScene);

        for (var level = 1; level <= 21; level++)
        {
            game.ReachTheMap();
            game.PlayLevel();
        }

        var screens = game.Service<CatHiddenManager>().catHiddenList;
        // The twenty-first level is the first screen again, so both expected lists end with their
        // own first entry.
        Assert.Equal([.. screens, screens[0]], game.Sent<LogEndLevelMsg>().Select(end => end.name));
        Assert.Equal([.. Enumerable.Range(1, 20), 1], game.Sent<MapPlayLevelMsg>().Select(point => point.level));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("not found in language"));
    }
}
