namespace Mossgrip.Engine.Interaction;

/// <summary>Where the pointer is, in screen pixels, and what it is doing.</summary>
/// <param name="Over">The topmost blocking UI node under it.</param>
/// <param name="Dragged">The node that it is dragging.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Node? Over, Node? Dragged);

/// <summary>In the UI, takes the presses on its subtree that no nearer handler takes; in the world, those on its node's collider.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press has ended, wherever the pointer is, or has become the drag of something else.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }

    /// <summary>The held pointer has left the subtree.</summary>
    void OnExit(PointerEvent pointer)
    {
    }
}

/// <summary>Takes a press that began and ended on its subtree.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Takes a press on its subtree once it has moved a little.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Takes the end of a drag over its subtree, before the dragged node hears of it.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Takes the wheel over its subtree; away from the player is positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Takes every press that no UI blocks, after the collider under it has.</summary>
public interface IPlayArea
{
    void OnPlayAreaPress(PointerEvent pointer);
}

/// <summary>Takes the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardHandler
{
    void OnText(string text);

    void OnKey(Key key, KeyModifiers modifiers);
}
