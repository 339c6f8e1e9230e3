namespace Mossgrip.Core.Tables;

/// <summary>One stored key with its value.</summary>
public struct Pair<TKey, TValue>(TKey key, TValue value)
{
    public TKey Key = key;
    public TValue Value = value;
}
