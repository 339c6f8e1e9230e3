namespace Mossgrip.Core.Sound;

/// <summary>Play a sound. A forced volume holds only for kinds that have a single clip.</summary>
public sealed class PlaySoundMsg(ESoundType sound = ESoundType.None)
{
    public ESoundType sound = sound;
    public float forceVolume = 1;
    public bool isForceVolume;
}
