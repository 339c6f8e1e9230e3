namespace Mossgrip.Core.Composition;

/// <summary>Marks a service to be bound under its own class, or under the given type.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoBindAttribute(Type? bindWithType = null) : Attribute
{
    public readonly Type? bindWithType = bindWithType;
}
