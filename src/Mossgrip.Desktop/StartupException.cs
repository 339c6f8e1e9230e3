namespace Mossgrip.Desktop;

/// <summary>The program cannot start; the message is the one line that tells its user why.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
