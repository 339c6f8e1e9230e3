using System.IO.Compression;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Pixels;

/// <summary>One plane of a layer or of the merged image, and the decoding of its stored bytes.</summary>
public sealed class Channel(ChannelType type, int width, int height) : IChannel
{
    private const int MaxCount = 56;

    // The most pixels that one stored byte can stand for. Data that stops short is filled with zeros, but only so far.
    private const int MaxRleExpansion = 64;
    private const int MaxZipExpansion = 1032;
    private const int PixelsAlwaysAllowed = 1024;

    private int[] rlePackLengths = [];

    public byte[]? Data { get; private set; }

    public ChannelType Type => type;

    public int Width { get; internal set; } = width;

    public int Height { get; internal set; } = height;

    /// <summary>The factor applied to every byte as it is decoded: for an alpha channel, the layer's fill opacity.</summary>
    public float Opacity { get; internal set; } = 1;

    /// <summary>The bytes that a layer's channel takes in the file, with its compression field.</summary>
    public long Size { get; internal init; }

    /// <summary>Unpacks one PackBits row.</summary>
    public static void DecodeRLE(byte[] src, byte[] dst, int packedLength, int unpackedLength) =>
        PsdUtility.DecodeRLE(src, dst, packedLength, unpackedLength);

    internal static int CheckCount(int count) => count switch
    {
        < 0 => throw new InvalidFormatException(),
        > MaxCount => throw new InvalidFormatException("Too many channels : {0}", count)
            .Because($"A layer in it has {count} channels, and at most {MaxCount} can be read."),
        _ => count,
    };

    /// <summary>
    /// Decodes channels that share one compression field: a single channel of a layer, or all of the merged image.
    /// An unknown compression leaves them without data.
    /// </summary>
    internal static void ReadTogether(PsdReader reader, int depth, params Channel[] channels)
    {
        var compression = reader.ReadCompressionType();
        switch (compression)
        {
            case CompressionType.Raw or CompressionType.RLE:
                CheckSizes(channels, reader.Remaining * MaxRleExpansion);
                Array.ForEach(channels, channel => channel.ReadHeader(reader, compression));
                Array.ForEach(channels, channel => channel.Read(reader, depth, compression));
                break;
            case CompressionType.Zip or CompressionType.ZipPrediction:
                CheckSizes(channels, reader.Remaining * MaxZipExpansion);
                using (var zip = new ZLibStream(reader.Stream, CompressionMode.Decompress, leaveOpen: true))
                {
                    Array.ForEach(channels, channel => channel.Inflate(zip, depth, compression == CompressionType.ZipPrediction));
                }

                break;
        }
    }

    private static void CheckSizes(Channel[] channels, long mostPixels)
    {
        var allowed = mostPixels + PixelsAlwaysAllowed;
        foreach (var channel in channels)
        {
            var pixels = (long)channel.Width * channel.Height;
            allowed -= pixels;
            if (channel.Width < 0 || channel.Height < 0 || pixels > Array.MaxLength || allowed < 0)
            {
                throw new InvalidFormatException("The stored data cannot hold {0} x {1} pixels", channel.Width, channel.Height);
            }
        }
    }

    private void ReadHeader(PsdReader reader, CompressionType compression)
    {
        if (compression == CompressionType.RLE)
        {
            rlePackLengths = reader.ReadArray(Height, sizeof(short), static from => from.IsLarge ? from.ReadInt32() : from.ReadInt16());
        }
    }

    private void Read(PsdReader reader, int depth, CompressionType compression)
    {
        var pitch = PsdUtility.DepthToPitch(depth, Width);
        var data = GC.AllocateUninitializedArray<byte>(pitch * Height);
        if (compression == CompressionType.RLE)
        {
            Unpack(reader, data, pitch);
        }
        else
        {
            data.AsSpan(reader.Read(data, 0, data.Length)).Clear();
        }

        Store(data);
    }

    private void Unpack(PsdReader reader, byte[] data, int pitch)
    {
        var packed = new byte[Math.Clamp(rlePackLengths.DefaultIfEmpty().Max(), 0, reader.Remaining)];
        for (var row = 0; row < Height; row++)
        {
            if (reader.Read(packed, 0, rlePackLengths[row]) < rlePackLengths[row])
            {
                throw new EndOfStreamException();
            }

            PackBits.Decode(packed.AsSpan(0, rlePackLengths[row]), data.AsSpan(row * pitch, pitch));
        }

        rlePackLengths = [];
    }

    private void Inflate(ZLibStream zip, int depth, bool isPredicted)
    {
        var pitch = PsdUtility.DepthToPitch(depth, Width);
        var data = new byte[pitch * Height];
        try
        {
            zip.ReadExactly(data);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw new InvalidFormatException("A zip channel is damaged");
        }

        for (var rowStart = 0; isPredicted && rowStart < data.Length; rowStart += pitch)
        {
            for (var i = rowStart + 1; i < rowStart + pitch; i++)
            {
                data[i] += data[i - 1];
            }
        }

        Store(data);
    }

    /// <summary>Scales the bytes by the opacity, rounded to the nearest.</summary>
    private void Store(byte[] data)
    {
        if (Opacity < 1)
        {
            Span<byte> scaled = stackalloc byte[byte.MaxValue + 1];
            for (var value = 0; value < scaled.Length; value++)
            {
                scaled[value] = (byte)MathF.Round(Opacity * value);
            }

            foreach (ref var value in data.AsSpan())
            {
                value = scaled[value];
            }
        }

        Data = data;
    }
}
