/*
 * Runs each routine's first step inside Start, then resumes those due whenever Advance is called.
 */
namespace Swerve.Engine.Timing;

/// <summary>Resumes routines in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerable<Wait> steps, string? name)
    {
        var routine = new Routine(host, steps, name);
        _routines.Add(routine);
        routine.Resume(App.Current.Clock);
        return routine;
    }

    public void Advance(bool endOfFrame)
    {
        var clock = App.Current.Clock;
        // The count is fixed first: routines started during this loop have already run their first
        // step and wait for the next Advance.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(clock, endOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
