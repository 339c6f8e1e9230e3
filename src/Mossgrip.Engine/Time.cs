namespace Mossgrip.Engine;

/// <summary>The current world's time, for short.</summary>
public static class Time
{
    /// <summary>The game seconds that this frame covers.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    /// <summary>The game seconds since the start.</summary>
    public static float Seconds => (float)World.Current.Clock.Seconds;

    /// <summary>The wall clock: the world's, or the system's where no world runs.</summary>
    public static DateTime UtcNow => (World.CurrentOrNone?.Clock.Wall ?? TimeProvider.System).GetUtcNow().UtcDateTime;
}
