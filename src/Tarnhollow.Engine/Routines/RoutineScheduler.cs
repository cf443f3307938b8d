/*
 * Starts routines, resumes them twice a frame and stops those whose owner is gone. Start runs a
 * routine at once to its first wait; Run.Step then calls Resume before LateUpdate and again after
 * drawing. Stopped handles stay in the list until the end of Resume, so indices hold while routine
 * code starts or stops others.
 */
namespace Tarnhollow.Engine;

/// <summary>Resumes a run's routines, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<RoutineHandle> _routines = [];

    public RoutineHandle Start(Component owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, routine);
        if (HasLostOwner(handle))
        {
            handle.Stop();
            return handle;
        }
        _routines.Add(handle);
        handle.Execute();
        return handle;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].Owner == owner)
                _routines[i].Stop();
        }
    }

    public void StopThoseOfInactiveObjects()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (HasLostOwner(_routines[i]))
                _routines[i].Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken up front, so a routine started during this pass, which has already
        // run to its first wait, is not resumed in it.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (HasLostOwner(routine))
                Log.Guard(routine, static orphan => orphan.Stop());
            else if (routine.IsRunning)
                routine.ResumeIfDue(endOfFrame);
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static bool HasLostOwner(RoutineHandle routine) =>
        routine.Owner.IsDestroyed || !routine.Owner.Owner.IsActiveInScene;
}
