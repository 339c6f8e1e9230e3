using System.Runtime.InteropServices;

namespace Mossgrip.Game.MiniGames.FindDiff;

// Where two pictures differ, and the growing of those places into tap targets.
public sealed partial class DiffProcessor
{
    private const int LargestChannelSum = 3 * byte.MaxValue;

    /// <summary>White where the mean difference of red, green and blue is above the threshold, black elsewhere.</summary>
    public static Pixel[] GenerateDiffMask(Pixel[] pix1, Pixel[] pix2, int width, int height, float treshhold) =>
        ToGreys(GenerateDiffMaskBytes(pix1, pix2, width, height, treshhold));

    /// <summary>The difference mask at one byte a pixel, 255 or 0.</summary>
    public static byte[] GenerateDiffMaskBytes(Pixel[] pix1, Pixel[] pix2, int width, int height, float treshhold)
    {
        var mask = GC.AllocateUninitializedArray<byte>(width * height);
        var first = MemoryMarshal.Cast<Pixel, Vector<byte>>(pix1.AsSpan(0, mask.Length));
        var second = MemoryMarshal.Cast<Pixel, Vector<byte>>(pix2.AsSpan(0, mask.Length));
        var blocks = MemoryMarshal.Cast<byte, Vector<sbyte>>(mask.AsSpan());
        var smallestSum = SmallestSumAbove(treshhold);
        var limit = new Vector<int>(smallestSum);
        for (int block = 0, at = 0; block < blocks.Length; block++, at += 4)
        {
            blocks[block] = Vector.Narrow(
                Vector.Narrow(Differs(first[at], second[at], limit), Differs(first[at + 1], second[at + 1], limit)),
                Vector.Narrow(Differs(first[at + 2], second[at + 2], limit), Differs(first[at + 3], second[at + 3], limit)));
        }

        for (var i = blocks.Length * Vector<sbyte>.Count; i < mask.Length; i++)
        {
            var sum = Math.Abs(pix1[i].R - pix2[i].R) + Math.Abs(pix1[i].G - pix2[i].G) + Math.Abs(pix1[i].B - pix2[i].B);
            mask[i] = sum >= smallestSum ? byte.MaxValue : byte.MinValue;
        }

        return mask;
    }

    /// <summary>Gives every pixel, as an opaque grey, the largest red within <paramref name="radius"/> of it.</summary>
    public static Pixel[] GrowMask(Pixel[] pix1, int radius, int width, int height) =>
        ToGreys(GrowMaskBytes(Reds(pix1), radius, width, height));

    /// <summary>Gives every byte the largest value within <paramref name="radius"/> of it.</summary>
    public static byte[] GrowMaskBytes(byte[] mask, int radius, int width, int height) => DiscDilation.Grow(mask, radius, width, height);

    private static int SmallestSumAbove(float treshhold) => Enumerable.Range(0, LargestChannelSum + 1).Count(sum => !(sum / 3f > treshhold));

    /// <summary>All bits set for each pixel whose channel differences add up to the limit or more.</summary>
    private static Vector<int> Differs(Vector<byte> first, Vector<byte> second, Vector<int> limit)
    {
        var gaps = Vector.AsVectorInt32(Vector.Max(first, second) - Vector.Min(first, second));
        var channel = new Vector<int>(byte.MaxValue);
        return Vector.GreaterThanOrEqual((gaps & channel) + ((gaps >>> 8) & channel) + ((gaps >>> 16) & channel), limit);
    }

    private static byte[] Reds(Pixel[] pixels)
    {
        var reds = GC.AllocateUninitializedArray<byte>(pixels.Length);
        for (var i = 0; i < pixels.Length; i++)
        {
            reds[i] = pixels[i].R;
        }

        return reds;
    }

    private static Pixel[] ToGreys(byte[] mask)
    {
        var pixels = GC.AllocateUninitializedArray<Pixel>(mask.Length);
        Array.Fill(pixels, Grey(0));
        for (var i = 0; mask.AsSpan(i).IndexOfAnyExcept(byte.MinValue) is >= 0 and var skipped;)
        {
            for (i += skipped; i < mask.Length && mask[i] > 0; i++)
            {
                pixels[i] = Grey(mask[i]);
            }
        }

        return pixels;
    }

    private static Pixel Grey(byte value) => new(value, value, value, byte.MaxValue);
}
