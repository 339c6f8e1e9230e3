using BenchmarkDotNet.Attributes;
using Mossgrip.Game.MiniGames.Maze;

namespace Mossgrip.Benchmarks.MiniGames;

/// <summary>Replacing one maze with the next, with the scene's own sections. Each size has about four times the cells of the last.</summary>
[MemoryDiagnoser]
public class MazeBenchmarks
{
    private TestGame game = null!;
    private MazeGenerator generator = null!;

    [Params(MazeAlgorithm.Default, MazeAlgorithm.RecursiveBacktracking, MazeAlgorithm.Prims, MazeAlgorithm.Kruskals)]
    public MazeAlgorithm Algorithm { get; set; }

    [Params(51, 101, 201)]
    public int Side { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = TestGame.Start(MazeScene.Name);
        generator = game.Find<MazeGenerator>();
        (generator.mazeWidth, generator.mazeHeight, generator.mazeAlgorithm) = (Side, Side, Algorithm);
    }

    [GlobalCleanup]
    public void Stop() => game.Dispose();

    [Benchmark]
    public void Generate() => generator.GenerateMaze();
}
