namespace Mossgrip.Engine.Content;

/// <summary>An asset is missing or cannot be read; the message names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
