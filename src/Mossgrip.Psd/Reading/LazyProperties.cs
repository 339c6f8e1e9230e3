using System.Collections;

namespace Mossgrip.Psd.Reading;

/// <summary>A block that is a property tree, decoded when something in it is first asked for.</summary>
public abstract class LazyProperties : LazyValueReader<IProperties>, IProperties
{
    private static readonly Properties Empty = [];

    protected LazyProperties(PsdReader reader)
        : base(reader)
    {
    }

    protected LazyProperties(PsdReader reader, long length)
        : base(reader, length)
    {
    }

    public int Count => Content.Count;

    private IProperties Content => Value ?? Empty;

    public object? this[string path] => Content[path];

    public bool Contains(string path) => Content.Contains(path);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => Content.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
