/*
 * Keeps an on/off state that clicks flip, and raises Changed only when the value really differs.
 */
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Engine.Controls;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    public override void OnClick(PointerEvent pointer)
    {
        // Flipped before the base class handles the click, so whatever that runs sees the new
        // state.
        IsOn = !IsOn;
        base.OnClick(pointer);
    }
}
