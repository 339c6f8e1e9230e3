using Mossgrip.Game.HiddenObjects;

namespace Mossgrip.Game.Scenes;

/// <summary>Which template each kind of popup is built from.</summary>
public static class PopupTable
{
    public static PopUpTypeGameObjectMap Create() => new()
    {
        [PopUpType.GetReward] = LevelPopups.Reward,
    };
}
