namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>A box of pixels that can be drawn.</summary>
public class FindDiffGameTexture(int x, int y, int width, int height) : FindDiffBaseRegion(x, y, width, height)
{
    public Sprite? texture;

    public Sprite GetTexture() => texture ??= Pixel.PictureOf(regionTexture, width, height).ToSprite();
}
