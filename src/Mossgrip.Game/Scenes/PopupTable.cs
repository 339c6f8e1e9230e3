using Mossgrip.Game.HiddenObjects;
using Mossgrip.Game.MiniGames.FindDiff;
using Mossgrip.Game.MiniGames.HelpCat;

namespace Mossgrip.Game.Scenes;

/// <summary>Which template each kind of popup is built from.</summary>
public static class PopupTable
{
    public static PopUpTypeGameObjectMap Create() => new()
    {
        [PopUpType.GetReward] = LevelPopups.Reward,
        [PopUpType.FindDiffMiniGame] = FindDiffTemplates.Popup,
        [PopUpType.HelpCatMiniGame] = HCTemplates.Popup,
    };
}
