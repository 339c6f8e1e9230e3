using Mossgrip.Core.Sound;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>The templates of the popups round a level.</summary>
public static class LevelPopups
{
    public static Node Reward() => Dialog.Build<RewerdPopup>("reward.title", popup =>
    {
        popup.soundShow = ESoundType.Rewerd1;
        return
        [
            Ui.Prize("Ui/hint", height: 260),
            Ui.Heading(out popup.rewardText),
            Ui.Button("common.ok", popup.OnClose),
        ];
    });
}
