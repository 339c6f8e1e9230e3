namespace Mossgrip.Engine.Records;

/// <summary>Stores a field that is not public with its record, or with <c>false</c> leaves a public one out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute(bool isStored = true) : Attribute
{
    public bool IsStored { get; } = isStored;
}
