namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>A loaded level: its two pictures and, once they are computed, their differences.</summary>
public sealed class FindDiffLevelDescription
{
    public string name = "";
    public int index;
    public required Pixels textureA;
    public required Pixels textureB;
    public volatile FindDiffRegionsDecription? regionsDescription;

    /// <summary>The computation has been started.</summary>
    public bool calculate;

    public static FindDiffLevelDescription GetLevel(int index, FindDiffLevelInfo levelInfo) =>
        LoadLevel(index, levelInfo).GetAwaiter().GetResult();

    /// <summary>Starts on both pictures at once, in the background.</summary>
    public static async Task<FindDiffLevelDescription> LoadLevel(int index, FindDiffLevelInfo levelInfo)
    {
        var assets = World.Current.Assets;
        var pair = await Task.WhenAll(
            assets.ReadPixelsAhead($"{levelInfo.path}/{levelInfo.image1}"),
            assets.ReadPixelsAhead($"{levelInfo.path}/{levelInfo.image2}")).ConfigureAwait(false);
        return new FindDiffLevelDescription { name = levelInfo.name, index = index, textureA = pair[0], textureB = pair[1] };
    }

    public static Sprite CreateSprite(Pixels texture) => texture.ToSprite(pivot: Anchor.BottomLeft);

    public Sprite GetSpriteA() => CreateSprite(textureA);

    public Sprite GetSpriteB() => CreateSprite(textureB);

    /// <summary>Computes the regions, once. With <paramref name="async"/> a worker does, and they appear when it is done.</summary>
    /// <exception cref="InvalidDataException">The pictures are of unequal size, or differ in too many places.</exception>
    public void Calculate(float treshhold, int growRadius, bool async)
    {
        if (calculate || regionsDescription is not null)
        {
            return;
        }

        var (width, height) = (textureA.Width, textureA.Height);
        if ((width, height) != (textureB.Width, textureB.Height))
        {
            throw new InvalidDataException($"the pictures are {width} x {height} and {textureB.Width} x {textureB.Height}");
        }

        var (pix1, pix2) = (Pixel.ArrayOf(textureA), Pixel.ArrayOf(textureB));
        calculate = true;
        Log.Warning("Start calc");
        if (async)
        {
            Task.Run(() => Log.Guard(() => CalculateLevel(pix1, pix2, width, height, treshhold, growRadius)));
        }
        else
        {
            CalculateLevel(pix1, pix2, width, height, treshhold, growRadius);
        }
    }

    public void CalculateLevel(Pixel[] pix1, Pixel[] pix2, int width, int height, float treshhold, int growRadius)
    {
        regionsDescription = DiffProcessor.FindDifferences(pix1, pix2, width, height, treshhold, growRadius);
        Log.Warning("End calc");
    }
}
