namespace Mossgrip.Engine.DebugGui;

/// <summary>The look of one kind of debug control, in the units of <see cref="Gui.Matrix"/>.</summary>
public sealed record GuiStyle
{
    /// <summary>A control with a background that shows also blocks the presses under it.</summary>
    public Color Background { get; init; } = Color.Clear;

    public Color TextColor { get; init; } = Color.White;
    public float FontSize { get; init; } = 22;
    public bool Bold { get; init; }
    public float Padding { get; init; }
    public float CornerRadius { get; init; } = 8;

    /// <summary>Where the text stands in the control, one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Left;

    /// <summary>No background and no padding.</summary>
    public static GuiStyle None { get; } = new();
}
