using System.Diagnostics;

namespace Mossgrip.Engine;

/// <summary>The log: each line opens with its level, and lines of the main thread also reach <see cref="World.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Log, message, "");

    public static void Warning(string message) => Write(LogLevel.Warning, message, "");

    public static void Error(string message) => Write(LogLevel.Error, message, new StackTrace(1).ToString());

    public static void Assert(string message) => Write(LogLevel.Assert, message, new StackTrace(1).ToString());

    public static void Exception(Exception exception) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>Runs an action, logging what it throws.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, string stackTrace)
    {
        var world = World.CurrentOrNone;
        var output = world?.LogOutput ?? Console.Out;
        output.WriteLine(Printable(level == LogLevel.Exception ? $"{level}: {message}\n{stackTrace}" : $"{level}: {message}"));
        world?.Announce(new LogEntry(level, message, stackTrace));
    }

    /// <summary>Servers' answers are logged as they came, and a terminal would obey the control codes in them.</summary>
    private static string Printable(string line) => line.Any(IsCommand) ? string.Concat(line.Select(c => IsCommand(c) ? '?' : c)) : line;

    private static bool IsCommand(char c) => char.IsControl(c) && c is not ('\n' or '\r' or '\t');
}
