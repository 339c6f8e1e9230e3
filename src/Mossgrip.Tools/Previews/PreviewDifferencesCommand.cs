/*
 * Runs the game's DiffProcessor on two pictures of equal size and shows its stages in a grid of
 * six cells. The processor gets its images and settings first, then the image components to draw
 * into, and only then joins the scene. One Step comes before its regions are counted and the
 * window is shown.
 */
using Mossgrip.Game.MiniGames.FindDiff;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tools.Previews;

/// <summary>Shows every step that the difference finder takes on a pair of pictures.</summary>
internal sealed class PreviewDifferencesCommand : ViewCommand
{
    private const float CellWidth = 520;
    private const float CellHeight = 540;
    private const float RowHeight = 610;

    private readonly Argument<string> first = PathArgument("FIRST", "A picture, SVG or PNG.");
    private readonly Argument<string> second = PathArgument("SECOND", "The same picture with its differences.");
    private readonly Option<float?> threshold = new("--threshold") { Description = "How unlike two pixels must be to count." };
    private readonly Option<int?> grow = new("--grow") { Description = "How many pixels a difference is grown by." };

    public PreviewDifferencesCommand()
        : base("preview-differences", "Show each step of the difference finder on two pictures, and count the differences.")
    {
        Add(first);
        Add(second);
        Add(threshold);
        Add(grow);
    }

    protected override void Run(ParseResult given)
    {
        var (one, other) = (given.GetRequiredValue(first), given.GetRequiredValue(second));
        var finder = new DiffProcessor { firstImage = PictureFile.ReadPixels(one), secondImage = PictureFile.ReadPixels(other) };
        if ((finder.firstImage.Width, finder.firstImage.Height) != (finder.secondImage.Width, finder.secondImage.Height))
        {
            throw new InvalidDataException($"{one} and {other} are not of the same size.");
        }

        // An option that was not given is null and leaves the finder's own value in place, while a
        // given 0 counts as a value.
        finder.treshhold = given.GetValue(threshold) ?? finder.treshhold;
        // Held between 0 and the picture's width: at 400 pixels wide, 1000 becomes 400 and -5
        // becomes 0.
        finder.growRadius = Math.Clamp(given.GetValue(grow) ?? finder.growRadius, 0, finder.firstImage.Width);
        // The cells are built before With is called, so the finder has its five renderers by the
        // time it is attached.
        Exhibit(
            Cell(0, "First picture", out var original),
            Cell(1, "Differences", out finder.maskRenderer),
            Cell(2, "Grown", out finder.grownRenderer),
            Cell(3, "Outline", out finder.strokeRenderer),
            Cell(4, "Averaged outline", out finder.bluredRenderer),
            Cell(5, "Softened outline", out finder.softenedRenderer)).With(finder);
        original.Sprite = finder.firstImage.ToSprite();
        Step();
        Log.Info($"{finder.textureRegions.Count} differences");
        Show(given);
    }

    private static Node Cell(int index, string caption, out Image picture)
    {
        // Cells fill two columns row by row, so index 3 is row 1, column 1.
        var (row, column) = Math.DivRem(index, 2);
        var title = new Label { Text = caption, FontSize = 34 };
        // The columns are centred a quarter of the screen's width to the left and right of the
        // middle, and rows 0, 1 and 2 lie at heights 570, -40 and -650.
        return new Node(caption).At((column - 0.5f) * Screen.Width / 2, (1 - row) * RowHeight - 40).Sized(CellWidth, CellHeight).With(
            Ui.Sheet(Palette.Shade),
            new Node("Picture").Stretched().With(picture = new Image { KeepsAspect = true }),
            new Node("Title").At(Anchor.Top, 0, 28).Sized(CellWidth, 50).With(title));
    }
}
