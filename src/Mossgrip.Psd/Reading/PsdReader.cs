using System.Buffers.Binary;
using System.Text;
using Mossgrip.Psd.Links;

namespace Mossgrip.Psd.Reading;

/// <summary>
/// The big-endian cursor through which a document is read. No read passes <see cref="Limit"/> and nothing is allocated
/// for bytes that are not there, so a false length or count costs no more than the block that holds it.
/// </summary>
public sealed class PsdReader(Stream stream, PsdResolver resolver, Uri? uri) : IDisposable
{
    /// <summary>How deep groups, descriptors and text data may nest: far beyond real documents, far within the stack.</summary>
    public const int MaxNesting = 200;

    internal const string DocumentSignature = "8BPS";
    internal const string BlockSignature = "8BIM";
    internal const string LargeBlockSignature = "8B64";
    internal const int TypeLength = 4;

    private const int PsdVersion = 1;
    private const int PsbVersion = 2;
    private const int ReservedHeaderBytes = 6;

    private readonly byte[] scratch = new byte[sizeof(long)];
    private int nesting;

    public Stream Stream => stream;

    public PsdResolver Resolver => resolver;

    /// <summary>The folder from which relative references start.</summary>
    public Uri? Uri => uri;

    /// <summary>1 for PSD, 2 for PSB.</summary>
    public int Version
    {
        get;
        set => field = value is PsdVersion or PsbVersion
            ? value
            : throw new InvalidFormatException().Because($"Its version is {value}, and only PSD (1) and PSB (2) can be read.");
    } = PsdVersion;

    /// <summary>Whether this is a PSB, whose lengths are twice as wide.</summary>
    public bool IsLarge => Version == PsbVersion;

    public long Position
    {
        get => stream.Position;
        set => stream.Position = value;
    }

    public long Length => stream.Length;

    /// <summary>The end of the block being decoded; at first the end of the stream.</summary>
    public long Limit { get; internal set; } = stream.Length;

    public long Remaining => Math.Max(0, Limit - Position);

    public byte ReadByte() => Take(sizeof(byte))[0];

    public char ReadChar() => (char)ReadByte();

    public bool ReadBoolean() => ReadByte() != 0;

    public short ReadInt16() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    public ushort ReadUInt16() => (ushort)ReadInt16();

    public int ReadInt32() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public uint ReadUInt32() => (uint)ReadInt32();

