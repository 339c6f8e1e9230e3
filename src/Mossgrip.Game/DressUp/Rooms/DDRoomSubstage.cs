using Mossgrip.Core.Widgets;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Rooms;

/// <summary>Moves the story to another room: a node with the background's picture and the room's poses below it.</summary>
public sealed class DDRoomSubstage : DDBaseSubstage
{
    public Node? location;

    /// <summary>The kinds for the top layer do nothing here.</summary>
    public DDRoomAnimationType type;

    public override void Run()
    {
        var room = controller.GetRoom();
        room.currentLocation = location ?? room.currentLocation;
        room.Node.SetActive(true);
        switch (type)
        {
            case DDRoomAnimationType.ShowFade: room.ShowFade(location?.GetSprite(), time); break;
            case DDRoomAnimationType.SlideFade: room.SlideFade(location?.GetSprite(), time); break;
            case DDRoomAnimationType.HideFade: room.HideFade(time); break;
        }
    }
}
