using Mossgrip.Engine.Controls;
using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>
/// Draws a world: its world graphics by order and depth, then its UI canvases by order, then the debug GUI. On a canvas
/// that keeps its pixels from one frame to the next it draws again only where something has changed.
/// </summary>
public sealed class Renderer
{
    /// <summary>Room round a graphic's rectangle for the soft edges of its drawing.</summary>
    private const int EdgePixels = 2;

    /// <summary>Past this share of the screen it is drawn whole, which costs little more, and a window can show it the quick way.</summary>
    private const float WholeShare = 0.6f;

    /// <summary>Past this share of the screen drawn again over still lower layers, those are kept to be copied at the next frames.</summary>
    private const float KeepUnderShare = 0.25f;

    /// <summary>Frames in a row over kept layers that hold fewer steps than stand still, after which they are kept again.</summary>
    private const int KeepAgainAfter = 10;

    private const int OutlineWidth = 2;

    private static readonly SKColor OutlineColor = new(0xff, 0x00, 0xc8);

    private readonly World world;
    private readonly Painter painter = new();
    private readonly List<(Graphic Graphic, float Depth, int Index)> worldGraphics = [];
    private readonly List<(UiCanvas Canvas, int Index)> canvases = [];
    private readonly List<Step> steps = [];
    private readonly RedrawArea area = new();
    private readonly List<SKRectI> outlined = [];
    private readonly List<SKRectI> drawn = [];
    private readonly UnderLayer under = new();
    private readonly List<SKRectI> shown = [];
    private readonly SKPaint outlinePaint = new() { Color = OutlineColor };
    private Matrix3x2 screenToDevice;
    private SKRectI device;
    private bool isLost = true;
    private bool showedGui;
    private int plans;
    private int outgrown;
    private (Vector2 Position, float HalfHeight, Color Background, Matrix3x2 ScreenToDevice, SKRectI Device, int Pictures) drawnFor;

    internal Renderer(World world) => this.world = world;

    /// <summary>Raised after each <see cref="Redraw"/>, whether it drew anything or not, while the world is still as it was drawn.</summary>
    public event Action? Redrawn;

    /// <summary>Outlines the rectangles that each frame draws again, to show where the drawing goes.</summary>
    public bool OutlinesRedraws { get; set; }

    /// <summary>Whether the last <see cref="Redraw"/> drew the whole screen for what changed on it, as it would have on any canvas.</summary>
    public bool ChangedEverywhere { get; private set; }

    internal Redraws Redraws { get; } = new();

    /// <summary>Draws the whole screen onto a canvas that is set up for screen pixels with y downwards.</summary>
    public void Draw(SKCanvas canvas)
    {
        var saved = Begin(canvas);
        Plan(world.Root, keeps: false);
        canvas.DrawColor(world.Camera.Background.ToSkia());
        Run(world.Root, null);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Brings a canvas that is set up as for <see cref="Draw(SKCanvas)"/> up to date: where it still holds the last frame that this
    /// renderer drew, only what has changed since then is drawn again.
    /// </summary>
    /// <returns>The rectangles of the canvas's device that were drawn, none when nothing on the screen changed.</returns>
    public IReadOnlyList<SKRectI> Redraw(SKCanvas canvas, bool keepsLastFrame)
    {
        var saved = Begin(canvas);
        area.Clear();
        var showsGui = world.Gui.Controls.Length > 0;
        var everywhere = showsGui || showedGui || drawnFor != Situation();
        var whole = everywhere || !keepsLastFrame || isLost;
        (showedGui, isLost, ChangedEverywhere) = (showsGui, false, false);
        if (!whole && Redraws.IsEmpty)
        {
            canvas.RestoreToCount(saved);
            Redrawn?.Invoke();
            return area.Rectangles;
        }

        drawnFor = Situation();
        var marked = Redraws.Graphics();
        foreach (var graphic in marked)
        {
            area.Add(graphic.DrawnBounds, device);
            graphic.DrawnBounds = default;
        }

        Plan(world.Root, keeps: true);
        var still = StillSteps(marked, everywhere);
        Redraws.Clear();
        TakeInShapes();
        shown.Clear();
        shown.AddRange(area.Rectangles);
        var pixels = area.Pixels;
        ChangedEverywhere = everywhere || pixels > WholeShare * device.Width * device.Height;
        var wipes = !whole && !ChangedEverywhere && !area.IsEmpty;
        if (whole || ChangedEverywhere)
        {
            area.Clear();
            area.Add(device, device);
            shown.Clear();
            shown.Add(device);
        }
        else if (wipes)
        {
            // The last outlines' edges are drawn again apart: joined with what changed, they would make a frame drawn whole
            // outline the whole screen at every frame after it. They are drawn first, and a shape that one cuts through
            // is drawn whole over them.
            foreach (var edge in outlined)
            {
                TakeInCutBy(edge);
            }

            TakeInShapes();
        }

        // Kept layers that fewer steps stand still over than do now are kept again, once that has lasted, so that a change
        // that comes and goes does not keep them again at every frame.
        outgrown = under.Steps > 0 && still > under.Steps ? outgrown + 1 : 0;
        if ((under.Steps == 0 || outgrown >= KeepAgainAfter) && still > 0 && pixels > KeepUnderShare * device.Width * device.Height)
        {
            outgrown = 0;
            under.Keep(canvas, device, still, steps.Take(still).Select(step => step.Graphic).OfType<Graphic>(), DrawStill);
        }

        drawn.Clear();
        if (wipes)
        {
            drawn.AddRange(outlined);
        }

        drawn.AddRange(area.Rectangles);

        foreach (var rectangle in drawn)
        {
            var inside = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rectangle);
            if (under.Steps > 0)
            {
                under.DrawInto(canvas);
            }
            else
            {
                canvas.DrawColor(world.Camera.Background.ToSkia());
            }

            Run(world.Root, rectangle, under.Steps);
            canvas.RestoreToCount(inside);
        }

        Outline(canvas);
        canvas.RestoreToCount(saved);
        Redrawn?.Invoke();
        return drawn;
    }

