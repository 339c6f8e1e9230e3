/*
 * Sends the message held in a base-class field by SendByObject, or nothing when the field is null.
 */
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>Sends a doll any stage direction.</summary>
public sealed class DDCharacterMsgSubstage : DDBaseSubstage
{
    public BaseCharacterMsg? message;

    public override void Run()
    {
        if (message is not null)
        {
            Transmitter.SendByObject(message);
        }
    }
}
