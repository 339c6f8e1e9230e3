/*
 * Checks how CsvUtil reads and writes tables, how GenericDictionary behaves through JSON and
 * edits, and how LocalizeManager serves the texts built on such tables. The separator is static
 * state of CsvUtil, so the tests that rely on semicolons set it before they call. Row is the plain
 * target for the reading and writing tests, while the language tests start a game and look at
 * labels, messages and the log.
 */
using Mossgrip.Core.Localization;
using Mossgrip.Core.Tables;
using Mossgrip.Engine.Records;

namespace Mossgrip.Tests.Core;

public sealed class TableTests
{
    /// <summary>
    /// Blanks around a cell are kept, and a separator within quotes belongs to the cell. Doubled
    /// quotes stay doubled, text after a closing quote is dropped, and a cell whose quote never
    /// closes, or that is just two quotes, keeps its quote characters.
    /// </summary>
    [Theory]
    [InlineData("a;b;c", "a|b|c")]
    [InlineData(";; c ", "|| c ")]
    [InlineData("a;b;", "a|b|")]
    [InlineData("\"x;y\";\"say \"\"hi\"\"\";c", "x;y|say \"\"hi\"\"|c")]
    [InlineData("\"q\"rest;c", "q|rest|c")]
    [InlineData("\"\";\"open;c", "\"\"|\"open|c")]
    [InlineData("a,b,c", "a,b,c||")]
    public void A_line_is_cut_into_cells(string line, string expected)
    {
        CsvUtil.defaultSelector = ";";

        // The comma case gives one cell for three columns, and the two members without a cell must
        // come out empty.
        var row = CsvUtil.LoadObjectsFromText<LocalizeElement>("key;ru;en\r\n" + line + "\n", strict: false).Single();

        Assert.Equal(expected, $"{row.key}|{row.ru}|{row.en}");
    }

    [Fact]
    public void Columns_match_members_loosely_and_short_lines_are_warned_of()
    {
        using var game = TestGame.Bare();

        // Case and blanks do not count in a header, so " Full Name " finds fullName and "INDEX"
        // finds index; "#note" matches no member and its cells are passed over.
        var rows = CsvUtil.LoadObjectsFromText<Row>("#note, Full Name ,INDEX\nskip,Tom,7\n\nskip,Kit");

        Assert.Equal([("Tom", 7), ("Kit", 0)], rows.Select(row => (row.fullName, row.index)));
        // Tom's line is complete. The blank line, which gives no row, and Kit's line, whose index
        // stays 0, account for the three warnings.
        Assert.Equal(3, game.Log.Count(entry => entry.Message.EndsWith("not enough fields", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_saved_table_has_a_byte_order_mark_and_quotes_what_needs_it()
    {
        using var folder = new TempFolder();
        CsvUtil.defaultSelector = ";";

        CsvUtil.SaveObjects([new Row { fullName = "a, b", index = 1 }, new Row()], folder.PathOf("t.csv"));

        // Decoding the raw bytes keeps the byte order mark, which File.ReadAllText would strip.
        var text = System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(folder.PathOf("t.csv")));
        Assert.Equal("\uFEFFfullName;index\n\"a, b\";1\n;0", text.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void The_ordered_dictionary_keeps_its_order_and_its_collisions_through_edits()
    {
        var map = RecordJson.Read<GenericDictionary<string, int>>(
            """{"list":[{"Key":"a","Value":1},{"Key":"b","Value":2},{"Key":"a","Value":3},{"Key":"c","Value":4}]}""");
        // The second "a" stays in the list but is not counted, and a lookup finds the first one.
        Assert.Equal((3, 1), (map.Count, map["a"]));

        // Removing "b" moves the later entries up, so "c" goes from position 3 to 2 and the writes
        // must still find their entries.
        map.Remove("b");
        (map["c"], map["a"], map["d"]) = (40, 10, 5);

        Assert.Equal(
            """{"list":[{"Key":"a","Value":10},{"Key":"a","Value":3},{"Key":"c","Value":40},{"Key":"d","Value":5}],"keyCollision":true}""",
            RecordJson.Write(map));
        Assert.Throws<ArgumentException>(() => map.Add("d", 0));
    }

    [Fact]
    public void Texts_follow_the_language_and_a_missing_key_keeps_its_default()
    {
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { Language = "ru" });
        var known = game.Add(new Node("a").With(new Label(), new LocalizeText { key = "common.yes" })).Require<Label>();
        var unknown = game.Add(new Node("b").With(new Label { Text = "as built" }, new LocalizeText { key = "nowhere" })).Require<Label>();
        game.Step();
        Assert.Equal(("Да", "as built"), (known.Text, unknown.Text));

        LocalizeManager.Instance!.SetLanguage("en");
        LocalizeManager.Instance.SetLanguage("en");

        Assert.Equal(("Yes", 2), (known.Text, game.Sent<ChangeLangMsg>().Count));
        // The warning names ru because the label looked its key up before the language changed.
        Assert.Contains("Warning: Key nowhere not found in language ru", game.Console);
    }

    [Fact]
    public void Every_shipped_text_is_there_in_both_languages_with_the_same_places_to_fill()
    {
        using var game = TestGame.Empty();
        var (english, russian) = (LocalizeManager.Instance!.GetLang("en"), LocalizeManager.Instance.GetLang("ru"));

        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Warning);
        // The number of opening braces stands for the places to fill, so a translation that drops
        // or adds one fails here.
        Assert.All(english, text => Assert.Equal(
            (true, text.Value.Count('{')),
            (text.Value.Length > 0 && russian[text.Key].Length > 0, russian[text.Key].Count('{'))));
    }

    private sealed class Row
    {
        public string fullName = "";
        public int index;
    }
}
