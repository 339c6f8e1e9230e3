namespace Mossgrip.Psd.Layers;

/// <summary>
/// How much of each pixel of a layer its user mask lets show, row by row: the stored mask inside its rectangle and its
/// colour outside, blurred by its feather and weakened by its density.
/// </summary>
internal sealed class MaskCoverage
{
    /// <summary>A Gaussian reaches this many standard deviations before what is left cannot change a byte.</summary>
    private const double GaussianReach = 3;

    private readonly LayerRecords layer;
    private readonly LayerMask mask;
    private readonly byte[] stored;
    private readonly byte[] dense = new byte[byte.MaxValue + 1];
    private readonly byte[]? feathered;

    public MaskCoverage(LayerRecords layer, LayerMask mask, byte[] stored)
    {
        (this.layer, this.mask, this.stored) = (layer, mask, stored);
        for (var value = 0; value < dense.Length; value++)
        {
            dense[value] = (byte)(byte.MaxValue - (((byte.MaxValue - value) * mask.Density) + (byte.MaxValue / 2)) / byte.MaxValue);
        }

        if (mask.Feather > 0)
        {
            feathered = Feather(Kernel(mask.Feather));
        }
    }

    /// <summary>Fills one row of the layer, from the top, with the share of each pixel that shows.</summary>
    public void Row(int y, Span<byte> shown)
    {
        for (var x = 0; x < shown.Length; x++)
        {
            shown[x] = dense[feathered is null ? Stored(x, y) : feathered[(y * shown.Length) + x]];
        }
    }

    /// <summary>The mask at a pixel given from the layer's corner, which may lie outside the layer.</summary>
    private byte Stored(long x, long y)
    {
        var (row, column) = (layer.Top + y - mask.Top, layer.Left + x - mask.Left);
        var isInside = row >= 0 && row < mask.Height && column >= 0 && column < mask.Width;
        return isInside ? stored[(row * mask.Width) + column] : mask.Color;
    }

    /// <summary>A normalised Gaussian whose standard deviation is the feather radius.</summary>
    private static float[] Kernel(double radius)
    {
        var reach = (int)Math.Min(Math.Ceiling(radius * GaussianReach), ushort.MaxValue);
        var weights = Enumerable.Range(-reach, (2 * reach) + 1).Select(offset => Math.Exp(-offset * offset / (2 * radius * radius))).ToArray();
        var sum = weights.Sum();
        return [.. weights.Select(weight => (float)(weight / sum))];
    }

    /// <summary>Blurs across and then down, reading the mask as far beyond the layer's edges as the kernel reaches.</summary>
    private byte[] Feather(float[] kernel)
    {
        var reach = kernel.Length / 2;
        var (width, height) = (Math.Max(0, layer.Width), Math.Max(0, layer.Height));
        var across = new float[(long)(height + (2 * reach)) * width];
        for (var y = -reach; y < height + reach; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var sum = 0f;
                for (var k = 0; k < kernel.Length; k++)
                {
                    sum += kernel[k] * Stored(x + k - reach, y);
                }

                across[((y + reach) * width) + x] = sum;
            }
        }

        var down = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var sum = 0f;
                for (var k = 0; k < kernel.Length; k++)
                {
                    sum += kernel[k] * across[((y + k) * width) + x];
                }

                down[(y * width) + x] = (byte)Math.Clamp(MathF.Round(sum), 0, byte.MaxValue);
            }
        }

        return down;
    }
}
