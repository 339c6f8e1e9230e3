/*
 * Settles once, in OnCreate, whether each kind of element comes from a pool or from its default
 * factory, and the getters then hand out that choice.
 */
namespace Mossgrip.Game.Map.Pools;

/// <summary>Gives the map its elements: from the scene's pools where there are any, else straight from their templates.</summary>
public sealed class MapViewFactory : Component, IMapObjectsFactory
{
    public required SimpleMapObjectFactory defaultPointFactory;
    public required SimpleMapObjectFactory defaultNestedPointFactory;
    public required SimpleMapObjectFactory defaultDotFactory;

    private IMapObjectFactory pointFactory = null!;
    private IMapObjectFactory nestedPointFactory = null!;
    private IMapObjectFactory dotFactory = null!;

    public IMapObjectFactory GetPointFactory() => pointFactory;

    public IMapObjectFactory GetDotFactory() => dotFactory;

    public IMapObjectFactory GetNestedPointFactory() => nestedPointFactory;

    protected override void OnCreate() =>
        (pointFactory, nestedPointFactory, dotFactory) = (Resolve(defaultPointFactory), Resolve(defaultNestedPointFactory), Resolve(defaultDotFactory));

    /// <summary>
    /// GetPool broadcasts the template and a pool with the same one writes itself into the message;
    /// without an answer the result is null and the plain factory serves. A pool that appears after
    /// OnCreate is therefore not picked up.
    /// </summary>
    private static IMapObjectFactory Resolve(SimpleMapObjectFactory plain) => MapObjectPool.GetPool(plain.prefab) ?? (IMapObjectFactory)plain;
}
