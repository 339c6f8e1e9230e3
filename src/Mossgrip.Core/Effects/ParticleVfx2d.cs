namespace Mossgrip.Core.Effects;

/// <summary>An effect of one particle system; of its own node's unless it is given another.</summary>
public sealed class ParticleVfx2d : BaseVfx2d
{
    public Particles? system;
    public bool withChildren = true;

    public override void Play() => system?.Play(withChildren);

    public override void Stop() => system?.Stop(withChildren);

    protected override void OnCreate()
    {
        system ??= Node.Get<Particles>();
        Stop();
    }
}
