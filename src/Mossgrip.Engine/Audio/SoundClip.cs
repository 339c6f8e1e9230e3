using NVorbis;

namespace Mossgrip.Engine.Audio;

/// <summary>A mono Ogg sound, decoded in the background when it is first played.</summary>
public sealed class SoundClip
{
    private const int ChunkSamples = 8192;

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

        var samples = new List<short>((int)reader.TotalSamples);
        var chunk = new float[ChunkSamples];
        for (int count; (count = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            foreach (var sample in chunk.AsSpan(0, count))
            {
                samples.Add((short)(sample * short.MaxValue));
            }
        }

        return [.. samples];
    }
}
