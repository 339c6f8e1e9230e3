/*
 * Sends keys, taps, drags, wheel turns and pastes to a single-line field and a three-line one,
 * then compares the text or the selection that results. The constructor builds both fields for
 * each test case, chains them and steps one frame before any input. A caret cannot be read
 * directly here, so most tests type a character and look at where it landed.
 */
using Mossgrip.Engine.Interaction;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tests.Engine;

public sealed class TextFieldTests : IDisposable
{
    private const KeyModifiers Control = KeyModifiers.Control;

    private readonly TestGame game = TestGame.Empty();
    private readonly TextField line;
    private readonly TextField page;

    public TextFieldTests()
    {
        game.Add(Ui.Canvas("Form").With(
            Ui.Field(out line, "common.ok", maxLength: 80).At(0, 400),
            Ui.Field(out page, "common.next", maxLength: 500, lines: 3)));
        // The paste test relies on this link: its Tab must move the keyboard from the first field
        // to the second.
        TextField.Chain(line, page);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    // A "|" is typed last, to show where the caret and the selection were. In keys, ^ is Control and + is Shift.
    [Theory]
    [InlineData("кот", "Left Backspace", "к|т")]
    [InlineData("cat", "Home Left Backspace Delete", "|at")]
    [InlineData("cat", "Right Delete", "cat|")]
    [InlineData("a🐈", "Backspace", "a|")]
    [InlineData("и\u0306a", "Home Right", "и\u0306|a")]
    [InlineData("рыжий кот спит", "^Left ^+Left", "рыжий |спит")]
    [InlineData("one, two", "^Backspace", "one, |")]
    [InlineData("one two", "Home +Right +Right Left", "|one two")]
    [InlineData("one two", "^+Left ^X Home ^V", "two|one ")]
    [InlineData("ab", "^A ^C End ^C ^V", "abab|")]
    [InlineData("mmmm\ni\nmmmm", "Left Up Up", "mmm|m\ni\nmmmm")]
    [InlineData("one\ntwo", "Home Up End +Down", "one|")]
    [InlineData("one\ntwo", "^Home Enter Down Down", "\none\ntwo|")]
    public void Keys_edit_the_text(string typed, string keys, string expected)
    {
        game.Tap(page.Node);
        game.Type(typed);

        foreach (var key in keys.Split(' '))
        {
            // The prefixes may be combined: "^+Left" becomes Control and Shift with the key Left.
            var modifiers = (key.Contains('^') ? Control : 0) | (key.Contains('+') ? KeyModifiers.Shift : 0);
            game.PressKey(Enum.Parse<Key>(key.TrimStart('^', '+')), modifiers);
        }

        // Typing replaces a selection. In "рыжий кот спит" the keys leave "кот " selected, so the
        // mark takes its place and gives "рыжий |спит".
        game.Type("|");
        Assert.Equal(expected, page.Text);
    }

    [Fact]
    public void A_paste_is_cleaned_for_its_field_and_cut_at_a_whole_character()
    {
        // In both fields the tab becomes a space and the null character goes. The single-line
        // field also turns the line break into a space and loses the final one, while the page
        // keeps both as "\n".
        game.Platform.Clipboard = "one\r\ntwo\t\0three\n";
        game.Tap(line.Node);
        game.PressKey(Key.V, Control);
        game.PressKey(Key.Tab);
        game.PressKey(Key.V, Control);
        Assert.Equal(("one two three", "one\ntwo three\n"), (line.Text, page.Text));

        // The cat takes two UTF-16 units, so 79 letters and the cat make 81, one over the limit of
        // 80. Cutting at 80 would leave half a character, so the whole cat is dropped.
        line.Text = new string('a', line.MaxLength - 1) + "🐈";
        Assert.Equal(new string('a', line.MaxLength - 1), line.Text);
    }

    [Fact]
    public void The_mouse_places_the_caret_selects_and_takes_the_keyboard_away()
    {
        page.Text = "первая строка\nвторая строка";

        game.Drag(PlaceIn(page, 0, row: 0), PlaceIn(page, 600, row: 0));
        Assert.Equal("первая строка", page.SelectedText);

        game.Tap(PlaceIn(page, 60, row: 1));
        Assert.Equal("", page.SelectedText);
        // A second tap at the same place selects the word under it, where the first only cleared
        // the selection.
        game.Tap(PlaceIn(page, 60, row: 1));
        Assert.Equal("вторая", page.SelectedText);

        game.Tap(new Vector2(10, 10));
        game.Type("lost");
        Assert.Equal("первая строка\nвторая строка", page.Text);
    }

    [Fact]
    public void Long_texts_follow_the_caret_and_the_wheel()
    {
        game.Tap(line.Node);
        game.Type(new string('w', 60));
        // Sixty letters are wider than the field. The tap near its right edge reaches the end of
        // the text only if the view has followed the caret.
        game.Tap(PlaceIn(line, 690, row: 0));
        game.Type("|");
        Assert.EndsWith("w|", line.Text);

        game.Tap(page.Node);
        game.Type("1\n2\n3\n4\n5\n6\n7");
        // After seven lines the view shows 5, 6 and 7, so its top row is "5". Once the wheel has
        // gone back to the top, row 1 is "2".
        game.Tap(PlaceIn(page, 0, row: 0));
        game.Type("a");
        game.Wheel(9);
        game.Tap(PlaceIn(page, 0, row: 1));
        game.Type("b");
        Assert.Equal("1\nb2\n3\n4\na5\n6\n7", page.Text);
    }

    /// <summary>
    /// Rows count down from the top visible one, while Y grows upwards. The half aims at the middle
    /// of a row, whose height is 1.25 times the font size.
    /// </summary>
    private static Vector2 PlaceIn(TextField field, float x, int row) => new(
        field.Node.WorldRect.X + field.Padding.X + x,
        field.Node.WorldRect.YMax - field.Padding.Y - (row + 0.5f) * field.FontSize * 1.25f);
}
