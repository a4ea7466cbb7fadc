/*
 * Takes the first step of a routine within Start, then steps those due on each Run and drops the
 * ended ones.
 */
namespace Saltwharf.Engine.Scenes;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component component, IEnumerable<Wait> steps)
    {
        var routine = new Routine(component, steps);
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Run()
    {
        // Indexed, because a step may start another routine and so lengthen the list.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue)
                routines[i].Step();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
