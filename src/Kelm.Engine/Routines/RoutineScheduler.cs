/*
 * Starts routines and steps them in two passes, a normal one and a closing one that endOfFrame
 * marks. Stopped routines stay listed until the closing pass has ended, so no index shifts during
 * a pass.
 */
namespace Kelm.Engine;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];
    private bool endOfFrame;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsActive || owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        // Listed before it begins, so that a StopAll from its first steps finds it.
        routines.Add(routine);
        routine.Begin(Runtime.Current.FrameClock, endOfFrame);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        var clock = Runtime.Current.FrameClock;
        // Counted by index because a step may start routines, which lengthens the list.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Step(clock, endOfFrame);
    }

    public void StepEndOfFrame()
    {
        endOfFrame = true;
        Step();
        endOfFrame = false;
        routines.RemoveAll(routine => routine.IsDone);
    }
}
