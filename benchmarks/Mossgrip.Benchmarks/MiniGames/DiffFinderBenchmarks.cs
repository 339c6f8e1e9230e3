using BenchmarkDotNet.Attributes;
using Mossgrip.Game.MiniGames.FindDiff;

namespace Mossgrip.Benchmarks.MiniGames;

/// <summary>
/// A 1024 x 1024 pair with ten ragged differences of 80 x 80. Finding them should take under 12 ms at radius 7 and at most
/// half as long again at radius 28; outlining one must fit well inside a frame.
/// </summary>
[MemoryDiagnoser]
public class DiffFinderBenchmarks
{
    private const int Side = 1024;
    private const int Patch = 80;
    private const int Differences = 10;
    private const float Threshold = 6;

    private readonly Pixel[] first = new Pixel[Side * Side];
    private Pixel[] second = [];
    private FindDiffRegion region = null!;

    [Params(7, 28)]
    public int Radius { get; set; }

    [GlobalSetup]
    public void Paint()
    {
        var random = new Random(1);
        random.NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(first.AsSpan()));
        second = [.. first];
        for (var difference = 0; difference < Differences; difference++)
        {
            var corner = 60 + difference % 5 * 200 + (60 + difference * 90) * Side;
            for (var change = 0; change < Patch * Patch; change++)
            {
                second[corner + random.Next(Patch) + random.Next(Patch) * Side] = default;
            }
        }

        var regions = FindDifferences().regions;
        region = regions.Count == Differences ? regions[0] : throw new InvalidOperationException("The differences have run together.");
    }

    [Benchmark]
    public FindDiffRegionsDecription FindDifferences() => DiffProcessor.FindDifferences(first, second, Side, Side, Threshold, Radius);

    /// <summary>The same through the separate steps, with a full-colour picture after each, as the preview needs them.</summary>
    [Benchmark]
    public FindDiffRegionsDecription StepByStep() => DiffProcessor.FindAllRegions(
        DiffProcessor.GrowMask(DiffProcessor.GenerateDiffMask(first, second, Side, Side, Threshold), Radius, Side, Side), Side, Side);

    [Benchmark]
    public void Outline()
    {
        region.FindDiffGameTexture = null;
        region.GetGameTexture(strokeRadius: 8, FindDiffSettings.OutlineColor, isPureStoke: true, blureRadius: 5).GetTexture().Image.Dispose();
    }
}
