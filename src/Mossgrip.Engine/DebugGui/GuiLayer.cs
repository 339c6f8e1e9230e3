using System.Runtime.InteropServices;
using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.DebugGui;

/// <summary>
/// The debug controls of a world. Each frame's pass declares them anew and reuses the objects of the last one, so a press
/// goes to what the player saw, and a pass in which nothing changes allocates nothing.
/// </summary>
public sealed class GuiLayer
{
    private readonly World world;
    private readonly List<GuiControl> controls = [];
    private int count;
    private Component? owner;

    internal GuiLayer(World world) => this.world = world;

    /// <summary>The controls of the latest pass, from back to front.</summary>
    public ReadOnlySpan<GuiControl> Controls => CollectionsMarshal.AsSpan(controls)[..count];

    internal GuiPen Pen { get; set; } = GuiPen.Default;

    internal GuiControl? OpenGroup { get; set; }

    /// <summary>The topmost control that would block a press at a screen point.</summary>
    public GuiControl? ControlAt(Vector2 point)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            if (controls[i].Blocks(point))
            {
                return controls[i];
            }
        }

        return null;
    }

    internal void RunPass()
    {
        count = 0;
        foreach (var component in world.Index.Overriding(Callback.Gui))
        {
            (owner, Pen, OpenGroup) = (component, GuiPen.Default, null);
            component.RunIfStarted(Callback.Gui);
        }

        owner = null;
        DropFrom(count);
        foreach (var control in Controls)
        {
            control.ArrangeIfRoot();
        }
    }

    internal GuiControl Add(GuiKind kind, string text, GuiStyle style, Rect? place, float? width = null)
    {
        if (owner is null)
        {
            throw new InvalidOperationException("Debug controls can be declared only inside OnGui.");
        }

        if (count == controls.Count || controls[count].Owner != owner || controls[count].Kind != kind)
        {
            Replace(new GuiControl(owner, kind, count));
        }

        var control = controls[count++];
        control.Declare(text, style, Pen, OpenGroup, place, width);
        return control;
    }

    internal void Draw(Painter painter)
    {
        foreach (var control in Controls)
        {
            control.Draw(painter, hasKeyboard: world.Input.Focus == control);
        }
    }

    private void Replace(GuiControl control)
    {
        if (count == controls.Count)
        {
            controls.Add(control);
            return;
        }

        Release(controls[count]);
        controls[count] = control;
    }

    private void DropFrom(int first)
    {
        for (var i = first; i < controls.Count; i++)
        {
            Release(controls[i]);
        }

        controls.RemoveRange(first, controls.Count - first);
    }

    private void Release(GuiControl control)
    {
        control.Dispose();
        if (world.Input.Focus == control)
        {
            world.Input.Focus = null;
        }
    }
}