    /// <summary>Forgets what the canvas holds, for a frame that is run without drawing.</summary>
    public void Skip()
    {
        Redraws.Clear();
        under.Forget();
        isLost = true;
    }

    /// <summary>A rectangle of the screen as it looks now.</summary>
    public Pixels Capture(Rect area) => Capture(area, Draw);

    /// <summary>A rectangle of the screen with only one subtree drawn, on nothing.</summary>
    public Pixels Capture(Rect area, Node subtree) => Capture(area, canvas =>
    {
        var saved = Begin(canvas);
        Plan(subtree, keeps: false);
        Run(subtree, null);
        canvas.RestoreToCount(saved);
    });

    /// <summary>The UI canvases from back to front.</summary>
    internal List<(UiCanvas Canvas, int Index)> SortedCanvases()
    {
        Collect(world.Root);
        return canvases;
    }

    private static Pixels Capture(Rect area, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height));
        surface.Canvas.Translate(-area.X, area.Y + (int)area.Height - Screen.Height);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        return Pixels.From(image);
    }

    private static Matrix3x2 Flat(Node node, Matrix3x2 toDevice)
    {
        var full = node.Matrix;
        return new Matrix3x2(full.M11, full.M12, full.M21, full.M22, full.M41, full.M42) * toDevice;
    }

    private static SKRectI ToDevice(Rect local, Matrix3x2 flat)
    {
        var (a, b) = (Vector2.Transform(local.Min, flat), Vector2.Transform(local.Max, flat));
        var (c, d) = (Vector2.Transform(new Vector2(local.X, local.YMax), flat), Vector2.Transform(new Vector2(local.XMax, local.Y), flat));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (!(max.X > min.X && max.Y > min.Y) || !float.IsFinite(min.X + min.Y + max.X + max.Y))
        {
            return default;
        }

        var whole = SKRectI.Ceiling(new SKRect(min.X, min.Y, max.X, max.Y));
        whole.Inflate(EdgePixels, EdgePixels);
        return whole;
    }

    private (Vector2, float, Color, Matrix3x2, SKRectI, int) Situation() =>
        (world.Camera.Position, world.Camera.HalfHeight, world.Camera.Background, screenToDevice, device, world.Assets.PictureChanges);

    /// <returns>The canvas's save count to go back to.</returns>
    private int Begin(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        var flip = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        screenToDevice = flip * new Matrix3x2(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY, matrix.TransX, matrix.TransY);
        device = canvas.DeviceClipBounds;
        painter.Canvas = canvas;
        return canvas.Save();
    }

    /// <summary>
    /// Lists what is drawn, in order, with where each graphic lies on the device. Where the canvas keeps its pixels, the
    /// places of the marked graphics before and after go into the area to draw again, and every place is remembered.
    /// </summary>
    private void Plan(Node root, bool keeps)
    {
        steps.Clear();
        plans++;
        if (root.IsUi)
        {
            PlanUi(root, device, keeps);
            return;
        }

        Collect(root);
        var worldToDevice = world.Camera.WorldToScreen * screenToDevice;
        foreach (var (graphic, _, _) in worldGraphics)
        {
            Plan(graphic, worldToDevice, device, keeps, inWorld: true);
        }

        foreach (var (canvas, _) in canvases)
        {
            PlanUi(canvas.Node, device, keeps);
        }
    }

    /// <summary>
    /// How many steps, from the first, lie under the lowest that changed. The kept lower layers
    /// are forgotten where a change reaches into them, or where everything on the screen may have changed. A window that
    /// lost its last frame has not lost them: they are a surface of their own.
    /// </summary>
    private int StillSteps(List<Graphic> marked, bool everywhere)
    {
        var lowest = everywhere ? 0 : steps.Count;
        foreach (var graphic in marked)
        {
            // One that is no longer listed was hidden or taken away: only the kept layers may still show it.
            lowest = graphic.IsUnder ? 0 : graphic.Planned.Plan == plans ? Math.Min(lowest, graphic.Planned.Step) : lowest;
        }

        if (lowest < under.Steps)
        {
            under.Forget();
        }

        return lowest;
    }

    /// <summary>Draws the background and the still steps, those that the kept lower layers hold, onto a canvas of their own.</summary>
    private void DrawStill(SKCanvas onto)
    {
        var canvas = painter.Canvas;
        painter.Canvas = onto;
        onto.DrawColor(world.Camera.Background.ToSkia());
        var saved = onto.Save();
        Run(world.Root, null, 0, under.Steps);
        onto.RestoreToCount(saved);
        painter.Canvas = canvas;
    }

    /// <summary>Adds to the area every shape, or turned or mirrored picture, that a rectangle drawn apart cuts through.</summary>
    private void TakeInCutBy(SKRectI rectangle)
    {
        for (var i = under.Steps; i < steps.Count; i++)
        {
            if (steps[i] is { ShowsCuts: true, Bounds: var bounds } && bounds.IntersectsWith(rectangle) && !rectangle.Contains(bounds))
            {
                area.Add(bounds, device);
            }
        }
    }

    /// <summary>
    /// Widens the area to the whole of every shape, and of every turned or mirrored picture, that it cuts through. Where a clip
    /// crosses them those come out a shade different, or a pixel further, and the frame must look as if it had been drawn whole.
    /// </summary>
    private void TakeInShapes()
    {
        // What the kept lower layers hold is copied, not drawn again, and so comes out the same however it is cut.
        for (var i = under.Steps; i < steps.Count; i++)
        {
            if (steps[i] is { ShowsCuts: true, Bounds: var bounds } && area.CutsThrough(bounds))
            {
                area.Add(bounds, device);

                // The joined rectangles may now cut through shapes that were passed over.
                i = under.Steps - 1;
            }
        }
    }

    private void PlanUi(Node node, SKRectI clip, bool keeps)
    {
        var clips = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            clips |= node.Components[i] is ClipMask { Enabled: true };
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                Plan(graphic, screenToDevice, clip, keeps, inWorld: false);
            }
        }

        if (clips)
        {
            var inside = ToDevice(node.Rect, Flat(node, screenToDevice));
            clip = inside.IntersectsWith(clip) ? SKRectI.Intersect(inside, clip) : default;
            steps.Add(new Step(null, node, clip, false, false));
        }

        for (int i = 0, count = node.Children.Count; i < count; i++)
        {
            if (node.Children[node.TopmostChildFirst ? count - 1 - i : i] is { IsActive: true } child)
            {
                PlanUi(child, clip, keeps);
            }
        }

        if (clips)
        {
            steps.Add(new Step(null, null, default, false, false));
        }
    }

    private void Plan(Graphic graphic, Matrix3x2 toDevice, SKRectI clip, bool keeps, bool inWorld)
    {
        var flat = Flat(graphic.Space, toDevice);
        if (graphic.Alpha <= 0 || flat.GetDeterminant() == 0)
        {
            return;
        }

        var bounds = graphic.Extent is { } extent ? ToDevice(extent, flat) : device;
        bounds = bounds.IntersectsWith(clip) ? SKRectI.Intersect(bounds, clip) : default;
        // The painter draws pictures upside down in a space with y upwards, so upright they have y downwards on the device.
        var isTurned = flat.M12 != 0 || flat.M21 != 0 || flat.M11 < 0 || flat.M22 > 0;
        graphic.Planned = (plans, steps.Count);
        steps.Add(new Step(graphic, null, bounds, inWorld, isTurned));
        if (keeps)
        {
            if (graphic.IsMarked)
            {
                area.Add(bounds, device);
            }

            graphic.DrawnBounds = bounds;
        }
    }

    private void Collect(Node root)
    {
        worldGraphics.Clear();
        canvases.Clear();
        Visit(root);
        worldGraphics.Sort(static (a, b) => (a.Graphic.Order, b.Depth, a.Index).CompareTo((b.Graphic.Order, a.Depth, b.Index)));
        canvases.Sort(static (a, b) => (a.Canvas.Order, a.Index).CompareTo((b.Canvas.Order, b.Index)));
    }

    private void Visit(Node node)
    {
        if (node.IsScreen)
        {
            canvases.Add((node.Require<UiCanvas>(), canvases.Count));
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                worldGraphics.Add((graphic, node.Position.Z, worldGraphics.Count));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Visit(node.Children[i]);
            }
        }
    }

    /// <summary>Draws the planned steps from the first given, all of them or those that reach into a rectangle of the device.</summary>
    private void Run(Node root, SKRectI? only, int from = 0, int to = int.MaxValue)
    {
        var worldToDevice = world.Camera.WorldToScreen * screenToDevice;
        to = Math.Min(to, steps.Count);

        // Drawing that starts over the kept lower layers may start inside clips, which are opened again first.
        for (var i = 0; i < from && i < to; i++)
        {
            OpenOrClose(steps[i]);
        }

        for (var i = from; i < to; i++)
        {
            var step = steps[i];
            if (step.Graphic is { } graphic)
            {
                if (only is not { } rectangle || step.Bounds.IntersectsWith(rectangle))
                {
                    Draw(graphic, step.InWorld ? worldToDevice : screenToDevice);
                }
            }
            else
            {
                OpenOrClose(step);
            }
        }

        if (root == world.Root && to == steps.Count && Enter(root, screenToDevice))
        {
            world.Gui.Draw(painter);
        }
    }

    private void OpenOrClose(Step step)
    {
        if (step.Clip is { } node)
        {
            painter.Canvas.Save();
            Enter(node, screenToDevice);
            painter.Canvas.ClipRect(Painter.ToSkia(node.Rect));
        }
        else if (step.Graphic is null)
        {
            painter.Canvas.Restore();
        }
    }

    /// <summary>Outlines the rectangles that were drawn for what changed, where <see cref="OutlinesRedraws"/> asks for it.</summary>
    private void Outline(SKCanvas canvas)
    {
        outlined.Clear();
        if (!OutlinesRedraws || shown.Count == 0)
        {
            return;
        }

        // The outline is drawn over the frame, on the rectangle's edges inside it, and they are drawn again with the next
        // frame that draws anything.
        foreach (var rectangle in shown)
        {
            var (left, top, right, bottom) = (rectangle.Left, rectangle.Top, rectangle.Right, rectangle.Bottom);
            AddEdge(new SKRectI(left, top, right, top + OutlineWidth), rectangle);
            AddEdge(new SKRectI(left, bottom - OutlineWidth, right, bottom), rectangle);
            AddEdge(new SKRectI(left, top, left + OutlineWidth, bottom), rectangle);
            AddEdge(new SKRectI(right - OutlineWidth, top, right, bottom), rectangle);
        }

        canvas.Save();
        canvas.ResetMatrix();
        foreach (var edge in outlined)
        {
            canvas.DrawRect(edge, outlinePaint);
        }

        canvas.Restore();
    }

    /// <summary>An edge of an outlined rectangle, which a rectangle thinner than the outline cuts short.</summary>
    private void AddEdge(SKRectI edge, SKRectI rectangle)
    {
        edge.Intersect(rectangle);
        if (!edge.IsEmpty)
        {
            outlined.Add(edge);
        }
    }

    private void Draw(Graphic graphic, Matrix3x2 toDevice)
    {
        Enter(graphic.Space, toDevice);
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            // Switched off, or the same failure would fill the log at every frame.
            graphic.Enabled = false;
            Log.Exception(exception);
        }
    }

    /// <summary>Sets the canvas to a node's space, and tells whether that space has any area.</summary>
    private bool Enter(Node node, Matrix3x2 toDevice)
    {
        var flat = Flat(node, toDevice);
        painter.Canvas.SetMatrix(new SKMatrix(flat.M11, flat.M21, flat.M31, flat.M12, flat.M22, flat.M32, 0, 0, 1));
        return flat.GetDeterminant() != 0;
    }

    /// <summary>A graphic to draw where it reaches into the rectangle being drawn, or the start or end of a clip.</summary>
    /// <param name="IsTurned">The graphic's space is turned or mirrored, so that its pictures are not drawn as upright rectangles.</param>
    private readonly record struct Step(Graphic? Graphic, Node? Clip, SKRectI Bounds, bool InWorld, bool IsTurned)
    {
        /// <summary>A clip across the graphic would change some of its pixels, so that it must be drawn whole.</summary>
        public bool ShowsCuts => Graphic is not null && (Graphic.ShowsCuts || IsTurned) && !Bounds.IsEmpty;
    }
}
