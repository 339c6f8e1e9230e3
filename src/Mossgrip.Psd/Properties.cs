using System.Collections;

namespace Mossgrip.Psd;

/// <summary>A property tree held in memory. Keys are case-sensitive and keep the order in which they were added.</summary>
public class Properties(int capacity = 0) : IProperties
{
    private static readonly char[] Separators = ['.', '[', ']'];

    private readonly OrderedDictionary<string, object?> props = new(capacity);

    public int Count => props.Count;

    /// <summary>Gets by path; sets under the exact key.</summary>
    public object? this[string path]
    {
        get => GetProperty(path);
        set => props[path] = value;
    }

    public void Add(string key, object? value) => props.Add(key, value);

    /// <summary>Walks the path. A step into a number, a text or a plain array is passed over.</summary>
    public object? GetProperty(string path)
    {
        object? current = props;
        foreach (var step in Steps(path))
        {
            current = Follow(current, step);
        }

        return current;
    }

    public bool Contains(string path)
    {
        object? current = props;
        foreach (var step in Steps(path))
        {
            if (!CanFollow(current, step))
            {
                return false;
            }

            current = Follow(current, step);
        }

        return true;
    }

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => props.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string[] Steps(string path) => path.Split(Separators, StringSplitOptions.RemoveEmptyEntries);

    private static bool CanFollow(object? current, string step) => current switch
    {
        List<object> list => int.TryParse(step, out var index) && index >= 0 && index < list.Count,
        IDictionary<string, object?> table => table.ContainsKey(step),
        IProperties set => set.Contains(step),
        _ => true,
    };

    private static object? Follow(object? current, string step) => current switch
    {
        List<object> list => list[int.Parse(step)],
        IDictionary<string, object?> table => table[step],
        IProperties set => set[step],
        _ => current,
    };
}
