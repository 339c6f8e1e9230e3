namespace Mossgrip.Testing;

/// <summary>The game did not do what a scripted player needed of it.</summary>
public sealed class PlayException(string message) : Exception(message);
