using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Tools.Inspectors.GTools;

/// <summary>A row of the debug GUI, open until it is disposed.</summary>
public readonly struct HorizontalLayer : IDisposable
{
    private readonly GuiScope group;

    public HorizontalLayer()
        : this(width: null)
    {
    }

    public HorizontalLayer(float? width) => group = GuiLayout.Horizontal(width: width);

    /// <summary>The colour tints the row's own background, not its members.</summary>
    public HorizontalLayer(GuiStyle style, Color color, float? width = null)
    {
        (var previous, Gui.Color) = (Gui.Color, color);
        group = GuiLayout.Horizontal(style, width);
        Gui.Color = previous;
    }

    public void Dispose() => group.Dispose();
}

/// <summary>A column of the debug GUI, open until it is disposed.</summary>
public readonly struct VerticalLayer : IDisposable
{
    private readonly GuiScope group;

    public VerticalLayer()
        : this(width: null)
    {
    }

    public VerticalLayer(float? width) => group = GuiLayout.Vertical(width: width);

    /// <summary>The colour tints the column's own background, not its members.</summary>
    public VerticalLayer(GuiStyle style, Color color, float? width = null)
    {
        (var previous, Gui.Color) = (Gui.Color, color);
        group = GuiLayout.Vertical(style, width);
        Gui.Color = previous;
    }

    public void Dispose() => group.Dispose();
}
