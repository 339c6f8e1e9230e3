using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Engine.Interaction;

/// <summary>The pointer and the keyboard as this frame sees them.</summary>
public sealed class Input
{
    private readonly Queue<InputEvent> events = new();
    private readonly List<Key> pressedKeys = [];
    private readonly PointerRouter router;
    private readonly GuiPointer gui;

    internal Input(World world) => (router, gui) = (new PointerRouter(world), new GuiPointer(world));

    /// <summary>After this long with no input nobody is taken to be at the window, as a phone would have put out its screen.</summary>
    public const float AwayAfterSeconds = 30;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Real seconds since the last input, or since the window last gained the focus.</summary>
    public float SecondsStill { get; private set; }

    /// <summary>
    /// Whether somebody may be watching: the button is held, or there was input, or the window gained the focus, in the
    /// last <see cref="AwayAfterSeconds"/>.
    /// </summary>
    public bool IsAttended => IsHeld || SecondsStill < AwayAfterSeconds;

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Who gets what is typed. Every press clears it first.</summary>
    public IKeyboardHandler? Focus { get => field is Component { IsActiveAndEnabled: false } ? null : field; set; }

    public bool WasKeyPressed(Key key) => pressedKeys.Contains(key);

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent inputEvent) => events.Enqueue(inputEvent);

    /// <summary>The topmost UI node that would block a press at a screen point.</summary>
    public Node? UiAt(Vector2 point) => router.UiAt(point);

    /// <summary>Counts as input: somebody is at the window, as a key or a button that the game takes no notice of tells.</summary>
    public void Stir() => SecondsStill = 0;

    internal void Advance(float seconds)
    {
        (WasPressed, WasReleased) = (false, false);
        pressedKeys.Clear();
        SecondsStill = events.Count == 0 ? SecondsStill + seconds : 0;

        // One change of the button a frame, so that what polls it sees even the shortest tap.
        while (!WasPressed && !WasReleased && events.TryDequeue(out var next))
        {
            try
            {
                Apply(next);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Apply(InputEvent next)
    {
        switch (next)
        {
            case InputEvent.PointerMoved moved:
                MoveTo(moved.Position);
                break;
            case InputEvent.PointerButton { IsDown: true } button when !IsHeld && !gui.IsHeld:
                MoveTo(button.Position);
                if (!gui.Press(PointerPosition))
                {
                    (IsHeld, WasPressed, Focus) = (true, true, null);
                    router.Press(PointerPosition);
                }

                break;
            case InputEvent.PointerButton { IsDown: false } button when gui.IsHeld:
                MoveTo(button.Position);
                gui.Release(PointerPosition);
                break;
            case InputEvent.PointerButton { IsDown: false } button when IsHeld:
                (IsHeld, WasReleased) = (false, true);
                MoveTo(button.Position);
                router.Release(PointerPosition);
                break;
            case InputEvent.WheelTurned wheel:
                if (!gui.Wheel(PointerPosition, wheel.Notches))
                {
                    router.Wheel(PointerPosition, wheel.Notches);
                }

                break;
            case InputEvent.KeyPressed key:
                if (!key.IsRepeat)
                {
                    pressedKeys.Add(key.Key);
                }

                Focus?.OnKey(key.Key, key.Modifiers);
                break;
            case InputEvent.TextTyped typed:
                Focus?.OnText(typed.Text);
                break;
        }
    }

    private void MoveTo(Vector2 position)
    {
        if (position != PointerPosition)
        {
            PointerPosition = position;
            gui.Move(position);
            router.Move(position);
        }
    }
}
