namespace Mossgrip.Game.Map.Pools;

/// <summary>Where one kind of map element comes from.</summary>
public interface IMapObjectFactory
{
    /// <summary>A new or reused element.</summary>
    Node CreateObject();
}

/// <summary>Where each kind of map element comes from.</summary>
public interface IMapObjectsFactory
{
    IMapObjectFactory GetPointFactory();

    IMapObjectFactory GetDotFactory();

    IMapObjectFactory GetNestedPointFactory();
}

/// <summary>Builds a template anew each time.</summary>
public sealed class SimpleMapObjectFactory(Template prefab) : IMapObjectFactory
{
    public Template prefab = prefab;

    public Node CreateObject() => prefab();
}

/// <summary>Puts a factory's element in its place.</summary>
public static class MapObjectFactoryExt
{
    public static Node CreateObject(this IMapObjectFactory factory, string name, Node parent, Vector3 localPosition = default)
    {
        var element = factory.CreateObject().Named(name).Under(parent).Scaled(1);
        element.LocalPosition = localPosition;
        return element;
    }
}
