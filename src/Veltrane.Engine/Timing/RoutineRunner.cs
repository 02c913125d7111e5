/*
 * Runs a routine to its first wait on Start, then resumes due ones on each Advance, stopping any
 * for which Log.Guard returns false.
 */
namespace Veltrane.Engine.Timing;

/// <summary>The routines and delayed actions of a world.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        if (!Log.Guard(routine.Resume))
            routine.Stop();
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

    public void Advance()
    {
        // Routines started during the pass land beyond count and wait for the next one; removal
        // comes afterwards so the indexes hold.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && !Log.Guard(routines[i], static routine => routine.ResumeIfDue()))
                routines[i].Stop();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
