namespace Mossgrip.Core.Helpers;

/// <summary>A 48-bit linear congruential generator whose state can be stored with a record.</summary>
public sealed class CustomRandom
{
    private const long Multiplier = 0x5DEECE66D;
    private const long Addend = 11;
    private const int StateBits = 48;
    private const long Mask = (1L << StateBits) - 1;
    private const int FloatBits = 24;

    public long seed;

    public CustomRandom(long seed) => this.seed = (seed ^ Multiplier) & Mask;

    private CustomRandom()
    {
    }

    /// <summary>The highest bits of the next state.</summary>
    public int Next(int bits)
    {
        seed = (seed * Multiplier + Addend) & Mask;
        return (int)(seed >> (StateBits - bits));
    }

    public int NextInt() => Next(32);

    public int NextInt(int n)
    {
        if (n <= 0)
        {
            throw new ArgumentException("n must be positive");
        }

        if (int.IsPow2(n))
        {
            return (int)((n * (long)Next(31)) >> 31);
        }

        // The last, incomplete run of n values is drawn again, or low results would be likelier.
        while (true)
        {
            var drawn = Next(31);
            if ((long)drawn - drawn % n + (n - 1) <= int.MaxValue)
            {
                return drawn % n;
            }
        }
    }

    public int NextInt(int min, int max) => min + NextInt(max - min);

    public float NextFloat() => Next(FloatBits) / (float)(1 << FloatBits);
}
