/*
 * Builds layered PSD files and loose packed rows from random runs. Write packs one channel and
 * repeats it for all channels of all layers, after a header and one record per layer. The lengths
 * in the header and records are computed from the packed bytes, so these must be built before
 * anything is written. PackedRows also serves callers that want rows without a document.
 */
using System.Buffers.Binary;

namespace Mossgrip.Benchmarks.Psd;

/// <summary>Writes documents of equal, square, run-length coded RGBA layers for the benchmarks to read.</summary>
internal static class SyntheticDocument
{
    public const int Side = 1024;

    /// <summary>
    /// The longest run that one header byte can hold; a longer one would give a wrong header.
    /// </summary>
    private const int LongestRun = 128;
    private static readonly int[] ChannelTypes = [-1, 0, 1, 2];

    /// <summary>Rows are an even chance mix of repeated and copied runs, each of 2 to <paramref name="longestRun"/> pixels.</summary>
    public static void Write(Stream to, int layers, int longestRun = LongestRun)
    {
        var channel = PackedChannel(longestRun);
        var records = Enumerable.Range(0, layers).SelectMany(index => Record($"cat {index:000}", channel.Length)).ToArray();
        // Counts the layer count's two bytes, the records and all channel data. With one layer
        // named "cat 000" the record is 100 bytes, so the sum is 102 plus four channels.
        var infoLength = sizeof(short) + records.Length + (layers * ChannelTypes.Length * channel.Length);

        to.Write([.. "8BPS"u8, .. Shorts(1, 0, 0, 0, 3), .. Ints(Side, Side), .. Shorts(8, 3), .. Ints(0, 0)]);
        // The outer length also covers the four bytes of the inner length field, hence the added
        // sizeof(int).
        to.Write([.. Ints(infoLength + sizeof(int), infoLength), .. Shorts(layers), .. records]);
        for (var i = 0; i < layers * ChannelTypes.Length; i++)
        {
            to.Write(channel);
        }
    }

    public static byte[][] PackedRows(int count, int longestRun)
    {
        // The fixed seed gives the same rows on every run, which keeps timings comparable.
        var random = new Random(1);
        return [.. Enumerable.Range(0, count).Select(_ => PackedRow(random, longestRun).ToArray())];
    }

    private static byte[] Record(string name, int channelLength)
    {
        byte[] unicodeName = [.. Ints(name.Length), .. Shorts([.. name.Select(letter => (int)letter)])];
        // The three zeros are an empty mask, empty blending ranges and an empty, padded short
        // name; the real name follows in the luni block.
        byte[] extra = [.. Ints(0, 0, 0), .. "8BIMluni"u8, .. Ints(unicodeName.Length), .. unicodeName];
        return
        [
            .. Ints(0, 0, Side, Side), .. Shorts(ChannelTypes.Length),
            .. ChannelTypes.SelectMany(type => Shorts(type).Concat(Ints(channelLength))),
            .. "8BIMnorm"u8, byte.MaxValue, 0, 0, 0, .. Ints(extra.Length), .. extra,
        ];
    }

    private static byte[] PackedChannel(int longestRun)
    {
        var rows = PackedRows(Side, longestRun);
        // A channel starts with 1 for run-length coding and a two-byte length for each row, 2050
        // bytes in all, before the packed rows.
        return [.. Shorts([1, .. rows.Select(row => row.Length)]), .. rows.SelectMany(row => row)];
    }

    private static List<byte> PackedRow(Random random, int longestRun)
    {
        var row = new List<byte>();
        for (var left = Side; left > 0;)
        {
            // Cut to what is left, so that a row unpacks to exactly Side pixels; the last run may
            // be a single pixel.
            var run = Math.Min(left, random.Next(2, longestRun + 1));
            var isRepeated = run > 1 && random.Next(2) == 0;
            var values = new byte[isRepeated ? 1 : run];
            random.NextBytes(values);
            // A repeated run of 5 is written as -4, byte 252, and one value; a copied run of 5 as
            // 4 and five values.
            row.AddRange([(byte)(isRepeated ? 1 - run : run - 1), .. values]);
            left -= run;
        }

        return row;
    }

    /// <summary>
    /// Keeps the low two bytes of each value, so -1 becomes FF FF.
    /// </summary>
    private static byte[] Shorts(params int[] values) => [.. values.SelectMany(value => BigEndian(value)[sizeof(short)..])];

    private static byte[] Ints(params int[] values) => [.. values.SelectMany(BigEndian)];

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
