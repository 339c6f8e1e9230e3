using Mossgrip.Engine.Controls;
using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>Draws a world: its world graphics by order and depth, then its UI canvases by order, then the debug GUI.</summary>
public sealed class Renderer
{
    private readonly World world;
    private readonly Painter painter = new();
    private readonly List<(Graphic Graphic, float Depth, int Index)> worldGraphics = [];
    private readonly List<(UiCanvas Canvas, int Index)> canvases = [];
    private Matrix3x2 screenToDevice;

    internal Renderer(World world) => this.world = world;

    /// <summary>Draws the screen onto a canvas that is set up for screen pixels with y downwards.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.DrawColor(world.Camera.Background.ToSkia());
        Draw(canvas, world.Root);
    }

    /// <summary>A rectangle of the screen as it looks now.</summary>
    public Pixels Capture(Rect area) => Capture(area, Draw);

    /// <summary>A rectangle of the screen with only one subtree drawn, on nothing.</summary>
    public Pixels Capture(Rect area, Node subtree) => Capture(area, canvas => Draw(canvas, subtree));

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

    private void Draw(SKCanvas canvas, Node root)
    {
        var device = canvas.TotalMatrix;
        var flip = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        screenToDevice = flip * new Matrix3x2(device.ScaleX, device.SkewY, device.SkewX, device.ScaleY, device.TransX, device.TransY);
        painter.Canvas = canvas;
        var saved = canvas.Save();
        if (root.IsUi)
        {
            DrawUi(root);
        }
        else
        {
            DrawScene(root);
        }

        if (root == world.Root && Enter(root, screenToDevice))
        {
            world.Gui.Draw(painter);
        }

        canvas.RestoreToCount(saved);
    }

    private void DrawScene(Node root)
    {
        Collect(root);
        var worldToDevice = world.Camera.WorldToScreen * screenToDevice;
        foreach (var (graphic, _, _) in worldGraphics)
        {
            Draw(graphic, worldToDevice);
        }

        foreach (var (canvas, _) in canvases)
        {
            DrawUi(canvas.Node);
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

    private void DrawUi(Node node)
    {
        var clips = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            clips |= node.Components[i] is ClipMask { Enabled: true };
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                Draw(graphic, screenToDevice);
            }
        }

        if (clips)
        {
            painter.Canvas.Save();
            Enter(node, screenToDevice);
            painter.Canvas.ClipRect(Painter.ToSkia(node.Rect));
        }

        for (int i = 0, count = node.Children.Count; i < count; i++)
        {
            if (node.Children[node.TopmostChildFirst ? count - 1 - i : i] is { IsActive: true } child)
            {
                DrawUi(child);
            }
        }

        if (clips)
        {
            painter.Canvas.Restore();
        }
    }

    private void Draw(Graphic graphic, Matrix3x2 toDevice)
    {
        if (graphic.Alpha <= 0 || !Enter(graphic.Space, toDevice))
        {
            return;
        }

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
        var full = node.Matrix;
        var flat = new Matrix3x2(full.M11, full.M12, full.M21, full.M22, full.M41, full.M42) * toDevice;
        painter.Canvas.SetMatrix(new SKMatrix(flat.M11, flat.M21, flat.M31, flat.M12, flat.M22, flat.M32, 0, 0, 1));
        return flat.GetDeterminant() != 0;
    }
}
