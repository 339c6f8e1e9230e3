namespace Mossgrip.Engine.DebugGui;

/// <summary>
/// The immediate-mode debug GUI, for use inside <c>OnGui</c>. Its rectangles are given by their top left corner, with y
/// downwards from the top of the screen. Every component starts with the default skin, colours and matrix.
/// </summary>
public static class Gui
{
    public const int NoControl = -1;

    public static GuiSkin Skin { get => Layer.Pen.Skin; set => Layer.Pen = Layer.Pen with { Skin = value }; }

    /// <summary>Scales and shifts the controls that follow.</summary>
    public static Matrix3x2 Matrix { get => Layer.Pen.Matrix; set => Layer.Pen = Layer.Pen with { Matrix = value }; }

    /// <summary>Tints the controls that follow, text and background.</summary>
    public static Color Color { get => Layer.Pen.Color; set => Layer.Pen = Layer.Pen with { Color = value }; }

    /// <summary>Tints the backgrounds of the controls that follow.</summary>
    public static Color BackgroundColor { get => Layer.Pen.Background; set => Layer.Pen = Layer.Pen with { Background = value }; }

    /// <summary>The number that the next control will have; it stays the same from pass to pass while those before it do.</summary>
    public static int NextControl => Layer.Controls.Length;

    /// <summary>The number of the text field that has the keyboard, or <see cref="NoControl"/>.</summary>
    public static int KeyboardControl => World.Current.Input.Focus is GuiControl control ? control.Number : NoControl;

    private static GuiLayer Layer => World.Current.Gui;

    public static void Label(Rect place, string text, GuiStyle? style = null) => Layer.Add(GuiKind.Label, text, style ?? Skin.Label, place);

    /// <summary>True in the one pass that follows a click.</summary>
    public static bool Button(Rect place, string caption) => Layer.Add(GuiKind.Button, caption, Skin.Button, place).WasClicked;

    /// <summary>Shows a text of several lines.</summary>
    public static void TextArea(Rect place, string text) => Label(place, text, Skin.TextArea);

    /// <summary>Returns the text with whatever has been typed into it since the last pass.</summary>
    public static string TextField(Rect place, string text, GuiStyle? style = null) =>
        Layer.Add(GuiKind.TextField, text, style ?? Skin.TextField, place).Text;
}
