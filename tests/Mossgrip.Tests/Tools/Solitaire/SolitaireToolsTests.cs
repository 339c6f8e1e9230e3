/*
 * Checks the tools that turn solitaire layouts into levels, draw previews of them and capture the
 * table from the running game. Nearly everything goes through ToolRun, so exit codes and printed
 * lines are tested along with the files written. Shipped sources and levels serve as the
 * reference: importing the one must give the other, and a capture must give back the cards of the
 * level it shows. Results go to a temporary folder that is removed after the test.
 */
using Mossgrip.Engine.Records;
using Mossgrip.Game.MiniGames.Solitaire;
using Mossgrip.Tools.Solitaire;

namespace Mossgrip.Tests.Tools.Solitaire;

public sealed class SolitaireToolsTests : IDisposable
{
    private static readonly string Sources = ToolRun.Shipped("Solitaire/Source");
    private static readonly string Levels = ToolRun.Shipped("Solitaire/Levels");

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_shipped_levels_are_the_importers_output()
    {
        // Backslashes in the source path must work on every system.
        var run = ToolRun.Of("import-solitaire", "--from", Sources.Replace('/', '\\'), "--to", folder.Path);

        Assert.Equal(0, run.ExitCode);
        // Both sides are sorted because GetFiles promises no order. The texts are compared, not
        // the names.
        Assert.Equal(
            Directory.GetFiles(Levels).Order().Select(File.ReadAllText),
            Directory.GetFiles(folder.Path).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Layouts_are_numbered_by_size_and_a_bad_file_does_not_stop_the_rest()
    {
        folder.Write("in/a.txt", """[{ "cards": [{ "x": 1 }], "special": "ice" }, { "cards": [{ "x": 2 }], "special": "fire" }]""");
        var bad = folder.Write("in/b.txt", "[{ broken");
        folder.Write("in/c.txt", """[{ "cards": [{ "type": 4, "rotation": -15, "visible": true, "x": 3, "y": 0.5 }], "special": "fire" }]""");
        folder.Write("in/d.txt", "[]");
        folder.Write("in/e.txt", """[{ "cards": [{ "x": 4 }] }]""");

        var run = ToolRun.Of(
            "import-solitaire", "--from", folder.PathOf("in"), "--to", folder.PathOf("out"), "--offset-x", "10", "--offset-y", "-1");

        Assert.Equal((1, 2, $"Error: {bad}"), (run.ExitCode, run.Errors.Length, run.Errors[0]));
        // "fire" stands in two files but is listed once.
        Assert.Equal(["Log: Type: fire", "Log: Type: ice"], run.Lines.Where(line => line.Contains("Type: ")));
        var levels = Directory.GetFiles(folder.PathOf("out")).Order().Select(Read).ToList();
        // A file becomes one level, with the cards of all its layouts. Fewer cards come first and
        // ties keep the order of the file names, so c and e get 0 and 1, and a with two cards gets
        // 2. The offset of 10 is already in x.
        Assert.Equal(
            ["0: 13", "1: 14", "2: 11 12"],
            levels.Select(level => $"{level.index}: {string.Join(' ', level.cards.Select(card => card.x))}"));
        // The card's own type 4 decides, though its layout says "fire"; y is 0.5 - 1.
        Assert.Equal(new CardLevelInfo { type = CardSpecialType.ice, rotation = -15, visible = true, x = 13, y = -0.5f }, levels[0].cards[0]);
    }

    [Fact]
    public void Creating_levels_twice_shifts_them_once()
    {
        var importer = new SolitaireLayoutImporter { offset = new Vector3(5, 0, 0), levels = [Root.Read("""[{ "cards": [{ "x": 1 }] }]""")] };
        importer.levels[0].index = 12;

        importer.CreateLevels();
        var level = importer.CreateLevels()[0];

        // x is 1 + 5 = 6 after both calls; an offset added to the source cards themselves would
        // give 11. The index is padded to three digits.
        Assert.Equal(("lvl_012", 6), (level.Name, level.levelInfo.cards[0].x));
    }

    [Fact]
    public void A_preview_draws_the_cards_where_the_game_lays_them()
    {
        var fans = folder.Write("in/fans.txt", File.ReadAllText(Path.Combine(Sources, "fans.txt")));
        // One card is fewer than fans.txt has, so this layout becomes level 0 and the fans level
        // 1, the same number that the capture asks for.
        folder.Write("in/one.txt", """[{ "cards": [{}] }]""");

        ToolRun.Of("preview-solitaire", "--from", folder.PathOf("in"), "--to", folder.Path);
        ToolRun.Of("preview-solitaire", "--file", fans, "--to", folder.Path);
        ToolRun.Of("capture-solitaire", "--level", "1", "--to", folder.Path, "--picture", folder.PathOf("game.png"));

        Assert.InRange(Difference("lvl_001.png", "game.png"), 0, 100);
        Assert.Equal(0, Difference("lvl_001.png", "fans.png"));
        // Two different levels must differ widely, or the small differences above would prove
        // nothing.
        Assert.InRange(Difference("lvl_001.png", "lvl_000.png"), 100_000, int.MaxValue);
    }

    /// <summary>
    /// "--next" moves on from level 0, so both cases capture level 1. After dealing, the whole pack
    /// of 52 is captured, with the 15 table cards in front.
    /// </summary>
    [Theory]
    [InlineData("--next", "0", 15)]
    [InlineData("--dealt", "1", 52)]
    public void A_capture_gives_back_the_places_on_the_table(string option, string level, int cards)
    {
        var run = ToolRun.Of("capture-solitaire", "--level", level, option, "--to", folder.Path);

        var captured = Read(folder.PathOf("lvl_001.json"));
        Assert.Equal((0, 1, cards), (run.ExitCode, captured.index, captured.cards.Count));
        // The game gives angles from 0 up to 360, so a stored -15 is compared as 345. Captured
        // places are rounded to two decimals to drop float noise.
        Assert.Equal(
            Read(Path.Combine(Levels, "lvl_001.json")).cards.Select(card => card with { rotation = (card.rotation + 360) % 360 }),
            captured.cards.Take(15).Select(card => card with { x = MathF.Round(card.x, 2), y = MathF.Round(card.y, 2) }));
    }

    /// <summary>
    /// In turn: a missing folder, a missing file, an object where a list belongs, a y of 1e39 that
    /// is too large for a float, and a level that does not exist.
    /// </summary>
    [Theory]
    [InlineData("import-solitaire", "--from", "nowhere")]
    [InlineData("preview-solitaire", "--file", "nothing.txt")]
    [InlineData("preview-solitaire", "--file", "bad.txt")]
    [InlineData("preview-solitaire", "--file", "far.txt")]
    [InlineData("capture-solitaire", "--level", "8")]
    public void Bad_input_gives_one_line_that_names_it_and_writes_nothing(string command, string option, string value)
    {
        folder.Write("bad.txt", """{ "cards": [] }""");
        folder.Write("far.txt", """[{ "cards": [{ "x": 1, "y": 1e39 }] }]""");

        // A level number is passed on as it is; the other values are names inside the temporary
        // folder.
        var run = ToolRun.Of(command, option, option == "--level" ? value : folder.PathOf(value), "--to", folder.PathOf("out"));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(value, Assert.Single(run.Lines));
        // Not even the target folder may be made when the input is bad.
        Assert.False(Directory.Exists(folder.PathOf("out")));
    }

    private static LevelInfo Read(string path) => RecordJson.Read<SolitaireLevel>(File.ReadAllText(path)).levelInfo;

    /// <summary>How many colour values of two pictures are plainly different.</summary>
    private int Difference(string a, string b)
    {
        using var first = SkiaSharp.SKBitmap.Decode(folder.PathOf(a));
        using var second = SkiaSharp.SKBitmap.Decode(folder.PathOf(b));
        // Counts single colour bytes, not pixels: one pixel that differs in red and blue adds 2.
        // Steps of up to 16 pass as equal, which leaves room for slight differences in drawing.
        return first.Bytes.Zip(second.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 16);
    }
}
