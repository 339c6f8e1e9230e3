using System.Runtime.InteropServices;

namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>One element of the finder's arrays, whose rows run from the bottom up: pixel (x, y) is at x + y × width.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel[] ArrayOf(Pixels picture) => MemoryMarshal.Cast<byte, Pixel>(picture.Rgba).ToArray();

    public static Pixels PictureOf(Pixel[] pixels, int width, int height) =>
        new(width, height, MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray());
}
