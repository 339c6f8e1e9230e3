namespace Mossgrip.Core.Sound;

/// <summary>The kinds of sound that the game plays.</summary>
public enum ESoundType
{
    None,
    ButtonDefault,
    PopupShow,
    PopupHide,
    Rewerd1,
    OpenCard,
    OpenChest,
    Broken1,
    Broken2,
    Special1,
    Build,
    FindObject,
    Hint,
    Locked,
    UnLock,
    OpenLidChest,
    ObjectFly,
    PickUp = ObjectFly,
    FoundCat,
    Tick1,
    Tick2,
}
