/*
 * Runs a new routine up to its first wait, then keeps it until a Resume finds it ended.
 */
namespace Tumblewick.Engine;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.Advance(0);
        }
        return routine;
    }

    public void Resume()
    {
        // Indexed, because a resumed routine may start another, which grows the list mid-loop.
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue();
        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
