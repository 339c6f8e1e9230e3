using System.Diagnostics;
using Mossgrip.Core.User;
using Mossgrip.Desktop;
using Mossgrip.Engine.Interaction;
using Mossgrip.Game.Scenes;

namespace Mossgrip.Benchmarks.Frames;

/// <summary>Plays the game in a real 540 x 960 window and prints its frame times beside the bare loop's, or its memory.</summary>
internal sealed class WindowReport : IDisposable
{
    private const int WindowHeight = 960;
    private const int Frames = 300;
    private const int LastLevel = 19;

    private readonly GameWindow window = new("Mossgrip benchmark", WindowHeight);
    private readonly FrameLog bare = new("bare loop");
    private FrameLog? recording;
    private bool draws = true;

    public void Dispose() => window.Dispose();

    public void PrintFrames()
    {
        Console.WriteLine($"Drawing with {window.SurfaceName}.\n\n{FrameLog.Header}");
        MeasureBareLoop();
        MeasureLevels();
        foreach (var scene in GameApp.Scenes(new()).Scenes.Select(scene => scene.Name).Except([GameApp.DefaultScene, GameScene.Name]))
        {
            using var game = Start(scene);
            game.Wait(8);
            Record($"scene {scene}", () => game.Step(Frames));
        }
    }

    /// <summary>
    /// Leaves the game at rest in the window's own loop, on the map, on the fullest screen, under its settings and under the
    /// popup that ends it, and prints the share of a core that the whole process takes meanwhile: first just after a move of
    /// the pointer, while the rays and bobs go on, then once nobody has been at the window for long enough that they rest.
    /// </summary>
    public void PrintRest(TimeSpan each, int repeats)
    {
        Console.WriteLine($"Drawing with {window.SurfaceName}, {each.TotalSeconds:0} s each.\n");
        Console.WriteLine("| at rest | share of a core, somebody at the window | share of a core, nobody there |\n|---|--:|--:|");
        using var game = Start(GameScene.Name, LastLevel - 1);
        game.ReachTheMap();
        game.Wait(3);
        PrintRest("on the map", game, each, repeats);
        game.StartLevel();
        SpinWait.SpinUntil(() => game.World.Assets.LoadingProgress >= 1);
        game.Wait(3);
        PrintRest("on the fullest screen", game, each, repeats);
        game.Tap(game.All<Button>().First(button => button.Node.Name == "Settings").Node);
        game.WaitFor(PopUpType.Settings);
        PrintRest("on the fullest screen under its settings", game, each, repeats);
        game.LeaveAPopup();
        game.Wait(1);
        game.FindEveryCat();
        game.WaitFor(PopUpType.ComleteLevel);

        // The confetti fall and the next screen loads first.
        game.Wait(4);
        if (game.IsOpen(PopUpType.Review))
        {
            // The first level after the second asks for a rating over the popup, as it does a player once.
            PrintRest("under the rating over the popup that ends it", game, each, repeats);
            game.LeaveAPopup();
            game.Wait(1);
        }

        PrintRest("under the popup that ends it", game, each, repeats);
    }

    /// <summary>Plays level after level, drawing half a second of each map, screen and result.</summary>
    public void PrintMemory(int levels)
    {
        using var game = Start(GameScene.Name);
        Console.WriteLine("| after level | resident MB | peak resident MB | managed MB |\n|--:|--:|--:|--:|");
        for (var level = 1; level <= levels; level++)
        {
            draws = false;
            game.ReachTheMap();
            Show(game);
            game.StartLevel();

            // A player takes longer over a level than the next screen takes to load.
            SpinWait.SpinUntil(() => game.World.Assets.LoadingProgress >= 1);
            Show(game);
            game.FindEveryCat();
            game.WaitFor(PopUpType.ComleteLevel);
            Show(game);
            if (level % (LastLevel + 1) == 0)
            {
                using var process = Process.GetCurrentProcess();
                Console.WriteLine($"| {level} | {process.WorkingSet64 >> 20} | {process.PeakWorkingSet64 >> 20} | {GC.GetTotalMemory(false) >> 20} |");
            }
        }
    }

