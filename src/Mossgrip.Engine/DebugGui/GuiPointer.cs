namespace Mossgrip.Engine.DebugGui;

/// <summary>Has the first look at the pointer, and keeps from the game whatever happens over the debug GUI.</summary>
internal sealed class GuiPointer(World world)
{
    private const float DragThreshold = 16;
    private const float PixelsPerNotch = 120;

    private GuiControl? pressed;
    private bool isScrolling;
    private float lastY;

    /// <summary>A press that began on the debug GUI has not ended yet.</summary>
    public bool IsHeld => pressed is not null;

    /// <returns>Whether the debug GUI has taken the press.</returns>
    public bool Press(Vector2 point)
    {
        (pressed, isScrolling, lastY) = (world.Gui.ControlAt(point), false, point.Y);
        if (pressed is null)
        {
            return false;
        }

        pressed.IsHeld = pressed.Kind == GuiKind.Button;
        world.Input.Focus = pressed.Kind == GuiKind.TextField ? pressed : null;
        return true;
    }

    public void Move(Vector2 point)
    {
        if (pressed is not null && ScrollViewOf(pressed) is { } view && (isScrolling || Math.Abs(point.Y - lastY) > DragThreshold))
        {
            view.ScrollBy(point.Y - lastY);
            (isScrolling, pressed.IsHeld, lastY) = (true, false, point.Y);
        }
    }

    public void Release(Vector2 point)
    {
        if (pressed is not null)
        {
            pressed.HasPendingClick = pressed.IsHeld && world.Gui.ControlAt(point) == pressed;
            pressed.IsHeld = false;
            pressed = null;
        }
    }

    /// <returns>Whether the debug GUI has taken the turn.</returns>
    public bool Wheel(Vector2 point, float notches)
    {
        var over = world.Gui.ControlAt(point);
        ScrollViewOf(over)?.ScrollBy(-notches * PixelsPerNotch);
        return over is not null;
    }

    private static GuiControl? ScrollViewOf(GuiControl? control) =>
        control is null or { Kind: GuiKind.ScrollView } ? control : ScrollViewOf(control.Parent);
}
