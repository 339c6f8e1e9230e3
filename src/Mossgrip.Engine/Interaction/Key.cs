namespace Mossgrip.Engine.Interaction;

/// <summary>The keys that anything listens to; letters arrive as text, and are here for shortcuts.</summary>
public enum Key
{
    Escape, Enter, Tab, Space, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command where there is one.</summary>
    Control = 2,
    Alt = 4,
}
