namespace Mossgrip.Engine.Interaction;

/// <summary>What a host reports of the player's devices. Positions are screen pixels with y upwards.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    /// <summary>The primary button went down or up.</summary>
    public sealed record PointerButton(Vector2 Position, bool IsDown) : InputEvent;

    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
