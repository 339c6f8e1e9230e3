namespace Mossgrip.Engine.Audio;

/// <summary>Mixes one-shot sounds and one looping music track for a device that pulls samples on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 24;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Raised for every one-shot sound with its volume, also where there is no device.</summary>
    public event Action<SoundClip, float>? Played;

    public float SoundVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public SoundClip? Music { get; private set; }

    /// <summary>Whether anything pulls samples; without a device no sound is even decoded.</summary>
    public bool HasDevice { get; set; }

    public void Play(SoundClip clip, float volume)
    {
        Played?.Invoke(clip, volume);
        Start(new Voice(clip, volume, IsMusic: false, FadeSeconds: 0));
    }

    public void PlayMusic(SoundClip clip, float volume, float fadeSeconds)
    {
        if (Music != clip)
        {
            Music = clip;
            Start(new Voice(clip, volume, IsMusic: true, fadeSeconds));
        }
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer, voices[i].IsMusic ? MusicVolume : SoundVolume))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    private void Start(Voice voice)
    {
        lock (gate)
        {
            if (HasDevice && (voice.IsMusic || voices.Count < MostVoices))
            {
                voices.RemoveAll(playing => playing.IsMusic && voice.IsMusic);
                voices.Add(voice);
            }
        }
    }

    private sealed record Voice(SoundClip Clip, float Volume, bool IsMusic, float FadeSeconds)
    {
        private long played;

        /// <summary>Adds the next samples, and tells whether there are more.</summary>
        public bool AddTo(Span<float> buffer, float masterVolume)
        {
            if (Clip.Samples.Exception is { } failure)
            {
                Log.Error($"The sound \"{Clip.Name}\" cannot be played: {failure.InnerException?.Message}");
                return false;
            }

            if (!Clip.Samples.IsCompleted)
            {
                return true;
            }

            var samples = Clip.Samples.Result;
            var end = IsMusic && samples.Length > 0 ? long.MaxValue : samples.Length;
            var gain = Volume * masterVolume / short.MaxValue;
            for (var i = 0; i < buffer.Length && played < end; i++, played++)
            {
                var fade = FadeSeconds > 0 ? Math.Min(1, played / (FadeSeconds * SampleRate)) : 1;
                buffer[i] += samples[played % samples.Length] * gain * fade;
            }

            return played < end;
        }
    }
}
