using System.Globalization;
using System.Text.RegularExpressions;
using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Tools.Inspectors.GTools;

/// <summary>A number field that keeps its text as typed while it has the keyboard, and makes the best of it afterwards.</summary>
public static partial class OnGUIExt
{
    private static readonly WorldLocal<Typing> Active = new(() => new Typing());

    public static float FloatField(Rect pos, float value, GuiStyle style)
    {
        var (typing, field, frame) = (Active.Value, Gui.NextControl, World.Current.Clock.Frame);
        var (isActive, hasFocus) = (typing.activeFloatField == field, Gui.KeyboardControl == field);
        if (isActive && hasFocus && value != typing.activeFloatFieldLastValue)
        {
            (typing.activeFloatFieldLastValue, typing.activeFloatFieldString) = (value, value.ToString());
        }

        var text = Gui.TextField(pos, isActive ? typing.activeFloatFieldString : value.ToString(), style);
        var converted = text.Length == 0 ? 0 : Parse(text);
        value = converted ?? value;
        if (isActive && !hasFocus)
        {
            typing.activeFloatField = Gui.NoControl;
            return converted ?? ForceParse(text);
        }

        // A field that has just lost the keyboard may come later in this pass, and must get to convert its text first.
        var isFree = typing.activeFloatField == Gui.NoControl || typing.lastSeenFrame < frame - 1;
        if (isActive || (hasFocus && isFree))
        {
            (typing.activeFloatField, typing.activeFloatFieldString) = (field, text);
            (typing.activeFloatFieldLastValue, typing.lastSeenFrame) = (value, frame);
        }

        return value;
    }

    /// <summary>The number that a text is, or else the unsigned one that it begins with, or else 0.</summary>
    public static float ForceParse(string text)
    {
        var kept = LeadingNumber().Match(text).Value;
        var number = Parse(text) ?? (kept.Length == 0 ? 0 : Parse(kept));
        if (number is null)
        {
            Log.Error("Could not parse " + kept);
        }

        return number ?? 0;
    }

    /// <summary>Infinity and NaN do not count: they could be neither drawn nor stored.</summary>
    private static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    [GeneratedRegex(@"^[0-9]*\.?[0-9]*")]
    private static partial Regex LeadingNumber();

    private sealed class Typing
    {
        public int activeFloatField = Gui.NoControl;
        public float activeFloatFieldLastValue;
        public string activeFloatFieldString = "";
        public long lastSeenFrame;
    }
}
