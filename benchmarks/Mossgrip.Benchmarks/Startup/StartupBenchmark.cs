using System.Diagnostics;
using Mossgrip.Desktop;
using Mossgrip.Game.Scenes;
using Mossgrip.Game.Settings;
using Mossgrip.Game.Startup;

namespace Mossgrip.Benchmarks.Startup;

/// <summary>
/// Starts the real program, as shipped and with nothing stored but the accepted terms, and times its log from outside, so that
/// the runtime's own start counts. It needs a display:
/// <c>dotnet run -c Release --project benchmarks/Mossgrip.Benchmarks -- startup [PROGRAM]</c>
/// </summary>
public static class StartupBenchmark
{
    public const string Command = "startup";

    private const int Runs = 9;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <param name="program">Another build of the game to time, such as a published one.</param>
    public static void Run(string? program)
    {
        program ??= Path.Combine(AppContext.BaseDirectory, "Mossgrip");
        var starts = Enumerable.Range(0, Runs).Select(_ => Start(program)).ToList();
        Report("first frame", starts.Select(start => start.FirstFrame), target: 1);
        Report("map on screen", starts.Select(start => start.Map), target: 2);
    }

    private static (double FirstFrame, double Map) Start(string program)
    {
        using var data = new TempFolder();
        data.Write("store.json", $$"""{ "{{LicencePopupController.AcceptedKey}}": 1 }""");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", data.Path]) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        var firstFrame = SecondsUntil(GameWindow.ShownLine(UpdateScene.Name));
        var map = SecondsUntil(TitleCover.GoneLine);
        game.Kill();
        game.WaitForExit();
        return (firstFrame, map);

        double SecondsUntil(string logged)
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith(logged, StringComparison.Ordinal))
                {
                    return clock.Elapsed.TotalSeconds;
                }
            }

            throw new PlayException($"The game ended without logging \"{logged}\".");
        }
    }

    private static void Report(string what, IEnumerable<double> seconds, double target)
    {
        var sorted = seconds.Order().ToList();
        Console.WriteLine($"{what,-14} median {sorted[Runs / 2]:F2} s, best {sorted[0]:F2} s, worst {sorted[^1]:F2} s (target {target} s)");
    }
}
