/*
 * Groups one style for each kind of debug control, with defaults that a with expression can
 * replace one at a time, since the record is varied by copying.
 */
namespace Mossgrip.Engine.DebugGui;

/// <summary>The styles that the debug controls are drawn in.</summary>
public sealed record GuiSkin
{
    private static readonly Color Dark = Color.Hex(0x1f1614);
    private static readonly Color Light = Color.Hex(0xfffaf0);

    /// <summary>
    /// Stands below the two colours because static initialisers run from top to bottom; above them,
    /// its styles would take in unset colours.
    /// </summary>
    public static GuiSkin Default { get; } = new();

    public GuiStyle Box { get; init; } = new() { Background = Dark, Padding = 14, CornerRadius = 14 };
    public GuiStyle Label { get; init; } = new() { TextColor = Light, Bold = true, Padding = 4 };

    public GuiStyle Button { get; init; } =
        new() { Background = Color.Hex(0xf6e7c8), TextColor = Dark, Bold = true, Padding = 8, Alignment = Anchor.Centre };

    public GuiStyle TextField { get; init; } = new() { Background = Light, TextColor = Dark, Padding = 8 };

    public GuiStyle TextArea { get; init; } =
        new() { Background = Light, TextColor = Dark, FontSize = 18, Padding = 8, Alignment = Anchor.TopLeft };
}
