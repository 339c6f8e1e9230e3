using System.Text;
using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Analytics;

namespace Mossgrip.Services.Diagnostics;

/// <summary>Keeps the main thread's log for the whole run, and passes errors and tagged lines on to analytics and the chat.</summary>
[AutoBind]
public sealed class LogReporterForCollectLogFileAndLogForFirebase : Component
{
    public const string LogFileName = "log.txt";

    private const string ChatTag = "[SLACK]";
    private const string BreadcrumbTag = "[BREADCRUMBS]";

    private static readonly WorldLocal<List<string>> Collected = new(() => []);

    /// <summary>Drops an entry that equals one of the last two. Entries carry the frame's time, so this works within a frame.</summary>
    public bool needDeduplication = true;

    /// <summary>Reported in the events, and not enforced.</summary>
    public int maxSendErrorToFirebase = 1000;

    /// <inheritdoc cref="maxSendErrorToFirebase"/>
    public int maxSendBreadCrumbsToFirebase = 1000;

    private string dump = "";
    private string previuosDump = "";
    private int countSendErrorToFirebase;
    private int countSendExeptionToFirebase;
    private int countSendBreadCrumbsToFirebase;

    private static List<string> logs => Collected.Value;

    /// <summary>Every entry of the run, each after its index and a tab.</summary>
    public static string GetLogText()
    {
        var text = new StringBuilder();
        foreach (var (index, entry) in logs.Index())
        {
            text.Append(index).Append('\t').Append(entry).Append('\n');
        }

        return text.ToString();
    }

    public static void SaveLogToFile() => AtomicFile.Write(Path.Combine(World.Current.Platform.DataFolder, LogFileName), GetLogText());

    protected override void OnCreate() => World.Logged += OnLogged;

    protected override void OnDisable() => World.Logged -= OnLogged;

    private static void Report(string name, int count, int limit, LogEntry line) =>
        FirebaseUtils.LogEvent(name, new("limit", $"{count} of {limit} limit"), new("message", line.Message), new("stack", line.StackTrace));

    private void OnLogged(LogEntry line)
    {
        try
        {
            if (!line.StackTrace.Contains(nameof(LogReporterForCollectLogFileAndLogForFirebase)))
            {
                Collect(line);
            }
        }
        catch (Exception)
        {
            // Writing to the log must never fail, and there is nowhere left to say that this did.
        }
    }

    private void Collect(LogEntry line)
    {
        var entry = $"{Time.Seconds}:\t {line.Level}:\t {line.Message}:\t {line.StackTrace}";
        if (needDeduplication && (entry == dump || entry == previuosDump))
        {
            return;
        }

        (previuosDump, dump) = (dump, entry);
        if (line.Message.Contains(ChatTag))
        {
            SlackController.SendError(line.Message);
        }

        logs.Add(entry);
        SendToAnalytics(line);
    }

    private void SendToAnalytics(LogEntry line)
    {
        if (line.Level == LogLevel.Exception)
        {
            countSendExeptionToFirebase++;
            Report("log_exception", countSendExeptionToFirebase, countSendExeptionToFirebase, line);
        }
        else if (line.Level == LogLevel.Error)
        {
            Report("log_error", ++countSendErrorToFirebase, maxSendErrorToFirebase, line);
        }
        else if (line.Message.Contains(BreadcrumbTag))
        {
            Report("log_breadcrumbs", ++countSendBreadCrumbsToFirebase, maxSendBreadCrumbsToFirebase, line);
        }
    }
}
