namespace Mossgrip.Game.Map.Pools;

/// <summary>Gives its node back to a pool whenever it is switched off.</summary>
public sealed class MapReturnToPoolOnDisable : Component
{
    public MapObjectPool? objectPool;

    protected override void OnDisable() => objectPool?.ReturnObjectToPool(Node);
}
