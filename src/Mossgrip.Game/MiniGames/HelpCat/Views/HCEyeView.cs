using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>Blinks a cat's eyes, which have a picture of their own while they are open.</summary>
public sealed class HCEyeView : BlinkingEyes
{
    public Node? eyesOpened;

    public override void UpdateEyes()
    {
        base.UpdateEyes();
        eyesOpened?.SetActive(!isEyesClosed);
    }
}
