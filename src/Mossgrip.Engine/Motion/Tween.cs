namespace Mossgrip.Engine.Motion;

/// <summary>A value on its way to another, in game time and out-quad unless told otherwise. It ends with its target.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float elapsed;
    private bool isUnscaled;
    private bool repeats;
    private bool swings;

    private Tween(IMortal target, float seconds, Func<Action<float>> begin)
    {
        (Target, this.seconds, this.begin) = (target, seconds, begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsDone { get; private set; }

    internal IMortal Target { get; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, and last with exactly 1.</summary>
    public static Tween Run(IMortal target, float seconds, Action<float> apply) => new(target, seconds, () => apply);

    /// <summary>The same, from a value that is read when the tween starts to move.</summary>
    public static Tween From<T>(IMortal target, float seconds, Func<T> read, Action<T, float> apply) => new(target, seconds, () =>
    {
        var start = read();
        return t => apply(start, t);
    });

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs in real time, whatever the game's time scale.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Goes on until it is stopped, starting over or swinging back each time.</summary>
    public Tween Looped(bool swing = false)
    {
        (repeats, swings) = (true, swing);
        return this;
    }

    /// <summary>Runs an action on arrival, but not when the tween is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsDone = true;

    internal void Advance(Clock clock)
    {
        IsDone |= !Target.IsAlive;
        elapsed += isUnscaled ? clock.UnscaledDelta : clock.Delta;
        if (IsDone || elapsed < 0)
        {
            return;
        }

        apply ??= begin();
        if (repeats && seconds > 0)
        {
            elapsed %= swings ? 2 * seconds : seconds;
            apply(ease.At(1 - MathF.Abs(1 - elapsed / seconds)));
        }
        else if (elapsed < seconds)
        {
            apply(ease.At(elapsed / seconds));
        }
        else
        {
            IsDone = true;
            apply(1);
            completed?.Invoke();
        }
    }
}
