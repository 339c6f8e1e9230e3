namespace Mossgrip.Services.RemoteValues;

/// <summary>What a remote value is until the service says otherwise, written as text.</summary>
public sealed class FBRemoteConfigDefault(string key, FBRemoteConfigDefault.Type type, string value)
{
    public string key = key;
    public Type type = type;
    public string value = value;

    public enum Type
    {
        String,
        Int,
        Bool,
    }

    public object GetObject() => type switch
    {
        Type.Bool => value.Equals("true", StringComparison.OrdinalIgnoreCase),
        Type.Int => long.TryParse(value, out var number) ? number : 0L,
        _ => value,
    };
}
