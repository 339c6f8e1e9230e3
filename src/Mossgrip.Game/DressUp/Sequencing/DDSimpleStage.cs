namespace Mossgrip.Game.DressUp.Sequencing;

/// <summary>A pause in which only the substages act.</summary>
public sealed class DDSimpleStage : DDTimedStage
{
    public override void Run()
    {
    }
}
