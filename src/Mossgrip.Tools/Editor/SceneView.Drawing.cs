/*
 * Collects the lines, balls and icons that a pass declares and paints them over a grid. OnFrame
 * calls BeginDrawing to empty the three lists, then runs the pass, whose shapes go through PlaceOf
 * into the lists; Draw later paints what they hold. Without that order, the shapes of earlier
 * frames would pile up.
 */
namespace Mossgrip.Tools.Editor;

// What a pass declares is kept in screen pixels until the frame is drawn.
public sealed partial class SceneView
{
    private const float GridLine = 2;
    private const float RimWidth = 3;

    /// <summary>The grid's cells are a power of ten of world units, the smallest that fits at most this often up the screen.</summary>
    private const float MostCells = 50;

    private static readonly Color Grid = new(0.6f, 0.6f, 0.6f, 0.2f);
    private static readonly Color Axis = Grid.WithAlpha(0.6f);
    private static readonly Color Rim = Color.Hex(0x1f1614);

    private readonly List<(Vector2 From, Vector2 To, Color Color, float Width)> lines = [];
    private readonly List<(Rect Place, Color Color)> balls = [];
    private readonly List<(Rect Place, Sprite Sprite)> icons = [];

    internal bool DrawsInPixels { get; set; }

    /// <param name="width">In screen pixels.</param>
    public void DrawLine(Vector3 from, Vector3 to, Color color, float width) => lines.Add((PlaceOf(from), PlaceOf(to), color, width));

    /// <param name="radius">In screen pixels.</param>
    public void DrawBall(Vector3 centre, float radius, Color color) => balls.Add((Rect.Around(PlaceOf(centre), new Vector2(2 * radius)), color));

    public void DrawIcon(Vector3 centre, Sprite icon) => icons.Add((Rect.Around(PlaceOf(centre), icon.Size), icon));

    protected override void Draw(Painter painter)
    {
        // Places are counted from a corner of the screen; the shift puts Screen.Centre on the
        // canvas's own origin.
        painter.Canvas.Translate(-Screen.Centre.X, -Screen.Centre.Y);
        DrawGrid(painter);
        foreach (var (place, sprite) in icons)
        {
            painter.DrawSprite(sprite, place, Color.White);
        }

        foreach (var (from, to, color, width) in lines)
        {
            painter.DrawLine(from, to, color, width);
        }

        foreach (var (place, color) in balls)
        {
            painter.Canvas.DrawOval(Painter.ToSkia(place), painter.Fill(color));
            painter.Canvas.DrawOval(Painter.ToSkia(place), painter.Stroke(Rim, RimWidth));
        }
    }

    /// <summary>
    /// In pixel mode the point is already a place on the screen, and its depth is dropped.
    /// </summary>
    private Vector2 PlaceOf(Vector3 point) => DrawsInPixels ? point.XY() : Projection.ToScreen(point);

    private void BeginDrawing()
    {
        lines.Clear();
        balls.Clear();
        icons.Clear();
    }

    private void DrawGrid(Painter painter)
    {
        var camera = World.Camera;
        // A view 120 units high gives 120 / 50 = 2.4, whose logarithm 0.38 rounds up to 1: cells
        // of 10 units, 12 to the view's height.
        var cell = MathF.Pow(10, MathF.Ceiling(MathF.Log10(camera.ViewSize.Y / MostCells)));
        var first = Vector2.Round(camera.ToWorld(Vector2.Zero).XY() / cell);
        for (var i = 0; i <= MostCells; i++)
        {
            // The crossings run diagonally, so each gives one upright and one level line. They
            // stay whole numbers until scaled by the cell, which makes the comparisons with 0
            // below exact.
            var crossing = first + new Vector2(i);
            var at = camera.ToScreen((crossing * cell).WithZ());
            painter.DrawLine(at with { Y = 0 }, at with { Y = Screen.Height }, crossing.X == 0 ? Axis : Grid, GridLine);
            painter.DrawLine(at with { X = 0 }, at with { X = Screen.Width }, crossing.Y == 0 ? Axis : Grid, GridLine);
        }
    }
}
