/*
 * Builds the byte sequences that the PSD tests read back, by chained calls that append to one list
 * and return the same instance. Block and Pascal pad their content in a fresh instance, so the
 * padding is measured from the start of the field and not of the whole document.
 */
using System.Buffers.Binary;
using System.Text;
using Mossgrip.Psd.Links;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Tests.Psd;

/// <summary>Writes the big-endian fields of a document, one call a field.</summary>
internal sealed class Bytes
{
    private readonly List<byte> bytes = [];

    public int Length => bytes.Count;

    public static Bytes Hex(string digits) => new Bytes().Raw(Convert.FromHexString(digits.Replace(" ", "")));

    public Bytes Raw(params byte[] values)
    {
        bytes.AddRange(values);
        return this;
    }

    public Bytes Add(params IEnumerable<Bytes> parts) => Raw([.. parts.SelectMany(part => part.bytes)]);

    public Bytes Int16(params int[] values) => Raw([.. values.SelectMany(value => Digits(value, 2))]);

    public Bytes Int32(params int[] values) => Raw([.. values.SelectMany(value => Digits(value, 4))]);

    public Bytes Doubles(params double[] values) => Raw([.. values.SelectMany(value => Digits(BitConverter.DoubleToInt64Bits(value), 8))]);

    public Bytes Size(long value, bool wide) => Raw(Digits(value, wide ? 8 : 4));

    public Bytes Ascii(string text) => Raw(Encoding.Latin1.GetBytes(text));

    /// <summary>
    /// A key of four characters is written with a length of 0; any other carries its real length.
    /// </summary>
    public Bytes Key(string key) => Int32(key.Length == 4 ? 0 : key.Length).Ascii(key);

    /// <summary>
    /// The length counts the closing null: "ab" gives 3 and then six bytes.
    /// </summary>
    public Bytes Unicode(string text) => Int32(text.Length + 1).Raw(Encoding.BigEndianUnicode.GetBytes(text + '\0'));

    /// <summary>
    /// The count is a single byte, so the text may take up to 255 bytes in UTF-8. It is padded
    /// together with the text: "ab" to a multiple of 4 gets one zero.
    /// </summary>
    public Bytes Pascal(string text, int multiple = 1) =>
        Add(new Bytes().Raw([(byte)Encoding.UTF8.GetByteCount(text), .. Encoding.UTF8.GetBytes(text)]).Pad(multiple));

    /// <summary>The content's length, the content, and padding that the length does not count.</summary>
    public Bytes Block(Bytes content, bool wide = false, int multiple = 1) =>
        Size(content.Length, wide).Add(new Bytes().Add(content).Pad(multiple));

    public byte[] ToArray() => [.. bytes];

    public PsdReader Reader() => new(new MemoryStream(ToArray()), new PathResolver(), null);

    /// <summary>
    /// The outer remainder keeps a full multiple as it is: 8 bytes to a multiple of 4 get 0 more,
    /// not 4.
    /// </summary>
    private Bytes Pad(int multiple) => Raw(new byte[(multiple - (Length % multiple)) % multiple]);

    /// <summary>
    /// Keeps the low bytes only, so -1 in two bytes is FFFF, the same as 65535.
    /// </summary>
    private static byte[] Digits(long value, int size)
    {
        var all = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64BigEndian(all, value);
        return all[^size..];
    }
}
