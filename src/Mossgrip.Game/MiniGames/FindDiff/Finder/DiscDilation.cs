namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>
/// Grows a mask by a disc. Instead of searching the disc round every pixel, it stamps each row's runs onto the
/// rows within reach, so the cost follows what the mask holds and hardly the radius.
/// </summary>
internal static class DiscDilation
{
    public static byte[] Grow(byte[] mask, int radius, int width, int height)
    {
        var grown = new byte[width * height];
        var buffer = new Run[width];
        for (var y = 0; y < height; y++)
        {
            var runs = FindRuns(mask.AsSpan(y * width, width), buffer);

            // From the disc's rim to its middle the reach only widens, so runs that have met stay joined.
            for (var rise = radius; rise >= 0 && !runs.IsEmpty; rise--)
            {
                var reach = Reach(radius, rise);
                runs = JoinTouching(runs, reach);
                if (y + rise < height)
                {
                    Stamp(runs, reach, grown.AsSpan((y + rise) * width, width));
                }

                if (rise > 0 && y - rise >= 0)
                {
                    Stamp(runs, reach, grown.AsSpan((y - rise) * width, width));
                }
            }
        }

        return grown;
    }

    /// <summary>How far the disc reaches to either side in the row <paramref name="rise"/> away from its centre.</summary>
    public static int Reach(int radius, int rise) => (int)Math.Sqrt((radius * radius) - (rise * rise));

    private static Span<Run> FindRuns(ReadOnlySpan<byte> row, Run[] buffer)
    {
        var count = 0;
        for (var start = 0; start < row.Length;)
        {
            var end = row[start..].IndexOfAnyExcept(row[start]) is > 0 and var length ? start + length : row.Length;
            if (row[start] > 0)
            {
                buffer[count++] = new Run(start, end, row[start]);
            }

            start = end;
        }

        return buffer.AsSpan(0, count);
    }

    private static Span<Run> JoinTouching(Span<Run> runs, int reach)
    {
        var last = 0;
        foreach (var run in runs[1..])
        {
            if (run.Value == runs[last].Value && run.Start - runs[last].End <= 2 * reach)
            {
                runs[last] = runs[last] with { End = run.End };
            }
            else
            {
                runs[++last] = run;
            }
        }

        return runs[..(last + 1)];
    }

    private static void Stamp(ReadOnlySpan<Run> runs, int reach, Span<byte> row)
    {
        foreach (var run in runs)
        {
            var covered = row[Math.Max(0, run.Start - reach)..Math.Min(row.Length, run.End + reach)];
            if (run.Value == byte.MaxValue)
            {
                covered.Fill(byte.MaxValue);
                continue;
            }

            foreach (ref var value in covered)
            {
                value = Math.Max(value, run.Value);
            }
        }
    }

    private readonly record struct Run(int Start, int End, byte Value);
}
