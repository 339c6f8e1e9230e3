namespace Mossgrip.Engine.DebugGui;

/// <summary>The frame of a debug panel: a translucent box, scaled to the screen's width, with a button that closes it.</summary>
/// <param name="BaseWidth">How many units wide the screen is.</param>
public sealed record GuiPanel(float BaseWidth, Rect Area, bool HasCloseButton = true)
{
    private static readonly Color Translucent = Color.White.WithAlpha(0.7f);
    private static readonly Rect CloseButton = new(570, 60, 50, 50);

    /// <summary>Declares the frame, and inside it the content. Pass a static lambda and its state, so that nothing is allocated.</summary>
    /// <returns>Whether "X" was pressed.</returns>
    public bool Draw<TState>(GuiSkin skin, TState state, Action<TState> content)
    {
        var previousSkin = Gui.Skin;
        Gui.Skin = skin;
        bool closed;
        using (new GUIScaler(BaseWidth))
        {
            Gui.BackgroundColor = Translucent;
            using (GuiLayout.Area(Area, skin.Box))
            {
                Gui.BackgroundColor = Color.White;
                content(state);
            }

            closed = HasCloseButton && Gui.Button(CloseButton, "X");
        }

        Gui.Skin = previousSkin;
        return closed;
    }
}
