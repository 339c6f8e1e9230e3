namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>Lends water effects to leaking tiles and takes them back.</summary>
public sealed class PipeWaterParticleSystemPool : Component
{
    /// <summary>How much finer than the board the effects are measured.</summary>
    public const float UnitsPerBoardUnit = 2.5f;

    /// <summary>From the centre of a tile to its edge, in board units.</summary>
    public const float EdgeOffset = 50;

    /// <summary>Long enough for the last drops to fall before the effect moves to another tile.</summary>
    private const float RestSeconds = 1;

    public Queue<PipeWaterParticleSystem> pool = new();
    public Template effectTemplate = null!;
    public Node waterFxContainer = null!;

    private readonly List<PipeWaterParticleSystem> effects = [];

    public PipeWaterParticleSystem GetFromPool(Vector3 position, string instanceName)
    {
        if (!pool.TryDequeue(out var effect))
        {
            effect = effectTemplate.Instantiate(waterFxContainer).Require<PipeWaterParticleSystem>();
            effects.Add(effect);
        }

        effect.Node.Scaled(1).Named(instanceName).Position = position;
        effect.Node.SetActive(true);
        effect.system?.Play(withChildren: false);
        return effect;
    }

    public void ReturnToPool(PipeWaterParticleSystem system)
    {
        system.Node.Name = "Particle System";
        system.system?.Stop();
        system.element = null;
        this.DelayCall(RestSeconds, () => pool.Enqueue(system));
    }

    /// <summary>Shows a tile's leaks at the top and the bottom, with the centre effect that it has or a new one.</summary>
    public void StartEffectCenter(PipeElementView element)
    {
        var effect = EffectsOf(element, side: false).FirstOrDefault() ?? GetFromPool(element.Node.Position, $"fx_{element.x}_{element.y}");
        (effect.element, effect.side) = (element, false);
        effect.Spurt(element.OpenEnds & (Sides.Top | Sides.Bottom));
    }

    public void StartSide(PipeElementView element, bool left)
    {
        var edge = element.Node.LocalPosition + new Vector3(left ? -EdgeOffset : EdgeOffset, 0, 0);
        var effect = GetFromPool(element.Node.Parent!.ToWorld(edge), $"fx_{element.x}_{element.y}_side");
        (effect.element, effect.side, effect.left) = (element, true, left);
        effect.Spurt(left ? Sides.Left : Sides.Right);
    }

    public void TryHideCenter(PipeElementView element) => EffectsOf(element, side: false).ForEach(ReturnToPool);

    public void TryHideSide(PipeElementView element) => EffectsOf(element, side: true).ForEach(ReturnToPool);

    /// <summary>Takes back the effects of tiles that are gone.</summary>
    public void CheckValid() => effects.FindAll(effect => effect.element is { IsAlive: false }).ForEach(ReturnToPool);

    private List<PipeWaterParticleSystem> EffectsOf(PipeElementView element, bool side) =>
        effects.FindAll(effect => effect.element == element && effect.side == side);
}
