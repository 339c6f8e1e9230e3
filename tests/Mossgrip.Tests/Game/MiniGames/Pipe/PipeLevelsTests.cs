/*
 * Plays the pipe puzzle scene through its screen and its objects, and checks level data, solving,
 * picking, previews and loading. PipeLevels holds the level list and hands one level to
 * PipeGridView, whose CheckLevel works out which tiles are linked before IsComplete is read. Most
 * tests start the whole scene, while the loading test runs a bare game over a temporary content
 * folder.
 */
using Mossgrip.Game.MiniGames.Pipe;

namespace Mossgrip.Tests.Game.MiniGames.Pipe;

public sealed class PipeLevelsTests
{
    [Fact]
    public void Every_level_is_complete_and_watered_as_authored()
    {
        using var game = TestGame.Start(PipesScene.Name);
        var (levels, board) = (game.Find<PipeLevels>(), game.Find<PipeGridView>());

        Assert.Equal(12, levels.levels.Count);
        foreach (var level in levels.levels)
        {
            levels.ShowLevel(level.data);
            board.CheckLevel();

            Assert.True(board.IsComplete(), level.Name);
            Assert.Equal(new Vector2(level.data.width, level.data.height) * board.cellSize, board.Node.Size);
            // A tile may stay dry only if it has no pipe, so a stray piece joined to nothing fails
            // here even when the level counts as complete.
            Assert.All(board.childElements, tile => Assert.True(tile.linkedToTerminator || tile.subElementView!.type == TileType.None));
        }
    }

    [Fact]
    public void Taps_solve_every_level_from_its_shuffle_and_the_list_wraps_round()
    {
        using var game = TestGame.Start(PipesScene.Name);
        var board = game.Find<PipeGridView>();

        foreach (var number in Enumerable.Range(1, 12))
        {
            Assert.Contains($"Level {number} of 12", game.Texts);
            Assert.False(board.IsComplete() || game.Shows("Cheer"));
            // Each round taps the tiles that still differ from their solved direction, once each.
            // Three rounds therefore allow up to three taps per tile, and a tile that already fits
            // is left alone.
            for (var round = 0; round < 3; round++)
            {
                board.childElements.FindAll(tile => tile.direction != tile.oroginDirection).ForEach(tile => game.Tap(tile.Node));
                game.Wait(0.5f);
            }

            game.Tap("Cheer/Next");
        }

        Assert.Contains("Level 1 of 12", game.Texts);
        game.Tap("Back");
        Assert.Contains("Level 12 of 12", game.Texts);
    }

    [Fact]
    public void The_picker_shuffles_a_copy_of_the_chosen_level_and_stays_until_it_is_closed()
    {
        using var game = TestGame.Start(PipesScene.Name);
        var board = game.Find<PipeGridView>();
        Assert.Empty(game.GuiTexts);

        game.Tap("Levels");
        game.TapGui("orchard");

        Assert.Equal(("orchard", false), (board.lvl!.id, board.IsComplete()));
        // The id matches, yet the board's level is none of the data in the list, so shuffling the
        // board leaves the authored levels as they were.
        Assert.DoesNotContain(game.Find<PipeLevels>().levels, level => level.data == board.lvl);
        Assert.Contains("Cheat Panel", game.GuiTexts);
        Assert.DoesNotContain("tick-1", game.Sounds);

        game.TapGui("X");
        game.Step();
        Assert.Empty(game.GuiTexts);
    }

    [Fact]
    public void A_preview_shows_its_level_solved_however_the_board_was_shuffled()
    {
        using var folder = new TempFolder();
        using var game = TestGame.Start(PipesScene.Name);
        // The folder path ends in a slash because file names are appended to it directly. Two
        // levels are kept, hence two pictures.
        var levels = game.Find<PipeLevels>();
        (levels.path, levels.levels) = (Path.Combine(folder.Path, "previews/"), levels.levels[..2]);

        var saving = levels.SavePreview();
        game.WaitUntil(() => saving.IsDone);

        Assert.Equal(["first-drops_p.png", "seedlings_p.png"], Directory.GetFiles(levels.path).Select(Path.GetFileName).Order());
        levels.ShowLevel(0);
        levels.grid.CheckLevel();
        var solved = game.World.Renderer.Capture(levels.renderTexture.WorldRect, levels.grid.Node.Parent!);
        // Two blank pictures would also be equal, so the reference must contain something before
        // it is compared.
        Assert.Contains(solved.Rgba, part => part != 0);
        Assert.Equal(solved.Rgba, Pixels.FromPng(File.ReadAllBytes(levels.path + "first-drops_p.png"))!.Rgba);
    }

    [Fact]
    public void A_level_file_that_is_missing_or_broken_is_reported_by_name_and_left_out()
    {
        using var content = new TempFolder();
        var folder = Directory.CreateDirectory(Path.Combine(content.Path, "Pipes/Levels")).FullName;
        // The list lands one folder above the levels. Of its three names, one has no file, one
        // holds a lone brace and one an empty object, which still counts as a level.
        File.WriteAllText(Path.Combine(folder, "../levels.json"), """["missing", "broken", "sound"]""");
        File.WriteAllText(Path.Combine(folder, "broken.json"), "{");
        File.WriteAllText(Path.Combine(folder, "sound.json"), "{}");
        using var game = TestGame.Bare(content.Path);
        game.ExpectError("missing");
        game.ExpectError("broken");

        Assert.Equal("sound", Assert.Single(PipeLevel.LoadAll()).Name);
    }
}
