/*
 * Tests the file that analytics events are written to, first through EventFile alone in a
 * temporary folder and then through the EventJournal of a running game. Append does not wait for
 * the disk, so tests call Flush before they read, except where the writing without a flush is
 * itself the point.
 */
using System.Text.Json;
using Mossgrip.Services.Analytics;
using Mossgrip.Services.Analytics.Local;

namespace Mossgrip.Tests.Services.Analytics;

public sealed class EventFileTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_line_arrives_without_a_flush_and_stays_one_line_whatever_it_holds()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("events.jsonl");
        var file = new EventFile(path, long.MaxValue, _ => { });

        file.Append(new EventLine("analytics", "odd", [new("text", "кот\n\"x\""), new("number", double.NaN)]));

        // Polls before any Flush, so it passes only if the line is written without being asked
        // for.
        Assert.True(SpinWait.SpinUntil(() => new FileInfo(path) is { Exists: true, Length: > 0 }, Patience));
        file.Flush();
        // In a raw string the backslashes are literal, so the line break is stored as the two
        // characters \n. JSON has no number for NaN, which is why it becomes text.
        Assert.Equal(["""{"service":"analytics","name":"odd","parameters":{"text":"кот\n\"x\"","number":"NaN"}}"""], File.ReadAllLines(path));
    }

    [Fact]
    public void A_full_file_replaces_the_one_older_file_and_no_recent_line_is_lost()
    {
        const int Limit = 1000;
        using var folder = new TempFolder();
        var path = folder.PathOf("events.jsonl");
        var file = new EventFile(path, Limit, _ => { });

        for (var i = 0; i < 500; i++)
        {
            file.Append(new EventLine("analytics", $"{i}", []));
        }

        file.Flush();

        var kept = File.ReadLines(folder.PathOf("events.1.jsonl")).Concat(File.ReadLines(path))
            .Select(line => int.Parse(JsonElement.Parse(line).GetProperty("name").GetString()!)).ToList();
        // With 30 lines kept, they must be exactly 470 to 499: no gap where the files changed
        // over, and nothing missing at the end.
        Assert.Equal(Enumerable.Range(500 - kept.Count, kept.Count), kept);
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        Assert.InRange(new FileInfo(path).Length + new FileInfo(file.OlderPath).Length, Limit, 2.2 * Limit);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning_and_works_again_when_it_can()
    {
        using var game = StatisticsGame.Start();
        // A folder with the file's name keeps the file from being opened until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Platform.DataFolder, EventJournal.FileName));
        for (var i = 0; i < 3; i++)
        {
            game.Service<IAnalyticsEvents>().LogEvent("lost");
            game.Service<EventJournal>().Flush();
            game.Step();
        }

        obstacle.Delete();
        game.Service<IAnalyticsEvents>().LogEvent("kept");

        Assert.Single(game.Log, line => line.Level == LogLevel.Warning);
        Assert.Equal(["kept {}"], game.Events());
    }
}