    public long ReadInt64() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    public ulong ReadUInt64() => (ulong)ReadInt64();

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadInt64());

    /// <summary>A length field whose width depends on the version.</summary>
    public long ReadLength() => IsLarge ? ReadInt64() : ReadInt32();

    public LayerFlags ReadLayerFlags() => (LayerFlags)ReadByte();

    public ColorMode ReadColorMode() => (ColorMode)ReadInt16();

    public ChannelType ReadChannelType() => (ChannelType)ReadInt16();

    public CompressionType ReadCompressionType() => (CompressionType)ReadInt16();

    public BlendMode ReadBlendMode() => PsdUtility.ToBlendMode(ReadType());

    public double[] ReadDoubles(int count) => ReadArray(count, sizeof(double), static reader => reader.ReadDouble());

    /// <summary>Reads <paramref name="count"/> items, once it is clear that so many of the least size can be there.</summary>
    public T[] ReadArray<T>(int count, int leastItemSize, Func<PsdReader, T> readItem)
    {
        Require(count, leastItemSize);

        // Grown as items come: lists within lists could each claim the same remaining bytes.
        var items = new List<T>();
        while (items.Count < count)
        {
            items.Add(readItem(this));
        }

        return [.. items];
    }

    /// <summary>Reads up to <paramref name="count"/> bytes: only what is left.</summary>
    public byte[] ReadBytes(int count)
    {
        var bytes = new byte[Available(count)];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Reads up to <paramref name="count"/> bytes and says how many there were.</summary>
    public int Read(byte[] buffer, int index, int count)
    {
        var available = Available(count);
        stream.ReadExactly(buffer, index, available);
        return available;
    }

    public string ReadAscii(int length) => Encoding.ASCII.GetString(ReadBytes(length));

    /// <summary>A four-character code.</summary>
    public string ReadType() => ReadAscii(TypeLength);

    /// <summary>A descriptor key: a text with its length, or a four-character code.</summary>
    public string ReadKey()
    {
        var length = ReadInt32();
        return ReadAscii(length > 0 ? length : TypeLength);
    }

    /// <summary>A UTF-16 text with its length; one closing zero is dropped.</summary>
    public string ReadString()
    {
        var length = ReadInt32();
        Require(length, sizeof(char));
        var text = Encoding.BigEndianUnicode.GetString(ReadBytes(length * sizeof(char)));
        return text.EndsWith('\0') ? text[..^1] : text;
    }

    /// <summary>A short UTF-8 text that, with its length byte, fills a multiple of <paramref name="modLength"/> bytes.</summary>
    public string ReadPascalString(int modLength)
    {
        var length = ReadByte();
        var text = Encoding.UTF8.GetString(ReadBytes(length));
        Skip((int)PsdUtility.RoundUp(length + 1, modLength) - (length + 1));
        return text;
    }

    public void Skip(int count) => Position += Available(count);

    /// <summary>Steps over a character that must come next.</summary>
    public void Skip(char expected, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReadChar() != expected)
            {
                throw new NotSupportedException().Because("The text data of a text layer in it is malformed.");
            }
        }
    }

    public bool VerifySignature(bool check64bit = false) => ReadType() switch
    {
        BlockSignature => true,
        LargeBlockSignature => check64bit,
        _ => false,
    };

    public void ValidateSignature(bool check64bit = false)
    {
        if (!VerifySignature(check64bit))
        {
            throw new InvalidFormatException().Because(
                $"A block in it does not begin with \"{BlockSignature}\": the file is damaged, or a length before the block is wrong.");
        }
    }

    public void ValidateSignature(string signature)
    {
        if (ReadType() != signature)
        {
            throw new InvalidFormatException().Because(
                $"\"{signature}\" is missing where it should stand in it: the file is damaged, or a length before it is wrong.");
        }
    }

    public void ValidateDocumentSignature()
    {
        if (ReadType() != DocumentSignature)
        {
            throw new InvalidFormatException().Because("It is not a PSD or PSB document.");
        }
    }

    public void ValidateInt16(short value, string name) => ValidateValue(value, name, ReadInt16);

    public void ValidateInt32(int value, string name) => ValidateValue(value, name, ReadInt32);

    public void ValidateType(string value, string name) => ValidateValue(value, name, ReadType);

    public void ValidateValue<T>(T value, string name, Func<T> readFunc)
    {
        var stored = readFunc();
        if (!EqualityComparer<T>.Default.Equals(value, stored))
        {
            throw new InvalidFormatException("{0}의 값이 {1}이 아닙니다.", name, value)
                .Because($"Its {name} is {DocumentErrors.Printable($"{stored}")}, and only {value} can be read.");
        }
    }

    public void ReadDocumentHeader()
    {
        ValidateDocumentSignature();
        Version = ReadInt16();
        Skip(ReservedHeaderBytes);
    }

    public void Dispose() => stream.Dispose();

    /// <summary>Reads something that may hold more of its own kind, refusing nesting that would overflow the stack.</summary>
    internal T ReadNested<T>(Func<T> read)
    {
        try
        {
            return ++nesting <= MaxNesting ? read() : throw new InvalidFormatException("Values are nested too deeply");
        }
        finally
        {
            nesting--;
        }
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        Require(count, sizeof(byte));
        stream.ReadExactly(scratch, 0, count);
        return scratch.AsSpan(0, count);
    }

    private void Require(int count, int itemSize)
    {
        if ((long)NotNegative(count) * itemSize > Math.Min(Remaining, Array.MaxLength))
        {
            throw new EndOfStreamException();
        }
    }

    private int Available(int count) => (int)Math.Min(NotNegative(count), Remaining);

    private static int NotNegative(int count) => count >= 0 ? count : throw new ArgumentException($"A count of {count} is negative.")
        .Because($"A count in it is negative ({count}): the file is damaged.");
}
