namespace Mossgrip.Game.Map.Pools;

/// <summary>Marks an element that a pool has handed out.</summary>
public sealed class MapObjectOfPool : Component
{
    public MapObjectPool? pool;

    public static void ReturnAllBelow(Node node) => node.GetInSubtree<MapObjectOfPool>(includeHidden: true).ForEach(element => element.ReturnToPool());

    public void ReturnToPool() => pool?.ReturnObjectToPool(Node);
}
