using Mossgrip.Engine.Interaction;

namespace Mossgrip.Engine.Controls;

/// <summary>Raises <see cref="Clicked"/> when a press on a blocking graphic of its subtree is released there. Disabled, it does not.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    public virtual void OnPress(PointerEvent pointer)
    {
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
    }

    public virtual void OnExit(PointerEvent pointer)
    {
    }

    public virtual void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
