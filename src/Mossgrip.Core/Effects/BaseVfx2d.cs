namespace Mossgrip.Core.Effects;

/// <summary>An effect made of the particle systems of a subtree.</summary>
public abstract class BaseVfx2d : Component
{
    public abstract void Play();

    public abstract void Stop();

    public virtual bool IsActive() => Node.IsActiveInTree && Node.GetInSubtree<Particles>().Exists(system => system.IsRunning);

    public virtual void SetOrder(int deafultOrderIndex) => Node.GetInSubtree<Particles>().ForEach(system => system.Order = deafultOrderIndex++);
}
