/*
 * Drives one scene for sixty seconds at a time with seeded rough input, then proves that ordinary
 * play can carry on from whatever state that left. Each test hands Handle a scene name and an
 * action. Handle keeps a single game and a single RoughHands for the whole run, and after every
 * minute it settles the input and calls the action. The action therefore can't rely on a fresh
 * scene: it has to start from relative values, or from a button that begins something new.
 */
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.MiniGames.Discs;
using Mossgrip.Game.MiniGames.HOGames;
using Mossgrip.Game.MiniGames.Pipe;
using Mossgrip.Game.MiniGames.Solitaire;
using Mossgrip.Testing.DressUp;

namespace Mossgrip.Tests.Game;

/// <summary>
/// A minute of rough hands in every scene brings no exception and leaves a way on. MOSSGRIP_ROUGH_MINUTES makes the run
/// longer, with the way on checked after each minute, and MOSSGRIP_ROUGH_SEED gives another or replays a failure.
/// </summary>
public sealed class RoughHandlingTests
{
    /// <summary>
    /// Must be at least 1, as the loop in Handle would otherwise run neither the hands nor the
    /// check.
    /// </summary>
    private static readonly int Minutes = Setting("MOSSGRIP_ROUGH_MINUTES", 1);
    private static readonly int Seed = Setting("MOSSGRIP_ROUGH_SEED", 1);

    [Theory]
    [InlineData("Update")]
    [InlineData("Game")]
    public void In_the_main_game_another_level_can_always_be_finished(string scene) => Handle(scene, game =>
    {
        game.ReachTheMap();
        // Read only after the map is reached, because the rough minute may have finished levels
        // itself; only the step of one is fixed.
        var finished = game.User.catHiddenData.currentLevel;
        game.PlayLevel();
        Assert.Equal(finished + 1, game.User.catHiddenData.currentLevel);
    });

    [Fact]
    public void The_story_always_goes_on() => Handle("DressUp", game =>
    {
        var player = new StoryPlayer(game);
        var stage = player.Stage;
        // The stage the hands stopped at isn't known beforehand, so one change of stage is enough.
        // Up to 50 moves may be made for it.
        for (var moves = 0; player.Stage == stage; moves++)
        {
            Assert.True(moves < 50, $"stuck at {stage}");
            player.Move();
        }
    });

    [Fact]
    public void Another_pipe_level_can_always_be_solved() => Handle("Pipes", game =>
    {
        game.Tap("Forward");
        game.Wait(3);
        var board = game.Find<PipeGridView>();
        // Each pass taps every tile that is still off once, so a tile one quarter turn away drops
        // out after the first pass, and one three turns away needs all of them.
        for (var quarterTurns = 0; quarterTurns < 3; quarterTurns++)
        {
            board.childElements.FindAll(tile => tile.direction != tile.oroginDirection).ForEach(tile => game.Tap(tile.Node));
            game.Wait(0.5f);
        }

        Assert.True(board.IsComplete());
    });

    [Fact]
    public void The_discs_can_always_be_put_right() => Handle("Discs", game =>
    {
        foreach (var disc in game.All<RotPuzzleElement>())
        {
            game.Press(disc.Node.Position.XY() + new Vector2(disc.Node.Size.X / 2 - 20, 0));
            // Stops at an angle of exactly 0, or after 72 moves of 6 units. A disc that is still
            // off then fails the wait for the cheer below.
            for (var steps = 0; disc.Node.Angle != 0 && steps < 72; steps++)
            {
                game.MoveTo(game.World.Input.PointerPosition + new Vector2(0, 6));
            }

            game.Release();
        }

        game.WaitUntil(() => game.Shows("Cheer/Again"));
    });

    [Fact]
    public void A_whole_deck_can_always_be_dealt_again() => Handle("Solitaire", game =>
    {
        game.Tap("Stepper/Deal");
        game.Wait(10);
        Assert.Equal(52, game.All<CardSolitaire>().Count);
    });

    [Fact]
    public void Another_maze_can_always_be_made() => Handle("Maze", game =>
    {
        var before = game.Frame().Rgba;
        game.Tap("Stepper/New");
        game.Wait(1);
        Assert.NotEqual(before, game.Frame().Rgba);
    });

    [Fact]
    public void The_item_list_can_always_be_finished() => Handle("ItemList", game =>
    {
        for (var finds = 0; !game.Shows("Cheer/Again"); finds++)
        {
            Assert.True(finds <= 12, "the list never ends");
            // With no active item this is null; the tap then goes to the default position and the
            // turn still counts towards the limit.
            var wanted = game.Find<ItemListController>().Level.currentItems.FirstOrDefault(item => item.sprite!.Node.IsActive);
            game.Tap(wanted is null ? default : game.PlaceOf(wanted.sprite!.Node));
            game.Wait(2);
        }
    });

    /// <summary>
    /// An unset variable and one that isn't a whole number both give the fallback, since TryParse
    /// refuses null as well.
    /// </summary>
    private static int Setting(string name, int fallback) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;

    private static void Handle(string scene, Action<TestGame> goOn)
    {
        // The same seed feeds the game and the hands, so replaying a failure takes the seed and at
        // least as many minutes.
        using var game = TestGame.Start(new TestSetup(scene) { Seed = Seed, RecordsMessages = false });

        // A tap on the doll is written to the log as an error, for the log collector to report; any other error fails.
        game.TolerateErrors(entry => entry.StackTrace.Contains($".{nameof(DDUICharacterButton)}.", StringComparison.Ordinal));
        var hands = new RoughHands(game, Seed);
        for (var minute = 0; minute < Minutes; minute++)
        {
            hands.Play(seconds: 60);
            hands.Settle();
            goOn(game);
        }
    }
}
