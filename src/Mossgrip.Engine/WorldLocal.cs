namespace Mossgrip.Engine;

/// <summary>Keeps the program-wide values of the thread's world.</summary>
public abstract class WorldLocal
{
    [ThreadStatic]
    private static Dictionary<WorldLocal, object?>? values;

    private protected static Dictionary<WorldLocal, object?> Values => values ??= [];

    internal static void ResetAll() => values = null;
}

/// <summary>The way to hold a changeable static value: every new world starts it afresh.</summary>
public sealed class WorldLocal<T>(Func<T> initial) : WorldLocal
{
    public T Value
    {
        get => (T)(Values.TryGetValue(this, out var value) ? value : Values[this] = initial())!;
        set => Values[this] = value;
    }
}
