namespace Mossgrip.Engine.Injection;

/// <summary>Marks a field to be filled with the service bound under the field's type when its component is attached.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The service may be missing, and the field then stays as it is.</summary>
    public bool Optional { get; init; }
}
