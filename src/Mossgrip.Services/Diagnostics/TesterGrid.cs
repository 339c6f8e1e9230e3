namespace Mossgrip.Services.Diagnostics;

/// <summary>The five columns and twelve rows of the screen on which the small tester panels are laid out.</summary>
internal static class TesterGrid
{
    public const int ColumnWidth = Screen.Width / 5;
    public const int RowHeight = Screen.Height / 12;

    public static Rect Cell(int column, int row, int rows = 1) => new(column * ColumnWidth, row * RowHeight, ColumnWidth, rows * RowHeight);
}
