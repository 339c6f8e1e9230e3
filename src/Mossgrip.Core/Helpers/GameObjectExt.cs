using Mossgrip.Core.Composition;

namespace Mossgrip.Core.Helpers;

/// <summary>Delayed calls that live and die with a component, and searches of the scene.</summary>
public static class GameObjectExt
{
    /// <summary>Runs an action after game seconds, unless the component's node is hidden or destroyed first.</summary>
    public static Routine DelayCall(this Component o, float delay, Action action) => o.StartRoutine(After(Wait.Seconds(delay), action));

    public static Routine DelayCall(this Component o, Action action, float delay) => o.DelayCall(delay, action);

    /// <summary>Runs an action when this frame has been drawn.</summary>
    public static Routine DelayCallFrame(this Component o, Action action) => o.StartRoutine(After(Wait.EndOfFrame, action));

    /// <summary>The first node of that name, depth first from the node itself, hidden ones included.</summary>
    public static Node? FindChildByName(this Node go, string thisName) => go.Subtree().FirstOrDefault(node => node.Name == thisName);

    public static T? FindChildComponent<T>(this Node go, string thisName)
        where T : class => go.FindChildByName(thisName)?.Get<T>();

    public static T GetOrCreateComponent<T>(this Node o)
        where T : Component, new()
    {
        var component = o.Get<T>() ?? o.Add(new T());
        if (DI.IsInitialized())
        {
            DI.Inject(component);
        }

        return component;
    }

    /// <summary>A direction turned about the vertical axis and laid flat.</summary>
    public static Vector3 GetRotation(this Vector3 forward, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(sin * forward.Z + cos * forward.X, 0, cos * forward.Z - sin * forward.X);
    }

    private static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
