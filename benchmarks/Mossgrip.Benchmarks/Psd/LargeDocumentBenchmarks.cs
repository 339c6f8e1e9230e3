using BenchmarkDotNet.Attributes;
using Mossgrip.Psd;

namespace Mossgrip.Benchmarks.Psd;

/// <summary>A 200 MB file of 96 layers: listing them should take under 20 ms, and decoding should cost by the layer.</summary>
[MemoryDiagnoser]
public class LargeDocumentBenchmarks
{
    private const int LayerCount = 96;

    private string path = "";

    [GlobalSetup]
    public void WriteFile()
    {
        path = Path.GetTempFileName();
        using var file = File.Create(path);
        SyntheticDocument.Write(file, LayerCount);
    }

    [GlobalCleanup]
    public void DeleteFile() => File.Delete(path);

    [Benchmark]
    public string[] ListLayers()
    {
        using var document = PsdDocument.Create(path);
        return [.. document.Descendants().Select(layer => layer.Name)];
    }

    /// <summary>Each layer is 4 MiB of pixels.</summary>
    [Benchmark]
    [Arguments(1)]
    [Arguments(4)]
    [Arguments(16)]
    [Arguments(64)]
    public int DecodeLayers(int layers)
    {
        using var document = PsdDocument.Create(path);
        return document.Childs.Take(layers).Sum(layer => layer.Channels.Length);
    }
}
