namespace Swerve.Engine.Timing;

/// <summary>The handle of behaviour that waits across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Component _host;
    readonly IEnumerator<Wait> _steps;
    Wait _wait;
    int _waitingSinceFrame;

    internal Routine(Component host, IEnumerable<Wait> steps, string? name)
    {
        (_host, _steps, Name) = (host, steps.GetEnumerator(), name);
        IsRunning = !host.IsDestroyed && host.Node.IsActiveInScene;
        if (IsRunning)
            (host.Routines ??= []).Add(this);
    }

    /// <summary>The name it can be stopped by.</summary>
    public string? Name { get; }

    /// <summary>False once it has ended or was stopped; a routine started on an inactive object never runs.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Ends the routine where it stands.</summary>
    public void Stop()
    {
        IsRunning = false;
        _host.Routines?.Remove(this);
    }

    internal static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal void ResumeIfDue(FrameClock clock, bool endOfFrame)
    {
        if (_wait.IsEndOfFrame == endOfFrame && (endOfFrame || clock.Frame > _waitingSinceFrame))
            Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        try
        {
            if (!IsRunning || !_wait.IsOver(clock))
                return;
            if (_steps.MoveNext())
                (_wait, _waitingSinceFrame) = (_steps.Current, clock.Frame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
