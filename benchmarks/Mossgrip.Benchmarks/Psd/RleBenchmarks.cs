using BenchmarkDotNet.Attributes;
using Mossgrip.Psd;

namespace Mossgrip.Benchmarks.Psd;

/// <summary>Each case makes 4 MiB of pixels, so 1 GB/s is 4.2 ms. Short runs are the hard case.</summary>
[MemoryDiagnoser]
public class RleBenchmarks
{
    private const int ChannelCount = 4;

    private readonly byte[] row = new byte[SyntheticDocument.Side];
    private byte[][] packedRows = [];
    private byte[] bytes = [];

    [Params(16, 48, 128)]
    public int LongestRun { get; set; }

    [GlobalSetup]
    public void WriteDocument()
    {
        var stream = new MemoryStream();
        SyntheticDocument.Write(stream, layers: 1, LongestRun);
        bytes = stream.ToArray();
        packedRows = SyntheticDocument.PackedRows(ChannelCount * SyntheticDocument.Side, LongestRun);
    }

    /// <summary>What it costs only to get and touch that much new memory.</summary>
    [Benchmark]
    public object FillNewChannels() => Enumerable.Range(0, ChannelCount).Select(_ =>
    {
        var plane = GC.AllocateUninitializedArray<byte>(SyntheticDocument.Side * SyntheticDocument.Side);
        plane.AsSpan().Fill(1);
        return plane;
    }).ToArray();

    /// <summary>The decoder alone, writing into one reused row.</summary>
    [Benchmark]
    public void DecodeRows() => Array.ForEach(packedRows, packed => PsdUtility.DecodeRLE(packed, row, packed.Length, row.Length));

    /// <summary>The whole way from a document in memory to new channels.</summary>
    [Benchmark]
    public object DecodeLayer()
    {
        using var document = PsdDocument.Create(new MemoryStream(bytes));
        return document.Childs[0].Channels;
    }
}
