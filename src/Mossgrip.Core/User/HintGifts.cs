using Mossgrip.Core.Messages;
using Mossgrip.Core.Messaging;
using Mossgrip.Core.Popups;

namespace Mossgrip.Core.User;

/// <summary>How the player is given hints, whatever earned them.</summary>
public static class HintGifts
{
    /// <summary>Adds hints, saves the record and shows the reward popup.</summary>
    public static void GiveHints(this UserManager manager, int count)
    {
        manager.user.catHiddenData.hints += count;
        manager.Save();
        Transmitter.Send(new ShowPopUpMsg(PopUpType.GetReward) { popUpData = new RewardPopupData { count = count } });
    }
}
