namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>A box of pixels placed on a picture. It is counted from the picture's bottom-left corner and may overhang it.</summary>
public class FindDiffBaseRegion(int x, int y, int width, int height)
{
    public readonly int x = x;
    public readonly int y = y;
    public readonly int width = width;
    public readonly int height = height;
    public Pixel[] regionTexture = new Pixel[width * height];
}
