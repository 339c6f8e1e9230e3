namespace Mossgrip.Engine.Motion;

/// <summary>The routines of a world, resumed in the order in which they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner is { IsAlive: true, Node.IsActiveInTree: true })
        {
            routines.Add(routine);
            routine.Begin();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
            {
                routines[i].Stop();
            }
        }
    }

    /// <summary>The game seconds until the first routine may go on; none while one waits for a frame or a condition.</summary>
    public double SecondsUntilDue(Clock clock)
    {
        var soonest = double.PositiveInfinity;
        foreach (var routine in routines)
        {
            soonest = Math.Min(soonest, routine.SecondsUntilDue(clock));
        }

        return soonest;
    }

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(endOfFrame);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
