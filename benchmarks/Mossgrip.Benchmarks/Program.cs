/*
 * Picks what to run from the first argument: the startup timing, one of three window reports, or,
 * for anything else, the BenchmarkDotNet switcher with the arguments passed on.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Mossgrip.Benchmarks.Frames;
using Mossgrip.Benchmarks.Startup;
using Mossgrip.Desktop;

switch (args)
{
    case [StartupBenchmark.Command, ..]:
        StartupBenchmark.Run(args.ElementAtOrDefault(1));
        break;
    case ["frames"]:
        InWindow(report => report.PrintFrames());
        break;
    case ["rest", ..]:
        // "rest 5" measures for 5 seconds; with no number, or with more than one argument after
        // it, the time is 20. Text that is not a whole number throws.
        InWindow(report => report.PrintRest(TimeSpan.FromSeconds(args is [_, var seconds] ? int.Parse(seconds) : 20), repeats: 3));
        break;
    case ["memory"]:
        InWindow(report => report.PrintMemory(levels: 200));
        break;
    default:
        var config = DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
        break;
}

static void InWindow(Action<WindowReport> print)
{
    // Called before the report opens its window and starts allocating.
    NativeHeap.Tighten();
    using var report = new WindowReport();
    print(report);
}
