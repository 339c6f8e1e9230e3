namespace Mossgrip.Engine.Audio;

/// <summary>A place in the scene that holds a sound and plays sounds.</summary>
public sealed class AudioSource : Component
{
    public SoundClip? Clip { get; set; }

    /// <summary>Plays a sound once, over whatever is already playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
        {
            World.Audio.Play(clip, volume);
        }
    }
}
