using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Baking;

/// <summary>Has the targets of a name freeze their pictures.</summary>
public sealed class DDBakeSubstage : DDBaseSubstage
{
    public string bakeName = "";

    public override void Run() => Transmitter.Send(new DDBakeRenderTargetMsg { name = bakeName });
}
