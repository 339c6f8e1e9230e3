using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Sound;

/// <summary>Plays a sound once, a while after its node first shows.</summary>
public sealed class SoundOnActive : Component
{
    public ESoundType sound;
    public float delay = 0.5f;

    private float countdown;

    protected override void OnFirstFrame() => countdown = delay;

    protected override void OnFrame()
    {
        if (countdown > 0 && (countdown -= Time.Delta) <= 0)
        {
            Transmitter.Send(new PlaySoundMsg(sound));
        }
    }
}
