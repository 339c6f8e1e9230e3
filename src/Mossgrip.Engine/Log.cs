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
        output.WriteLine(level == LogLevel.Exception ? $"{level}: {message}\n{stackTrace}" : $"{level}: {message}");
        world?.Announce(new LogEntry(level, message, stackTrace));
    }
}
