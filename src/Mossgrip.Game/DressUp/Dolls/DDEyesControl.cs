using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>Gives a doll an eye command.</summary>
public sealed class DDEyesControl : DDBaseSubstage
{
    public EyesControlMsg? msg;

    public override void Run() => Transmitter.Send(msg);
}
