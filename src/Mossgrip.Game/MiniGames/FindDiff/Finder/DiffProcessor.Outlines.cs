namespace Mossgrip.Game.MiniGames.FindDiff;

// The ring that is drawn round a found region.
public sealed partial class DiffProcessor
{
    private const byte NotchAlpha = 192;
    private const byte CornerAlpha = 127;

    /// <summary>Colours the pixels outside the mask but within <paramref name="radius"/> of it. A pure stroke clears all others.</summary>
    public static Pixel[] StrokeMask(Pixel[] pix1, int radius, int width, int height, Pixel stokeColor, bool isPureStoke)
    {
        var grown = GrowMaskBytes(Reds(pix1), radius, width, height);
        var clear = stokeColor with { A = 0 };
        var outline = new Pixel[grown.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            outline[i] = pix1[i].R == 0 && grown[i] > 0 ? stokeColor : isPureStoke ? clear : pix1[i];
        }

        return outline;
    }

    /// <summary>Softens the steps of an edge by giving some alpha to the clear pixels in its corners and notches.</summary>
    public static Pixel[] AddAntiAliasing(Pixel[] pix1, int width, int height)
    {
        var softened = pix1[..(width * height)];
        for (int y = 0, i = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++, i++)
            {
                if (pix1[i].A != 0)
                {
                    continue;
                }

                var beside = (x > 0 && pix1[i - 1].A != 0 ? 1 : 0) + (x + 1 < width && pix1[i + 1].A != 0 ? 1 : 0);
                var aboveAndBelow = (y > 0 && pix1[i - width].A != 0 ? 1 : 0) + (y + 1 < height && pix1[i + width].A != 0 ? 1 : 0);
                if (beside > 0 && aboveAndBelow > 0 && beside + aboveAndBelow < 4)
                {
                    softened[i] = pix1[i] with { A = beside + aboveAndBelow == 3 ? NotchAlpha : CornerAlpha };
                }
            }
        }

        return softened;
    }

    /// <summary>Gives every pixel the mean colour of the disc round it.</summary>
    public static Pixel[] Blure(Pixel[] pix1, int radius, int width, int height)
    {
        var blurred = new Pixel[width * height];
        for (var i = 0; i < blurred.Length; i++)
        {
            blurred[i] = GetAvgColor(pix1, i % width, i / width, radius, width, height);
        }

        return blurred;
    }
}
