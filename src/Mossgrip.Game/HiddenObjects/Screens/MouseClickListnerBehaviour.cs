using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.HiddenObjects.Screens;

public delegate void MouseClickListnerDelegate(Node tapped);

/// <summary>Reports the presses on its node's collider, or only the first.</summary>
public sealed class MouseClickListnerBehaviour : Component, IPressHandler
{
    public bool once;

    /// <summary>A listener that ignores a press clears this to be told of the next.</summary>
    public bool used;

    public event MouseClickListnerDelegate? MouseClickListnerEvent;

    public void OnPress(PointerEvent pointer)
    {
        if (!once || !used)
        {
            used = true;
            MouseClickListnerEvent?.Invoke(Node);
        }
    }
}
