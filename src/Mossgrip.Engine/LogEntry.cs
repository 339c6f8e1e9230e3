namespace Mossgrip.Engine;

public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>One line of the log. Only errors, assertions and exceptions carry a stack trace.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace);
