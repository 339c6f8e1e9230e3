namespace Mossgrip.Engine.DebugGui;

/// <summary>
/// Debug controls that place themselves in the open group. A column gives each its whole width; a row shares its width
/// evenly among those that name none.
/// </summary>
public static class GuiLayout
{
    private static GuiLayer Layer => World.Current.Gui;

    /// <summary>Opens a column at a fixed place, which cuts off what does not fit.</summary>
    public static GuiScope Area(Rect place, GuiStyle? style = null) => Open(Layer.Add(GuiKind.Vertical, "", style ?? GuiStyle.None, place));

    public static GuiScope Vertical(GuiStyle? style = null, float? width = null) => Open(Add(GuiKind.Vertical, "", style, width));

    public static GuiScope Horizontal(GuiStyle? style = null, float? width = null) => Open(Add(GuiKind.Horizontal, "", style, width));

    /// <summary>Opens a column that fills the rest of its area and is scrolled by the wheel and by dragging.</summary>
    /// <param name="scroll">How far down it is scrolled; the caller keeps it between passes.</param>
    public static GuiScope ScrollView(ref Vector2 scroll)
    {
        var view = Add(GuiKind.ScrollView, "", null, null);
        scroll.Y = view.ScrollFrom(scroll.Y);
        return Open(view);
    }

    public static void Label(string text, float? width = null) => Add(GuiKind.Label, text, Gui.Skin.Label, width);

    public static bool Button(string caption, float? width = null) => Add(GuiKind.Button, caption, Gui.Skin.Button, width).WasClicked;

    public static void TextArea(string text, float? width = null) => Add(GuiKind.Label, text, Gui.Skin.TextArea, width);

    public static string TextField(string text, float? width = null) => Add(GuiKind.TextField, text, Gui.Skin.TextField, width).Text;

    /// <summary>Keeps free the room that a text needs, and returns where that was after the last pass.</summary>
    public static Rect Reserve(string text, GuiStyle style, float? width = null)
    {
        var room = Add(GuiKind.Label, text, style, width);
        room.IsHidden = true;
        return Layer.Pen.FromScreen(room.Place);
    }

    private static GuiControl Add(GuiKind kind, string text, GuiStyle? style, float? width) =>
        Layer.Add(kind, text, style ?? GuiStyle.None, place: null, width);

    private static GuiScope Open(GuiControl group) => new(Layer.OpenGroup = group);
}
