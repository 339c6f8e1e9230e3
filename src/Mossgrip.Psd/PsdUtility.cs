/*
 * Turns the format's short text codes into enum values and does the arithmetic of channel rows,
 * run-length data and padded lengths, without keeping any state. The two DecodeRLE overloads take
 * different encodings: one unpacks a PackBits row into a buffer of known size, the other expands
 * pairs, so the bytes 3, 7 become 7, 7, 7. RoundUp makes 8 of a length of 5 with a multiple of 4
 * and leaves 8 as it is; PsdReader and ReaderCollector use it to step over padding.
 */
using Mossgrip.Psd.Pixels;

namespace Mossgrip.Psd;

/// <summary>The format's codes and small calculations.</summary>
public static class PsdUtility
{
    /// <summary>
    /// Codes are read as four characters, so shorter ones come padded: "mul " must be trimmed to
    /// match. Matching is case-sensitive, and an unknown code falls back to Normal instead of
    /// failing.
    /// </summary>
    public static BlendMode ToBlendMode(string key) => key.Trim() switch
    {
        "pass" => BlendMode.PassThrough,
        "diss" => BlendMode.Dissolve,
        "dark" => BlendMode.Darken,
        "mul" => BlendMode.Multiply,
        "idiv" => BlendMode.ColorBurn,
        "lbrn" => BlendMode.LinearBurn,
        "dkCl" => BlendMode.DarkerColor,
        "lite" => BlendMode.Lighten,
        "scrn" => BlendMode.Screen,
        "div" => BlendMode.ColorDodge,
        "lddg" => BlendMode.LinearDodge,
        "lgCl" => BlendMode.LighterColor,
        "over" => BlendMode.Overlay,
        "sLit" => BlendMode.SoftLight,
        "hLit" => BlendMode.HardLight,
        "vLit" => BlendMode.VividLight,
        "lLit" => BlendMode.LinearLight,
        "pLit" => BlendMode.PinLight,
        "hMix" => BlendMode.HardMix,
        "diff" => BlendMode.Difference,
        "smud" => BlendMode.Exclusion,
        "fsub" => BlendMode.Subtract,
        "fdiv" => BlendMode.Divide,
        "hue" => BlendMode.Hue,
        "sat" => BlendMode.Saturation,
        "colr" => BlendMode.Color,
        "lum" => BlendMode.Luminosity,
        _ => BlendMode.Normal,
    };

    /// <summary>
    /// The code must match exactly, with no trimming. Unlike a blend mode, an unknown unit throws,
    /// since a number without its unit cannot be interpreted.
    /// </summary>
    public static UnitType ToUnitType(string code) => code switch
    {
        "#Ang" => UnitType.Angle,
        "#Rsl" => UnitType.Density,
        "#Rlt" => UnitType.Distance,
        "#Nne" => UnitType.None,
        "#Prc" => UnitType.Percent,
        "#Pxl" => UnitType.Pixels,
        "#Pnt" => UnitType.Points,
        "#Mlm" => UnitType.Millimeters,
        _ => throw new NotSupportedException().Because($"It holds a measure in the unknown unit \"{DocumentErrors.Printable(code)}\"."),
    };

    /// <summary>The bytes in one row of a channel.</summary>
    public static int DepthToPitch(int depth, int width) => depth switch
    {
        1 or 8 => width,
        16 => width * sizeof(short),
        _ => throw new NotSupportedException().Because($"It has {depth} bits a channel, and only 8 can be read."),
    };

    /// <summary>Unpacks one PackBits row.</summary>
    public static void DecodeRLE(byte[] src, byte[] dst, int packedLength, int unpackedLength) =>
        PackBits.Decode(src.AsSpan(0, packedLength), dst.AsSpan(0, unpackedLength));

    /// <summary>Expands (count, value) pairs; a last odd byte is ignored.</summary>
    public static byte[] DecodeRLE(byte[] source) =>
        [.. source.Chunk(2).Where(pair => pair.Length == 2).SelectMany(pair => Enumerable.Repeat(pair[1], pair[0]))];

    /// <summary>Rounds a length up to a multiple. A negative one stays negative, to be refused where it is used.</summary>
    internal static long RoundUp(long length, int multiple) => length < 0 ? length : length + ((multiple - (length % multiple)) % multiple);
}
