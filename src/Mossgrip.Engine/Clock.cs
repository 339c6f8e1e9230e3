namespace Mossgrip.Engine;

/// <summary>A world's time: game time, which can be scaled, real time since the start, and the wall clock.</summary>
public sealed class Clock(TimeProvider wall)
{
    public TimeProvider Wall { get; } = wall;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Seconds { get; private set; }
    public double UnscaledSeconds { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        (UnscaledDelta, Delta) = (seconds, seconds * Scale);
        UnscaledSeconds += UnscaledDelta;
        Seconds += Delta;
    }
}
