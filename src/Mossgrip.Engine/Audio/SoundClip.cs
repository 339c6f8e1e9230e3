using NVorbis;

namespace Mossgrip.Engine.Audio;

/// <summary>A mono Ogg sound, decoded in the background when it is first played.</summary>
public sealed class SoundClip
{
    private const int ChunkSamples = 8192;

    /// <summary>The most samples made room for before the decoding tells how many there are: ten minutes.</summary>
    private const int LongestStart = 10 * 60 * Mixer.SampleRate;

    private readonly Lazy<Task<short[]>> decoding;

    internal SoundClip(string name, string path) => (Name, decoding) = (name, new(() => Task.Run(() => Decode(path))));

    public string Name { get; }

    /// <summary>The samples at <see cref="Mixer.SampleRate"/>; asking starts the decoding.</summary>
    public Task<short[]> Samples => decoding.Value;

    private static short[] Decode(string path)
    {
        using var reader = new VorbisReader(path);
        if (reader.Channels != 1 || reader.SampleRate != Mixer.SampleRate)
        {
            throw new InvalidDataException($"it is not mono at {Mixer.SampleRate} Hz");
        }

        var samples = new short[Math.Clamp(reader.TotalSamples, 0, LongestStart)];
        var chunk = new float[ChunkSamples];
        var length = 0;
        for (int count; (count = reader.ReadSamples(chunk, 0, chunk.Length)) > 0; length += count)
        {
            if (length + count > samples.Length)
            {
                Array.Resize(ref samples, Math.Max(samples.Length * 2, length + count));
            }

            for (var i = 0; i < count; i++)
            {
                samples[length + i] = (short)(chunk[i] * short.MaxValue);
            }

            YoungGarbage.CollectIfMuch();
        }

        Array.Resize(ref samples, length);
        return samples;
    }
}
