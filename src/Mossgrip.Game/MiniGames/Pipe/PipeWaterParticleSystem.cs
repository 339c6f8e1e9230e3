namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>The water of one leak: froth where the effect stands, and a jet for each way that it can spurt.</summary>
public sealed class PipeWaterParticleSystem : Component
{
    public Particles? system;

    /// <summary>The tile that leaks; none while the effect rests.</summary>
    public PipeElementView? element;

    public bool side;
    public bool left;
    public Dictionary<Sides, Particles> jets = [];

    /// <summary>Runs the jets of these sides and stops the others.</summary>
    public void Spurt(Sides sides)
    {
        foreach (var (jetSide, jet) in jets)
        {
            if (sides.HasFlag(jetSide))
            {
                jet.Play();
            }
            else
            {
                jet.Stop();
            }
        }
    }

    protected override void OnCreate() => system ??= Node.Get<Particles>();
}
