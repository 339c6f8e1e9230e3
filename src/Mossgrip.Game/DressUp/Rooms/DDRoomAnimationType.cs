namespace Mossgrip.Game.DressUp.Rooms;

/// <summary>How a room's background or top layer changes.</summary>
public enum DDRoomAnimationType
{
    ShowFade,
    SlideFade,
    HideFade,
    ShowFadeTop,
    HideFadeTop,
}
