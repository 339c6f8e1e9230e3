namespace Mossgrip.Psd;

/// <summary>A tree of named values, addressed by paths such as "PlLd.Transformation" or "Runs[0].Length".</summary>
public interface IProperties : IEnumerable<KeyValuePair<string, object?>>
{
    /// <summary>The number of top-level keys.</summary>
    int Count { get; }

    object? this[string path] { get; }

    bool Contains(string path);
}
