namespace Mossgrip.Services.RemoteValues;

/// <summary>A source of tuning values by key. Its callbacks run on the main thread, on a later frame.</summary>
public interface IRemoteValueService
{
    bool LastFetchSucceeded { get; }

    DateTime LastFetchTime { get; }

    /// <summary>Sets the values that hold for keys that no activated fetch names.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> values, Action done);

    /// <summary>Asks for fresh values, never cached ones. A fetch can run to completion without succeeding.</summary>
    void Fetch(Action<TaskStatus> done);

    /// <summary>Puts the last fetched values in force.</summary>
    void Activate(Action done);

    bool Knows(string key);

    string GetString(string key);

    /// <exception cref="FormatException">The value is not of that type.</exception>
    long GetLong(string key);

    /// <inheritdoc cref="GetLong"/>
    bool GetBool(string key);
}
