using Mossgrip.Engine.Interaction;

namespace Mossgrip.Testing;

// The player's eyes and hands: everything here goes through the real input routing.
public sealed partial class TestGame
{
    /// <summary>The texts of all labels that show.</summary>
    public List<string> Texts => [.. All<Label>().Select(label => label.Text)];

    /// <summary>Every component of a type on a node that shows.</summary>
    public List<T> All<T>()
        where T : class => World.Root.GetInSubtree<T>();

    /// <summary>The last component of a type on a node that shows.</summary>
    public T Find<T>()
        where T : class => All<T>().LastOrDefault() ?? throw new PlayException($"No {typeof(T).Name} shows. {Errors()}");

    /// <summary>The last node that shows and lies on a path of names such as "Shop/Close"; names in between may be left out.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new PlayException($"Nothing shows at \"{path}\". {Errors()}");

    public bool Shows(string path) => TryFind(path) is not null;

    /// <summary>Where the middle of a node is on the screen.</summary>
    public Vector2 PlaceOf(Node node) => node.IsUi ? node.WorldRect.Centre : World.Camera.ToScreen(node.Position);

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps the middle of a node, and fails if that is off the screen or other UI lies over it.</summary>
    public void Tap(Node node)
    {
        var place = PlaceOf(node);
        var over = World.Input.UiAt(place);
        if (!Screen.Area.Contains(place) || (over is not null && !over.IsWithin(node) && !node.IsWithin(over)))
        {
            throw new PlayException($"\"{node.Path}\" at {place} cannot be pressed: {over?.Path ?? "the edge of the screen"} is in the way. {Errors()}");
        }

        Tap(place);
    }

    public void Tap(Vector2 place)
    {
        Press(place);
        Release();
    }

    public void Press(Vector2 place) => Send(new InputEvent.PointerButton(place, IsDown: true));

    public void MoveTo(Vector2 place) => Send(new InputEvent.PointerMoved(place));

    public void Release() => Send(new InputEvent.PointerButton(World.Input.PointerPosition, IsDown: false));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        for (int frame = 1, frames = Math.Max(1, (int)(seconds / FrameSeconds)); frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
        }

        Release();
    }

    public void Wheel(float notches) => Send(new InputEvent.WheelTurned(notches));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => Send(new InputEvent.KeyPressed(key, modifiers));

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    private static bool LiesUnder(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private Node? TryFind(string path)
    {
        var names = path.Split('/');
        return World.Root.Subtree().LastOrDefault(node => node.IsActiveInTree && node.Name == names[^1] && LiesUnder(node, names));
    }

    private void Send(InputEvent input)
    {
        World.Input.Post(input);
        Step();
    }
}
