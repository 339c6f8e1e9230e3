/*
 * Answers each Vfx2dMsg by playing a particle effect for a limited time. Handle starts a Play
 * routine, which gets an instance from GetFxInstance, places and activates it, plays it at the end
 * of the frame and stops it after the requested seconds. Instances come from CreateInstance and
 * are kept per type, one in fxInstanceMap or a pool in fxMultyInstanceMap, unless disableCache is
 * set.
 */
using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Effects;

/// <summary>Plays the effects that are asked for on the bus, reusing their instances.</summary>
public sealed class Vfx2dController : Component, IListener<Vfx2dMsg>
{
    private const float DyingSeconds = 1;

    /// <summary>Templates that carry a <see cref="BaseVfx2d"/>.</summary>
    public TypePrefabMap fxMap = [];

    /// <summary>Templates that may be plain particle systems.</summary>
    public TypePrefabMap prefabMap = [];

    public TypeFxMap fxInstanceMap = [];
    public InstanceFxMap fxMultyInstanceMap = [];
    public int deafultOrderIndex = 500;
    public bool forceOrderIndex = true;

    /// <summary>Makes an instance for every message and destroys it afterwards.</summary>
    public bool disableCache;

    public Node? fxContainer;

    public void Handle(Vfx2dMsg ev) => StartRoutine(Play(ev));

    public BaseVfx2d? GetFxInstance(Vfx2dTypes type, bool multyInstance)
    {
        if (!fxMap.ContainsKey(type) && !prefabMap.ContainsKey(type))
        {
            return null;
        }

        if (disableCache)
        {
            return CreateInstance(type);
        }

        if (!multyInstance)
        {
            return fxInstanceMap.TryGetValue(type, out var only) ? only : fxInstanceMap[type] = CreateInstance(type)!;
        }

        fxMultyInstanceMap.TryAdd(type, []);
        var pool = fxMultyInstanceMap[type];
        // Takes the first pooled instance that is not active; another is made only when none is
        // free, so the pool grows with overlapping requests and is not trimmed here.
        if (pool.Find(instance => !instance.IsActive()) is not { } free)
        {
            pool.Add(free = CreateInstance(type)!);
        }

        return free;
    }

    public BaseVfx2d? CreateInstance(Vfx2dTypes type)
    {
        var node = (fxMap.GetValueOrDefault(type) ?? prefabMap.GetValueOrDefault(type))?.Instantiate(fxContainer ?? Node);
        // A template without a BaseVfx2d gets a ParticleVfx2d, which drives the Particles on that
        // same node.
        var instance = node is null ? null : node.Get<BaseVfx2d>() ?? node.Add(new ParticleVfx2d());
        if (forceOrderIndex)
        {
            // Each instance numbers its systems from the same start: with 500, three systems get
            // 500, 501 and 502.
            instance?.SetOrder(deafultOrderIndex);
        }

        return instance;
    }

    private IEnumerable<Wait> Play(Vfx2dMsg request)
    {
        // The pattern rejects null, which a type in neither map gives, as well as a cached
        // instance that has been destroyed.
        if (GetFxInstance(request.type, request.mutlyInstance) is not { IsAlive: true } effect)
        {
            yield break;
        }

        effect.Node.Under(fxContainer ?? Node).Position = request.position;
        effect.Node.SetActive(true);
        yield return Wait.EndOfFrame;
        // The node may have been destroyed during the wait, so life is checked again after each
        // one.
        if (effect.IsAlive)
        {
            effect.Play();
        }

        yield return Wait.Seconds(request.time);
        if (effect.IsAlive)
        {
            effect.Stop();
        }

        if (disableCache)
        {
            effect.Node.Destroy(DyingSeconds);
        }
    }

    public sealed class TypePrefabMap : Dictionary<Vfx2dTypes, Template>;

    public sealed class TypeFxMap : Dictionary<Vfx2dTypes, BaseVfx2d>;

    public sealed class InstanceFxMap : Dictionary<Vfx2dTypes, List<BaseVfx2d>>;
}
