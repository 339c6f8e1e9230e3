namespace Mossgrip.Game.MiniGames.FindDiff;

// The splitting of a mask into connected regions.
public sealed partial class DiffProcessor
{
    /// <summary>Mask, growing and regions of a picture pair in one go, at one byte a pixel throughout.</summary>
    /// <exception cref="InvalidDataException">There are more regions than the map can tell apart.</exception>
    public static FindDiffRegionsDecription FindDifferences(Pixel[] pix1, Pixel[] pix2, int width, int height, float treshhold, int growRadius)
    {
        var grown = GrowMaskBytes(GenerateDiffMaskBytes(pix1, pix2, width, height, treshhold), growRadius, width, height);
        return new RegionCutter(grown, width, height, (_, target) => target.Fill(Grey(byte.MaxValue))).CutAll();
    }

    /// <summary>Numbers the regions of non-black pixels, corners connecting, in the order of their first pixels.</summary>
    /// <exception cref="InvalidDataException">There are more regions than the map can tell apart.</exception>
    public static FindDiffRegionsDecription FindAllRegions(Pixel[] pixels, int width, int height) =>
        CutterOf(pixels, visited: null, width, height).CutAll();

    /// <summary>Collects the region round the set pixel <paramref name="index"/>, marking it as visited and in the map.</summary>
    public static FindDiffRegion FindConnectedComponent(
        int index, Pixel[] pixels, bool[] visited, int width, int height, int regionIndex, byte[] regionMap) =>
        CutterOf(pixels, visited, width, height).Cut(index, regionIndex, regionMap);

    private static RegionCutter CutterOf(Pixel[] pixels, bool[]? visited, int width, int height)
    {
        var open = GC.AllocateUninitializedArray<byte>(width * height);
        for (var i = 0; i < open.Length; i++)
        {
            open[i] = visited?[i] == true ? default : (byte)(pixels[i].R | pixels[i].G | pixels[i].B);
        }

        return new RegionCutter(open, width, height, (start, target) =>
        {
            pixels.AsSpan(start, target.Length).CopyTo(target);
            visited?.AsSpan(start, target.Length).Fill(true);
        });
    }
}
