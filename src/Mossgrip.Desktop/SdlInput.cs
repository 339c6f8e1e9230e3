/*
 * Turns one SDL event at a time into an engine input event, or null when the game has no use for
 * it. Pointer positions pass through the letterbox, so they arrive in screen pixels with y
 * upwards, while keys pass through KeyOf and ModifiersOf. Nothing is kept between calls;
 * IsFromPlayer is a separate and wider test, which also accepts key releases, touch and pen events
 * that Translate drops.
 */
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Desktop;

/// <summary>Translates SDL's events into the engine's.</summary>
internal static class SdlInput
{
    /// <summary>
    /// The guard on the button case covers both press and release, so other buttons fall through to
    /// null. A key press that KeyOf cannot name falls through in the same way, and a key held down
    /// comes again with its repeat flag set.
    /// </summary>
    public static InputEvent? Translate(SDL_Event sdl, Letterbox box) => sdl.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(box.ToScreen(sdl.motion.x, sdl.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when sdl.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            ButtonEvent(box.ToScreen(sdl.button.x, sdl.button.y), sdl.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(sdl.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(sdl.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(sdl.key) is { } key => new InputEvent.KeyPressed(key, ModifiersOf(sdl.key.mod), sdl.key.repeat),
        _ => null,
    };

    /// <summary>Whether an event comes from somebody at the window, whether or not the game takes it as input.</summary>
    public static bool IsFromPlayer(SDL_Event sdl) => sdl.Type is SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
        or SDL_EventType.SDL_EVENT_TEXT_INPUT or SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
        or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_MOUSE_WHEEL or SDL_EventType.SDL_EVENT_FINGER_DOWN
        or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_PEN_DOWN
        or SDL_EventType.SDL_EVENT_PEN_UP or SDL_EventType.SDL_EVENT_PEN_MOTION;

    /// <summary>A press on the bars beside the screen is no press; a release counts wherever it is.</summary>
    private static InputEvent? ButtonEvent(Vector2 position, bool isDown) =>
        isDown && !Screen.Area.Contains(position) ? null : new InputEvent.PointerButton(position, isDown);

    /// <summary>
    /// Letters and function keys are mapped by their distance from the first of their run, so Key
    /// must list them in the same unbroken order: SDLK_C is 2 past SDLK_A and gives Key.A + 2, and
    /// F5 gives Key.F1 + 4. The key's meaning in the layout is tried before its place, so on a
    /// French keyboard the key marked A gives Key.A, though it sits where Q is on an American one.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(key.key - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(key.key - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,

        // On a layout without Latin letters, shortcuts go by the key's place.
        _ when key.scancode is >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (key.scancode - SDL_Scancode.SDL_SCANCODE_A),
        _ => null,
    };

    /// <summary>
    /// Each mask holds the left and right keys together, so either sets the flag. The GUI key
    /// counts as Control, which lets Command work for shortcuts on a Mac.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0)
        | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0);
}
