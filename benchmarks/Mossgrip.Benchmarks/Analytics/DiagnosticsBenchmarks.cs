/*
 * Times a burst of analytics messages and a burst of world frames with the service panel open.
 * Start gives each iteration a new world over its own temporary folder, and Stop disposes both.
 * Each benchmark then works on that world through Transmitter or World.Frame.
 */
using BenchmarkDotNet.Attributes;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Scenes;
using Mossgrip.Game.Cheats;
using Mossgrip.Game.Scenes;
using Mossgrip.Services.Configuration;

namespace Mossgrip.Benchmarks.Analytics;

/// <summary>What analytics and an open debug panel cost the main thread.</summary>
[MemoryDiagnoser]
public class DiagnosticsBenchmarks
{
    /// <summary>
    /// BenchmarkDotNet by default calls a method with iteration setup once per iteration, so the
    /// loop makes the work long enough to time and OperationsPerInvoke divides the result by 1000.
    /// </summary>
    private const int Burst = 1000;

    private readonly LogTryHintMsg hint = new() { name = "cottage-attic", id = 4, time = 12.5f, count = 3 };
    private TempFolder data = null!;
    private World world = null!;

    [IterationSetup]
    public void Start()
    {
        data = new TempFolder();
        var scene = new Scene("Panel", () => CheatTemplates.ServicePanel(isOpen: true));
        var scenes = new SceneCatalog([scene], () => ProjectContext.Build(new DeploymentSettings()));
        var setup = new WorldSetup(GameApp.Info, new HeadlessPlatform(data.Path), scenes);
        world = new World(setup with { LogOutput = TextWriter.Null, LoadsAhead = false });
        world.Scenes.Load(scene.Name);
        // Runs 1000 frames outside the measurement, so that work done only in the first frames
        // after loading is not counted.
        RunFramesWithPanelOpen();
    }

    [IterationCleanup]
    public void Stop()
    {
        // The world goes first because its platform was given the folder's path.
        world.Dispose();
        data.Dispose();
    }

    /// <summary>From the bus to the event file's queue; the file is written meanwhile on another thread.</summary>
    [Benchmark(OperationsPerInvoke = Burst)]
    public void SendEvent()
    {
        for (var i = 0; i < Burst; i++)
        {
            Transmitter.Send(hint);
        }
    }

    /// <summary>Without the drawing.</summary>
    [Benchmark(OperationsPerInvoke = Burst)]
    public void RunFramesWithPanelOpen()
    {
        for (var i = 0; i < Burst; i++)
        {
            world.Frame(TestGame.FrameSeconds);
        }
    }
}
