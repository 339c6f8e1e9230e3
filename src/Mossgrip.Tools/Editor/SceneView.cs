using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Tools.Editor;

/// <summary>
/// The editor's view of the world. Once a frame it runs a pass in which tools declare their lines and handles; the pointer
/// drags a handle, or the view itself where there is none, and the wheel zooms.
/// </summary>
public sealed partial class SceneView(Action pass) : Graphic, IWheelHandler
{
    /// <summary>How many units wide the screen is for the editor's panels and menus.</summary>
    public const float GuiWidth = 800;

    private const float PickingSlack = 10;
    private const float ZoomPerNotch = 1.15f;
    private const float NearestZoom = 0.2f;
    private const float FarthestZoom = 5000;

    private static readonly WorldLocal<SceneView?> Open = new(() => null);

    private readonly List<(int Id, Vector2 Place, float Radius)> handles = [];
    private Vector2 pointer;
    private Vector2 grip;
    private int draggedControl = Gui.NoControl;
    private bool hasDragged;

    public static SceneView? Current => Open.Value;

    public Node? Selected { get; set; }

    public bool FromAbove { get; set; }

    public Projection Projection => new(World.Camera, FromAbove);

    public UndoHistory History { get; } = new();

    public int NearestControl { get; private set; } = Gui.NoControl;

    /// <summary>The pointer was pressed or moved in this frame.</summary>
    public bool HasPointerEvent { get; private set; }

    internal GenericMenuWrapper? Menu { get; set; }

    /// <summary>Whether a key was pressed with the pointer over the view, rather than typed into a field or pressed during a drag.</summary>
    public bool WasKeyPressed(Key? key) => key is { } wanted && World.Input.WasKeyPressed(wanted)
        && World.Input is { Focus: null, IsHeld: false } && World.Gui.ControlAt(pointer) is null;

    /// <summary>Moves the camera until the points lie in a part of the screen, zooming out if they need it.</summary>
    public void Frame(IEnumerable<Vector3> points, Rect area)
    {
        var flat = points.Select(Projection.Flatten).ToList();
        var bounds = Rect.Between(flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max));
        var unitsPerPixel = Math.Max(1 / Screen.PixelsPerUnit, Math.Max(bounds.Width / area.Width, bounds.Height / area.Height));
        World.Camera.HalfHeight = unitsPerPixel * Screen.Height / 2;
        World.Camera.Position = bounds.Centre - (area.Centre - Screen.Centre) * unitsPerPixel;
    }

    public void OnWheel(float notches)
    {
        var camera = World.Camera;
        var underPointer = camera.ToWorld(pointer);
        camera.HalfHeight = Math.Clamp(camera.HalfHeight / MathF.Pow(ZoomPerNotch, notches), NearestZoom, FarthestZoom);
        camera.Position += (underPointer - camera.ToWorld(pointer)).XY();
    }

    internal Vector3 Handle(int id, Vector3 position, float radius, Color color, object? undoObject, string undoText)
    {
        if (id == draggedControl && World.Input.WasPressed)
        {
            grip = Projection.ToScreen(position) - pointer;
        }
        else if (id == draggedControl && HasPointerEvent)
        {
            if (!hasDragged && undoObject is not null)
            {
                History.Remember(undoObject, undoText);
            }

            hasDragged = true;
            position = Projection.ToWorld(pointer + grip, asDeepAs: position);
        }

        handles.Add((id, Projection.ToScreen(position), radius));
        DrawBall(position, radius, color);
        return position;
    }

    protected override void OnEnable() => (Open.Value, BlocksPresses) = (this, true);

    protected override void OnDisable() => Open.Value = null;

    protected override void OnFrame()
    {
        FollowPointer(World.Input);
        handles.Clear();
        BeginDrawing();
        pass();

        // What the pass draws is declared anew at every frame.
        MarkChanged();
        if (!World.Input.IsHeld)
        {
            draggedControl = Gui.NoControl;
        }
    }

    protected override void OnGui()
    {
        using var scaler = new GUIScaler(GuiWidth);
        if (Menu?.Draw() == true)
        {
            Menu = null;
        }
    }

    private void FollowPointer(Input input)
    {
        var before = pointer;
        pointer = input.PointerPosition;
        HasPointerEvent = input.WasPressed || pointer != before;
        NearestControl = draggedControl != Gui.NoControl ? draggedControl : HandleAt(pointer);
        if (input.WasPressed)
        {
            (draggedControl, hasDragged, Menu) = (NearestControl, false, null);
        }
        else if (input.IsHeld && draggedControl == Gui.NoControl)
        {
            World.Camera.Position += (World.Camera.ToWorld(before) - World.Camera.ToWorld(pointer)).XY();
        }
    }

    private int HandleAt(Vector2 point)
    {
        var (nearest, least) = (Gui.NoControl, float.MaxValue);
        foreach (var (id, place, radius) in handles)
        {
            var distance = Vector2.Distance(place, point);
            if (distance <= radius + PickingSlack && distance < least)
            {
                (nearest, least) = (id, distance);
            }
        }

        return World.Gui.ControlAt(point) is null ? nearest : Gui.NoControl;
    }
}
