using Mossgrip.Engine.Audio;

namespace Mossgrip.Core.Sound;

/// <summary>One clip with its own volume.</summary>
public sealed class SoundSingleElement
{
    public float volume = 1;
    public required SoundClip clip;
}

/// <summary>Clips of which one is drawn each time, never the same twice running.</summary>
public sealed class SoundRandsElement
{
    public float volume = 1;
    public required List<SoundClip> list;
}
