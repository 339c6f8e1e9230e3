/*
 * Runs an iterator that yields waits, a piece at a time. Begin takes the first step at once; after
 * that Resume checks the current wait and calls Step when it is over. Step advances until it meets
 * a wait or runs out, keeping nested sequences on a stack so that the outer one goes on when the
 * inner one ends. Stop disposes of the iterators that remain, which runs their finally blocks, and
 * an exception is logged and ends the routine the same way.
 */
namespace Mossgrip.Engine.Motion;

/// <summary>A sequence of steps with waits between them, running on a component.</summary>
public sealed class Routine
{
    /// <summary>Keeps a sum of frame steps that falls a hair short of a wait from costing one more frame.</summary>
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> steps = new();
    private readonly Clock clock;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;
    private bool isStepping;

    internal Routine(Component owner, IEnumerable<Wait> body)
    {
        (Owner, clock) = (owner, owner.World.Clock);
        steps.Push(body.GetEnumerator());
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        IsDone = true;
        // An iterator cannot be disposed of while it runs. If the body stops its own routine, only
        // IsDone is set here, and Step calls Stop again once MoveNext has returned.
        while (!isStepping && steps.TryPop(out var unfinished))
        {
            unfinished.Dispose();
        }
    }

    internal void Resume(bool endOfFrame)
    {
        // An end-of-frame wait is resumed only by the end-of-frame call, and other waits only by
        // the other call.
        if (IsDone || endOfFrame != (wait.Kind == Wait.WaitKind.EndOfFrame))
        {
            return;
        }

        try
        {
            if (IsWaitOver())
            {
                Step();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Step();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Real seconds until the wait may be over; none while it waits for a frame or a condition.</summary>
    internal double SecondsUntilDue(Clock clock) => IsDone ? double.PositiveInfinity : wait.Kind switch
    {
        Wait.WaitKind.GameTime when clock.Frame > waitFrame => clock.Scale > 0 ? (waitEnd - clock.Seconds) / clock.Scale : double.PositiveInfinity,
        Wait.WaitKind.RealTime when clock.Frame > waitFrame => waitEnd - clock.UnscaledSeconds,
        _ => 0,
    };

    /// <summary>
    /// A timed wait ends in a later frame than it began, even when its duration is zero.
    /// </summary>
    private bool IsWaitOver() => wait.Kind switch
    {
        Wait.WaitKind.GameTime => clock.Frame > waitFrame && clock.Seconds >= waitEnd,
        Wait.WaitKind.RealTime => clock.Frame > waitFrame && clock.UnscaledSeconds >= waitEnd,
        Wait.WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void Step()
    {
        isStepping = true;
        var isWaiting = false;
        // Entering or leaving an inner sequence costs no frame, because the loop goes on until
        // there is a wait.
        while (!isWaiting && !IsDone && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop().Dispose();
            }
            else if (current.Current.Subject is IEnumerable<Wait> inner)
            {
                steps.Push(inner.GetEnumerator());
            }
            else
            {
                (wait, waitFrame, isWaiting) = (current.Current, clock.Frame, true);
                // A wait of 0.5 begun at 2 seconds ends at 2.49999, so a clock that has summed to
                // 2.499995 is enough.
                waitEnd = (wait.Kind == Wait.WaitKind.RealTime ? clock.UnscaledSeconds : clock.Seconds) + wait.Duration - Tolerance;
            }
        }

        isStepping = false;
        if (IsDone || !isWaiting)
        {
            Stop();
        }
    }

    private void Fail(Exception exception)
    {
        // An exception from MoveNext leaves this set, and Stop would then dispose of nothing.
        isStepping = false;
        Log.Exception(exception);
        Stop();
    }
}
