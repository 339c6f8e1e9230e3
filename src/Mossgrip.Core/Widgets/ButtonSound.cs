/*
 * Subscribes to a button at creation; each click reads the sound field anew, so a sound changed
 * later is the one played.
 */
using Mossgrip.Core.Messaging;
using Mossgrip.Core.Sound;

namespace Mossgrip.Core.Widgets;

/// <summary>Makes a button sound when it is clicked.</summary>
public sealed class ButtonSound : Component
{
    public ESoundType sound = ESoundType.ButtonDefault;
    public Button? button;

    protected override void OnCreate()
    {
        button ??= Node.Require<Button>();
        button.Clicked += () => Transmitter.Send(new PlaySoundMsg(sound));
    }
}
