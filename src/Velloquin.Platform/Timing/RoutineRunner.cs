/*
 * Keeps routines in the order they were added and resumes them in two passes, Run for timed waits
 * and RunEndOfFrame for the others.
 */
namespace Velloquin.Platform;

/// <summary>Resumes a scene's timed sequences, oldest first.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Add(Routine routine) => routines.Add(routine);

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Run(float delta)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken beforehand, so a routine added during the loop, already run to its
        // first wait, is left for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Advance(delta);
        }
    }

    public void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { WaitsForEndOfFrame: true, IsRunning: true } routine)
                routine.Resume();
        }
    }
}
