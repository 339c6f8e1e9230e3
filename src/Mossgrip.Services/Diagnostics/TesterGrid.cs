using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Services.Diagnostics;

/// <summary>The five columns and twelve rows of the screen on which the small tester panels are laid out.</summary>
internal static class TesterGrid
{
    public const int ColumnWidth = Screen.Width / 5;
    public const int RowHeight = Screen.Height / 12;

    /// <summary>These panels have no frame behind them, and their cells touch: labels need a ground, and buttons clear corners.</summary>
    public static GuiSkin Skin { get; } = new()
    {
        Label = GuiSkin.Default.Label with { Background = GuiSkin.Default.Box.Background, Alignment = Anchor.Centre },
        Button = GuiSkin.Default.Button with { FontSize = 20, CornerRadius = 32 },
    };

    public static Rect Cell(int column, int row, int rows = 1) => new(column * ColumnWidth, row * RowHeight, ColumnWidth, rows * RowHeight);
}
