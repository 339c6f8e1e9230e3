/*
 * Tests the pipe board in its scene: tile openings, turning, water flow, leaks, shuffling and
 * completion. `Lay` puts a small hand-made level on the board unshuffled and checks it at once, so
 * colours, leaks and the completion message are ready when it returns. Tests then tap tiles or
 * call the board, and wait for the turn to finish before looking again. A board is complete when
 * no pipe end is left open, whether or not water reaches it.
 */
using Mossgrip.Game.MiniGames.Pipe;

namespace Mossgrip.Tests.Game.MiniGames.Pipe;

public sealed class PipeBoardTests : IDisposable
{
    private const int Line = 0;
    private const int Corner = 1;
    private const int Tee = 2;
    private const int Cross = 3;
    private const int Tap = 4;
    private const int Plant = 5;

    private readonly TestGame game = TestGame.Start(PipesScene.Name);

    private PipeGridView Board => game.Find<PipeGridView>();

    /// <summary>
    /// Effects are kept for later use, and those without an element are idle.
    /// </summary>
    private List<PipeWaterParticleSystem> Leaks => game.All<PipeWaterParticleSystem>().FindAll(effect => effect.element is not null);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each group lists the open sides for directions 0 to 3, in the order top, bottom, left,
    /// right. The plant's three spaces split into four empty groups, one for each direction.
    /// </summary>
    [Theory]
    [InlineData(Line, "TB LR TB LR")]
    [InlineData(Corner, "TR TL BL BR")]
    [InlineData(Tee, "TBR TLR TBL BLR")]
    [InlineData(Cross, "TBLR TBLR TBLR TBLR")]
    [InlineData(Tap, "R T L B")]
    [InlineData(Plant, "   ")]
    public void A_tile_is_open_where_its_picture_shows_a_pipe(int id, string byDirection)
    {
        var openings = byDirection.Split(' ');
        for (var direction = 0; direction < openings.Length; direction++)
        {
            var tile = Lay((0, 0, id, direction))[0];
            var picture = game.World.Renderer.Capture(Screen.Area, tile.subElementView!.Node);
            var (centre, reach) = (tile.Node.Position, tile.Node.WorldRect.Width * 0.45f);
            // Samples the drawn tile at 45% of its width from the centre towards one side, where a
            // pipe that opens there shows blue.
            bool IsBlue(int x, int y) => picture[(int)(centre.X + x * reach), (int)(centre.Y + y * reach)] is { A: > 0.9f, B: > 0.6f };

            Assert.Equal(openings[direction], Letters(tile.hasTop, tile.hasBottom, tile.hasLeft, tile.hasRight));
            Assert.Equal(openings[direction], Letters(IsBlue(0, 1), IsBlue(0, -1), IsBlue(-1, 0), IsBlue(1, 0)));
        }

        static string Letters(params bool[] open) => string.Concat("TBLR".Where((_, side) => open[side]));
    }

    [Fact]
    public void A_tap_turns_a_pipe_clockwise_and_locks_it_for_a_moment_but_never_turns_a_terminator()
    {
        var tiles = Lay((0, 0, Tap, 0), (1, 0, Corner, 0));

        game.Tap(tiles[0].Node);
        game.Tap(tiles[1].Node);
        game.Wait(0.2f);
        // This tap falls within the lock and is ignored, so the corner has turned only once, from
        // 0 to 3.
        game.Tap(tiles[1].Node);
        game.Wait(0.1f);
        Assert.Equal([0, 3], tiles.Select(tile => tile.direction));
        Assert.False(tiles[1].linkedToTerminator);

        // The lock is now over. Direction 2 opens the corner to the bottom and left, which joins
        // it to the tap.
        game.Tap(tiles[1].Node);
        game.Wait(0.6f);
        Assert.Equal([0, 180], tiles.Select(tile => tile.Node.Angle));
        Assert.True(tiles[1].linkedToTerminator);
    }

    [Fact]
    public void Water_colours_the_pipes_that_it_reaches_and_a_dry_closed_loop_is_complete()
    {
        // The corner opens to the top and right, so water stops at the line before it. The plant
        // keeps its colour without water.
        var tiles = Lay((0, 0, Tap, 0), (1, 0, Line, 1), (2, 0, Line, 1), (3, 0, Corner, 0), (4, 0, Plant, 0));
        Assert.Equal([true, true, true, false, true], tiles.Select(IsColoured));
        Assert.Empty(game.Sent<PipeLevelCompleteMsg>());

        // Four corners close on each other with no open end, which completes the level, but
        // without a tap they stay uncoloured.
        var loop = Lay((0, 0, Corner, 0), (1, 0, Corner, 1), (1, 1, Corner, 2), (0, 1, Corner, 3));
        Assert.DoesNotContain(loop, IsColoured);
        Assert.Single(game.Sent<PipeLevelCompleteMsg>());

        static bool IsColoured(PipeElementView tile) => tile.subElementView!.Node.Require<Image>().Color == Color.White;
    }

