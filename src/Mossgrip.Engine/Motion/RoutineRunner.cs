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

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(endOfFrame);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
