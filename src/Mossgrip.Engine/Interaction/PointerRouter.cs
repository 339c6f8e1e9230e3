/*
 * Press finds the nearest handlers of presses, clicks and drags at or above the UI node under the
 * pointer, and keeps them until Release. In between, Move either turns the gesture into a drag or
 * reports that the pointer has left. Release then ends a drag with a drop and its end, or gives a
 * click if the pointer is still over the same click handler. A press that no UI blocks is told
 * once to the world and not followed. Handlers run guarded, so one that throws is logged and the
 * rest still run.
 */
using Mossgrip.Engine.Controls;
using Mossgrip.Engine.Drawing;

namespace Mossgrip.Engine.Interaction;

/// <summary>
/// Gives a press to the topmost UI element that blocks; where there is none, to the topmost world collider and then
/// to the play area. Follows a press on the UI through its drag to its release.
/// </summary>
internal sealed class PointerRouter(World world)
{
    /// <summary>
    /// Measured in screen pixels, and it must be exceeded: a move of exactly 16 leaves the press a
    /// possible click.
    /// </summary>
    private const float DragThreshold = 16;

    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    private bool isDragging;
    private bool hasLeft;
    private Vector2 lastPosition;

    /// <summary>The graphic of a held button and where it stood, so that a button that gives does not slip from under the pointer.</summary>
    private (Node Node, Rect Area)? held;

    public Node? UiAt(Vector2 point)
    {
        var canvases = world.Renderer.SortedCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (TopmostAt(canvases[i].Canvas.Node, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void Press(Vector2 point)
    {
        var pointer = new PointerEvent(point, default, UiAt(point), null);
        (isDragging, hasLeft, lastPosition) = (false, false, point);
        pressed = Nearest<IPressHandler>(pointer.Over);
        clickable = Nearest<IClickHandler>(pointer.Over);
        draggable = Nearest<IDragHandler>(pointer.Over);
        // Taken before OnPress runs, since a handler may move or shrink the graphic in answer to
        // the press.
        held = clickable is not null && pointer.Over is { } graphic ? (graphic, graphic.WorldRect) : null;
        Tell<IPressHandler>(pressed, handler => handler.OnPress(pointer));
        if (pointer.Over is not null)
        {
            return;
        }

        // Only the topmost collider is told. If its node has no press handler, those beneath it
        // are not tried.
        var hit = Collider.AllAt(world, world.Camera.ToWorld(point).XY()).FirstOrDefault();
        Tell<IPressHandler>(hit?.Node, handler => handler.OnPress(pointer));
        foreach (var area in world.Live<IPlayArea>())
        {
            if (area is Component { IsActiveAndEnabled: true })
            {
                Log.Guard(() => area.OnPlayAreaPress(pointer));
            }
        }
    }

    public void Move(Vector2 point)
    {
        if (pressed is not null || draggable is not null)
        {
            // The delta is taken from lastPosition, which stays at the press point until a drag
            // begins. After a press at x = 100, moves to 110 and 117 give 10 and 17, and the
            // second starts the drag; from then on each delta covers one move.
            Follow(new PointerEvent(point, point - lastPosition, UiAt(point), draggable));
        }
    }

    public void Release(Vector2 point)
    {
        // The hit test must come before held is cleared, so that a button that shrank under the
        // pointer still gets its click.
        var pointer = new PointerEvent(point, default, UiAt(point), isDragging ? draggable : null);
        held = null;
        Tell<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        if (isDragging)
        {
            Tell<IDropHandler>(Nearest<IDropHandler>(pointer.Over), handler => handler.OnDrop(pointer));
            Tell<IDragHandler>(draggable, handler => handler.OnEndDrag(pointer));
        }
        else if (clickable == Nearest<IClickHandler>(pointer.Over))
        {
            // Handlers are compared, not graphics, so a press on a button's label that ends on its
            // background still clicks.
            Tell<IClickHandler>(clickable, handler => handler.OnClick(pointer));
        }

        (pressed, clickable, draggable, isDragging) = (null, null, null, false);
    }

    public void Wheel(Vector2 point, float notches) => Tell<IWheelHandler>(Nearest<IWheelHandler>(UiAt(point)), handler => handler.OnWheel(notches));

    /// <summary>
    /// Asks the children, front ones first, before the node itself, so the first hit is the
    /// topmost.
    /// </summary>
    private Node? TopmostAt(Node node, Vector2 point)
    {
        var local = node.OnPlane(point);
        // Outside an enabled mask the whole subtree is passed over, a held graphic included.
        if (node.Get<ClipMask>() is { Enabled: true } && (local is null || !node.Rect.Contains(local.Value)))
        {
            return null;
        }

        for (int i = 0, count = node.Children.Count; i < count; i++)
        {
            if (node.Children[node.TopmostChildFirst ? i : count - 1 - i] is { IsActive: true } child && TopmostAt(child, point) is { } hit)
            {
                return hit;
            }
        }

        if (held?.Node == node && held.Value.Area.Contains(point))
        {
            return node;
        }

        return local is { } spot && node.Get<Graphic>() is { Enabled: true, BlocksPresses: true } graphic && graphic.Covers(spot) ? node : null;
    }

    /// <summary>
    /// A disabled handler also ends the climb. Tell then skips it, so the press does not pass to an
    /// outer one.
    /// </summary>
    private static Node? Nearest<T>(Node? node)
        where T : class => node is null || node.Get<T>() is not null ? node : Nearest<T>(node.Parent);

    private static bool TakesPresses(Node? node) => node is null || (node.TakesPresses && TakesPresses(node.Parent));

    private static void Tell<T>(Node? node, Action<T> tell)
        where T : class
    {
        // Loops over a copy, as a handler may add or remove components. Whether a component may be
        // told is checked just before its turn, so an earlier handler can silence a later one.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsActiveAndEnabled && TakesPresses(node))
            {
                Log.Guard(() => tell(handler));
            }
        }
    }

    private void Follow(PointerEvent pointer)
    {
        if (!isDragging && draggable is not null && pointer.Delta.Length() > DragThreshold)
        {
            (isDragging, held) = (true, null);
            // When another node takes over the drag, the pressed one gets its release here and is
            // forgotten, so that Release does not tell it twice.
            if (pressed != draggable)
            {
                Tell<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
                pressed = null;
            }

            Tell<IDragHandler>(draggable, handler => handler.OnBeginDrag(pointer));
        }

        if (isDragging)
        {
            lastPosition = pointer.Position;
            Tell<IDragHandler>(draggable, handler => handler.OnDrag(pointer));
        }
        else if (!hasLeft && pressed is not null && pointer.Over?.IsWithin(pressed) != true)
        {
            // Stays set until the next press, so OnExit comes at most once even if the pointer
            // returns and leaves again.
            hasLeft = true;
            Tell<IPressHandler>(pressed, handler => handler.OnExit(pointer));
        }
    }
}
