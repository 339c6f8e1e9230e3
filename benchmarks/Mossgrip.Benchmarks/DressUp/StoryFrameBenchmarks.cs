/*
 * Times a frame of the story at four stages, once as an update alone and once with drawing. Start
 * plays the story to the stage and lets four seconds pass before measuring. Both benchmarks then
 * advance that same game, so the difference between them is roughly the cost of drawing.
 */
using BenchmarkDotNet.Attributes;
using Mossgrip.Game.DressUp.Story;
using Mossgrip.Testing.DressUp;
using SkiaSharp;

namespace Mossgrip.Benchmarks.DressUp;

/// <summary>One frame of the dress-up story at its fullest stages, without drawing and drawn in software at half size.</summary>
[MemoryDiagnoser]
public class StoryFrameBenchmarks
{
    private const float WindowScale = 0.5f;

    private TestGame game = null!;
    private SKSurface window = null!;

    [Params("Level1/Dressing", "Level2/Shower", "Level3/Surprise", "Level3/Diary")]
    public string Stage { get; set; } = "";

    [GlobalSetup]
    public void Start()
    {
        game = TestGame.Start(DressUpScene.Name);
        new StoryPlayer(game).PlayTo(Stage);
        game.Wait(seconds: 4);
        window = SKSurface.Create(new SKImageInfo((int)(Screen.Width * WindowScale), (int)(Screen.Height * WindowScale)));
        // The canvas is shrunk to match the surface, so that a scene laid out for the full screen
        // fits the half-size picture.
        window.Canvas.Scale(WindowScale);
    }

    [GlobalCleanup]
    public void Stop()
    {
        window.Dispose();
        game.Dispose();
    }

    [Benchmark]
    public void Update() => game.World.Frame(TestGame.FrameSeconds);

    [Benchmark]
    public void WholeFrame() => game.World.Frame(TestGame.FrameSeconds, window.Canvas);
}
