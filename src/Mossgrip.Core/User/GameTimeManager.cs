namespace Mossgrip.Core.User;

/// <summary>The clock of time played, over all runs of the game.</summary>
public static class GameTimeManager
{
    private static readonly WorldLocal<State> Current = new(() => new State());

    /// <summary>In seconds.</summary>
    public static double gameTime { get => Current.Value.Seconds; set => Current.Value.Seconds = value; }

    public static float deltaTime => Current.Value.Step;

    public static double Minutes => gameTime / 60;

    public static void Update(float dt)
    {
        Current.Value.Step = dt;
        gameTime += dt;
    }

    private sealed class State
    {
        public double Seconds;
        public float Step;
    }
}
