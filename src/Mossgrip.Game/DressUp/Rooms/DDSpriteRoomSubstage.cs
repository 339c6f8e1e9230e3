using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Rooms;

/// <summary>Changes the picture of the background or of the top layer, and leaves the poses as they are.</summary>
public sealed class DDSpriteRoomSubstage : DDBaseSubstage
{
    public Sprite? location;
    public DDRoomAnimationType type;

    public override void Run()
    {
        var room = controller.GetRoom();
        room.Node.SetActive(true);
        switch (type)
        {
            case DDRoomAnimationType.ShowFade: room.ShowFade(location, time); break;
            case DDRoomAnimationType.SlideFade: room.SlideFade(location, time); break;
            case DDRoomAnimationType.HideFade: room.HideFade(time); break;
            case DDRoomAnimationType.ShowFadeTop: room.ShowFadeTop(location, time); break;
            case DDRoomAnimationType.HideFadeTop: room.HideFadeTop(time); break;
        }
    }
}
