/*
 * Writes the reward's count into the label, and leaves the label alone when the request carries
 * other data.
 */
using Mossgrip.Core.Localization;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>Tells the player how many hints were just added.</summary>
public sealed class RewerdPopup : PopUpAnimatedController
{
    public Label? rewardText;

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        if (request.popUpData is RewardPopupData reward)
        {
            // 3 takes "reward.hints", 1 takes "reward.hint".
            rewardText?.Text = LocalizeManager.Format(reward.count > 1 ? "reward.hints" : "reward.hint", reward.count);
        }
    }
}
