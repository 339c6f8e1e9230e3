using Mossgrip.Engine.Interaction;

namespace Mossgrip.Engine.Controls;

/// <summary>A value from 0 to 1, set by pressing or dragging along its node's width.</summary>
/// <param name="fill">Stretched over its parent, and shown up to the value.</param>
/// <param name="handle">Anchored at the value.</param>
public sealed class Slider(Node fill, Node handle) : Component, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Value = (Node.ToLocal(pointer.Position.WithZ()).X - Node.Rect.X) / Node.Size.X;

    protected override void OnCreate() => Show();

    private void Show()
    {
        fill.AnchorMax = new Vector2(Value, 1);
        handle.AnchorMin = handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