    [Fact]
    public void Water_spurts_only_from_open_ends_that_it_reaches_and_its_effects_are_used_again()
    {
        // The tee opens to the top, left and right. Its left meets the tap and the upright line
        // does not answer its right, so water escapes at the top and right.
        var tee = Lay((0, 0, Tap, 0), (1, 0, Tee, 1), (2, 0, Line, 0))[1];
        var centre = Leaks.Single(leak => !leak.side);
        for (var i = 0; i < 10; i++)
        {
            Board.CheckLevel();
            game.Wait(1.1f);
        }

        Assert.Same(centre, Leaks.Single(leak => !leak.side));
        Assert.Equal(["fx_1_0 Top", "fx_1_0_side Right"], Spurts());
        Assert.Equal(tee.Node.WorldRect.XMax, Leaks.Single(leak => leak.side).Node.Position.X, 0.01f);
        var made = game.All<PipeWaterParticleSystem>().Count;
        // Ten more checks must not make ten more sets of effects.
        Assert.InRange(made, 3, 6);

        // The turned tee has no left opening, so the water now escapes from the tap itself.
        game.Tap(tee.Node);
        game.Wait(0.4f);
        Assert.Equal(["fx_0_0_side Right"], Spurts());

        Lay((0, 0, Tap, 3));
        Assert.Equal(["fx_0_0 Bottom"], Spurts());

        // Idle effects are searched too, so one that was let go but still spurts would show up.
        IEnumerable<string> Spurts() => game.All<PipeWaterParticleSystem>()
            .SelectMany(effect => effect.jets.Where(jet => jet.Value.IsEmitting).Select(jet => $"{effect.Node.Name} {jet.Key}")).Order();
    }

    [Fact]
    public void A_shuffle_never_leaves_a_board_complete_unless_it_cannot_be_anything_else()
    {
        var tiles = Lay((0, 0, Tap, 0), (1, 0, Line, 1), (2, 0, Tap, 2));
        for (var i = 0; i < 20; i++)
        {
            Board.RandomElements();
            // The line joins the taps only in an odd direction, so each shuffle must leave it
            // even. The taps themselves are never turned.
            Assert.Equal((0, 0, 2), (tiles[0].direction, tiles[1].direction % 2, tiles[2].direction));
        }

        // A cross looks the same in each direction and the taps around it do not turn, so this
        // board is always complete. The shuffle must still come to an end.
        Lay((1, 1, Cross, 0), (0, 1, Tap, 0), (1, 0, Tap, 1), (2, 1, Tap, 2), (1, 2, Tap, 3));
        Board.RandomElements();
        Assert.True(Board.IsComplete());
    }

    [Fact]
    public void The_cheer_goes_when_a_finished_board_is_spoilt_and_returns_when_it_is_mended()
    {
        var line = Lay((0, 0, Tap, 0), (1, 0, Line, 1), (2, 0, Tap, 2))[1];
        // The first tap turns the line upright and breaks the join; the second lays it flat again.
        foreach (var cheers in new[] { false, true })
        {
            game.Tap(line.Node);
            game.Wait(0.4f);
            Assert.Equal(cheers, game.Shows("Cheer"));
        }
    }

    [Fact]
    public void An_unknown_tile_is_reported_by_name_and_left_bare()
    {
        game.ExpectError("The pipe level \"sample\" has the unknown tile 42 at column 1, row 0.");

        var tiles = Lay((0, 0, Tap, 0), (1, 0, 42, 0));
        game.Tap(tiles[1].Node);
        game.Wait(0.5f);

        Assert.DoesNotContain(tiles[1].Node.Children, variant => variant.IsActive);
        // The bare tile has no openings, so the tap's right end stays open.
        Assert.Equal(Sides.Right, tiles[0].OpenEnds);
    }

    [Fact]
    public void A_level_sent_on_the_bus_is_shuffled_and_named_when_the_cheat_completes_it()
    {
        var level = PipeLevel.LoadAll()[3];

        // The message route shuffles the level, unlike `InitLevel` as used in `Lay`.
        Transmitter.Send(new PipeShowLevelMsg { level = level });
        Assert.Equal(level.data.elements.Length, game.All<PipeElementView>().Count);
        Assert.False(Board.IsComplete());

        Transmitter.Send(new CheatCompleteMsg());
        Assert.Same(level, Assert.Single(game.Sent<PipeLevelCompleteMsg>()).level);
        game.Step();
        Assert.True(game.Shows("Cheer"));
    }

    [Fact]
    public void A_turned_level_is_still_solved_and_lies_in_the_same_place()
    {
        var level = PipeLevel.LoadAll()[1].data;
        // Measured from the tiles that the scene already shows, before the turned level replaces
        // them.
        var middle = Middle();

        level.Rotate90Degrees();
        Board.InitLevel(level);
        Board.CheckLevel();

        Assert.Equal((3, 4, new Vector2(300, 400)), (level.width, level.height, Board.Node.Size));
        Assert.True(Board.IsComplete());
        Assert.Equal(0, Vector3.Distance(middle, Middle()), 0.01f);

        Vector3 Middle() => Board.childElements.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.Node.Position) / Board.childElements.Count;
    }

    /// <summary>
    /// The returned tiles are in the order given, which the tests rely on when they pick one by
    /// index.
    /// </summary>
    private List<PipeElementView> Lay(params (int Column, int Row, int Id, int Direction)[] tiles)
    {
        Board.InitLevel(new LevelData
        {
            id = "sample",
            elements = [.. tiles.Select(tile => new Element { column = tile.Column, row = tile.Row, id = tile.Id, direction = tile.Direction })],
        });
        Board.CheckLevel();
        return Board.childElements;
    }
}
