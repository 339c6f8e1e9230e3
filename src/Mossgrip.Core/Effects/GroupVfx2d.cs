namespace Mossgrip.Core.Effects;

/// <summary>An effect of several particle systems; of all in its subtree unless it is given some.</summary>
public sealed class GroupVfx2d : BaseVfx2d
{
    public List<Particles> systems = [];

    public override void Play() => systems.ForEach(system => system.Play(withChildren: false));

    public override void Stop() => systems.ForEach(system => system.Stop(withChildren: false));

    // Not on the first frame: an effect that is asked for late in a frame is played before it.
    protected override void OnCreate()
    {
        systems = systems.Count > 0 ? systems : Node.GetInSubtree<Particles>();
        Stop();
    }
}
