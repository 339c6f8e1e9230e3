namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>The differences of a picture pair, and for every pixel the one that it belongs to.</summary>
public sealed class FindDiffRegionsDecription
{
    /// <summary>The map's value outside every region, and so also the largest number of regions.</summary>
    public const byte NoRegion = byte.MaxValue;

    public readonly List<FindDiffRegion> regions = [];
    public readonly byte[] regionMap;
    public readonly int width;
    public readonly int height;

    public FindDiffRegionsDecription(int width, int height)
    {
        (this.width, this.height) = (width, height);
        regionMap = GC.AllocateUninitializedArray<byte>(width * height);
        Array.Fill(regionMap, NoRegion);
    }
}
