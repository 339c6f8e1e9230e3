/*
 * Reserves a place in the open layout group for a number field and leaves the typing and parsing
 * to OnGUIExt.
 */
using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Tools.Inspectors.GTools;

/// <summary>Number fields that place themselves in the open group.</summary>
public static class OnGUILayoutExt
{
    private static readonly WorldLocal<int> LabelWidth = new(() => 150);

    public static int labelWidth { get => LabelWidth.Value; set => LabelWidth.Value = value; }

    public static float FloatField(string label, float value)
    {
        GuiLayout.Label(label, labelWidth);
        return FloatField(value);
    }

    /// <summary>
    /// The place is reserved for the value's own text, even while the field shows a half-typed one.
    /// </summary>
    public static float FloatField(float value) =>
        OnGUIExt.FloatField(GetLayoutRect(value.ToString(), Gui.Skin.TextField), value, Gui.Skin.TextField);

    public static Rect GetLayoutRect(string text, GuiStyle style, float? width = null) => GuiLayout.Reserve(text, style, width);
}
