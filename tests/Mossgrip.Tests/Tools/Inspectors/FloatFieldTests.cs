/*
 * Checks how a float field turns typed text into a value, both by calling the parser alone and by
 * typing into fields of a running bare game. Form holds three fields and writes what they return
 * back into its array, so the tests can read typed results there or change a value behind a
 * field's back.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Interaction;
using Mossgrip.Tools.Inspectors.GTools;

namespace Mossgrip.Tests.Tools.Inspectors;

public sealed class FloatFieldTests
{
    [Theory]
    [InlineData("-1.5e1", -15)]
    [InlineData("12.5px", 12.5)]
    [InlineData("1.2.3", 1.2f)]
    [InlineData("-3x", 0)]
    [InlineData("NaN", 0)]
    public void A_text_that_is_no_number_counts_for_the_number_that_it_begins_with(string text, float expected) =>
        Assert.Equal(expected, OnGUIExt.ForceParse(text));

    [Fact]
    public void A_lone_point_is_reported()
    {
        using var game = TestGame.Bare();
        // The error has to be announced before the parse that logs it.
        game.ExpectError("Could not parse .");

        Assert.Equal(0, OnGUIExt.ForceParse(".x"));
    }

    [Theory]
    [InlineData("8")]
    [InlineData("9")]
    public void The_text_stays_as_typed_until_the_keyboard_goes_to_a_field_before_or_after(string otherField)
    {
        using var game = TestGame.Bare();
        var form = game.Add(new Form());
        game.Step(2);

        game.TapGui("4");
        game.PressKey(Key.Backspace);
        // An emptied field counts as 0.
        Assert.Equal(0, form.values[1]);
        game.Type("1.");
        game.Type("5x");
        game.Step();
        // The value is still 1, from "1.", because "1.5x" is no number; only leaving the field
        // turns it into 1.5.
        Assert.Equal((1, true), (form.values[1], game.GuiTexts.Contains("1.5x")));

        game.TapGui(otherField);
        game.Type(".");
        game.Type("5");
        // The point and the 5 land behind the other field's own text, so 8 becomes 8.5 or 9
        // becomes 9.5.
        Assert.Equal(otherField == "8" ? [8.5f, 1.5f, 9] : [8, 1.5f, 9.5f], form.values);
    }

    [Fact]
    public void A_value_changed_from_outside_replaces_what_is_being_typed()
    {
        using var game = TestGame.Bare();
        var form = game.Add(new Form());
        game.Step(2);
        game.TapGui("4");
        game.Type("x");

        form.values[1] = 7;
        game.Step();

        Assert.DoesNotContain("4x", game.GuiTexts);
        Assert.Equal(7, form.values[1]);
    }

    private sealed class Form : Component
    {
        /// <summary>
        /// The values differ because the rows share one label, and a tap finds its field by the
        /// text shown.
        /// </summary>
        public readonly float[] values = [8, 4, 9];

        protected override void OnGui()
        {
            using var area = GuiLayout.Area(Screen.Area);
            for (var i = 0; i < values.Length; i++)
            {
                using var row = new HorizontalLayer();
                values[i] = OnGUILayoutExt.FloatField("Value", values[i]);
            }
        }
    }
}