    private void Show(TestGame game)
    {
        draws = true;
        game.Wait(0.5f);
        draws = false;
    }

    private void PrintRest(string state, TestGame game, TimeSpan each, int repeats)
    {
        var attended = Shares(repeats, () =>
        {
            game.MoveTo(Screen.Centre);
            return Share(game, each / 2);
        });
        game.Wait(Input.AwayAfterSeconds);
        var alone = Shares(repeats, () => Share(game, each));
        Console.WriteLine($"| {state} | {attended} | {alone} |");
        game.MoveTo(Screen.Centre);
    }

    private static string Shares(int repeats, Func<double> measure) =>
        string.Join(", ", Enumerable.Range(0, repeats).Select(_ => measure()).Order().Select(share => $"{share:0.0 %}"));

    /// <summary>The share of a core that the whole process takes while the window's own loop runs the world.</summary>
    private double Share(TestGame game, TimeSpan time)
    {
        using var process = Process.GetCurrentProcess();
        var (busy, start) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        window.Run(game.World, time);
        process.Refresh();
        return (process.TotalProcessorTime - busy) / Stopwatch.GetElapsedTime(start);
    }

    private void MeasureBareLoop()
    {
        using var game = TestGame.Start(Setup(TestSetup.EmptyScene) with { Scenes = new([]) });
        var frame = BareLoop.Frame(window);
        for (var i = -Frames; i < Frames; i++)
        {
            (i < 0 ? new FrameLog("warm-up") : bare).Measure(frame);
        }

        bare.Print(bare);
        game.Add(BareLoop.Scene());
        game.Step(Frames);
        Record("the same picture through the engine", () => game.Step(Frames));
    }

    private void MeasureLevels()
    {
        // The level before the last warms the code up; the last has the fullest screen.
        using var game = Start(GameScene.Name, LastLevel - 1);
        game.ReachTheMap();
        game.PlayLevel();
        game.ReachTheMap();
        game.Wait(3);
        RecordBothWays("map at rest", () => game.Step(Frames));
        RecordBothWays("map scrolling from end to end", () => ScrollBothWays(game));
        Record("map giving way to the level", game.StartLevel);
        RecordBothWays("fullest screen", () => game.Step(Frames));
        Record("finding its cats", () =>
        {
            game.FindEveryCat();
            game.WaitFor(PopUpType.ComleteLevel);
        });
        Record("next screen loading behind the popup", () => game.Wait(2));
        Record("map opening", game.ReachTheMap);
    }

    private void ScrollBothWays(TestGame game)
    {
        game.MoveTo(Screen.Centre);
        foreach (var direction in new[] { -1, 1 })
        {
            for (var i = 0; i < Frames / 2; i++)
            {
                game.Wheel(direction * 0.2f);
            }
        }

        game.Map.Home();
        game.Wait(1);
    }

    private void RecordBothWays(string name, Action play)
    {
        Record(name, play);
        draws = false;
        Record($"{name}, update only", play);
        draws = true;
    }

    private void Record(string name, Action play)
    {
        recording = new FrameLog(name);
        play();
        recording.Print(bare);
        recording = null;
    }

    private TestGame Start(string scene, int level = 0) =>
        TestGame.Start(Setup(scene) with { User = new UserData { catHiddenData = { currentLevel = level } } });

    private TestSetup Setup(string scene) => new(scene)
    {
        LoadsAhead = true,
        RecordsMessages = false,
        RunFrame = RunFrame,
        Prepare = game => game.World.Assets.SetDisplayScale(window.Scale),
    };

    /// <summary>A frame as the window's loop runs it, with the memory given back after it, as the loop does before it waits.</summary>
    private void RunFrame(World world, float seconds)
    {
        var drew = false;
        Action frame = draws ? () => drew = window.Frame(world, seconds) : () => world.Frame(seconds);
        (recording ?? new FrameLog("unrecorded")).Measure(frame, () => window.AfterFrame(drew));
    }
}
