using Mossgrip.Game.DressUp.Rooms;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>Hands the story to another of the room's containers, which the room substages after it then drive.</summary>
internal sealed class SwitchRoom : DDBaseSubstage
{
    public DDBaseLocationContainer room = null!;

    public override void Run() => controller.defaultRoom = room;
}
