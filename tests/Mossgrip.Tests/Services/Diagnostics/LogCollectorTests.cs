using Collector = Mossgrip.Services.Diagnostics.LogReporterForCollectLogFileAndLogForFirebase;

namespace Mossgrip.Tests.Services.Diagnostics;

public sealed class LogCollectorTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Entries_are_numbered_and_repeats_are_dropped_only_within_a_frame()
    {
        var (first, before) = (Lines().Length, Time.Seconds);
        Array.ForEach(["A", "A", "B", "A"], Log.Warning);
        game.Step();
        Log.Warning("A");

        Assert.Equal(
            [$"{first}\t{before}:\t Warning:\t A:\t ", $"{first + 1}\t{before}:\t Warning:\t B:\t "], Lines()[first..(first + 2)]);
        Assert.EndsWith($"\t{Time.Seconds}:\t Warning:\t A:\t ", Lines()[^1]);
    }

    [Fact]
    public void Errors_exceptions_and_breadcrumbs_become_events_that_count_their_own_kind()
    {
        game.ExpectError("bad");

        Log.Warning("plain");
        Log.Info("[BREAD] trace");
        Log.Assert("bad, but untagged");
        Log.Info("[BREADCRUMBS] step");
        Log.Error("bad");
        Log.Error("[BREADCRUMBS] bad too");
        Log.Exception(new IOException("bad disk"));

        Assert.Equal(
            [
                """log_breadcrumbs {"limit":"1 of 1000 limit","message":"[BREADCRUMBS] step""",
                """log_error {"limit":"1 of 1000 limit","message":"bad""",
                """log_error {"limit":"2 of 1000 limit","message":"[BREADCRUMBS] bad too""",
                """log_exception {"limit":"1 of 1 limit","message":"IOException: bad disk""",
            ],
            game.Events().Select(line => line.Split("\",\"stack\":")[0]));
        Assert.EndsWith($$""","game_time":{{(double)Time.Seconds}},"event_time":"03/14/2026 10:00:00"}""", game.Events()[0]);
        Assert.Contains(nameof(LogCollectorTests), game.Events()[1]);
    }

    [Fact]
    public void Once_disabled_it_collects_no_more_but_can_still_save_what_it_has()
    {
        Log.Info("kept");
        game.Service<Collector>().Enabled = false;
        game.Service<Collector>().Enabled = true;
        Log.Info("missed");

        Collector.SaveLogToFile();

        Assert.EndsWith(" kept:\t \n", File.ReadAllText(Path.Combine(game.Platform.DataFolder, Collector.LogFileName)));
    }

    private static string[] Lines() => Collector.GetLogText().Split('\n')[..^1];
}
