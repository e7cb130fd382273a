namespace Swerve.Engine.Timing;

/// <summary>What a routine waits for. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double _until;
    readonly bool _isReal;
    readonly Func<bool>? _condition;

    Wait(double until = 0, bool isReal = false, Func<bool>? condition = null, bool isEndOfFrame = false) =>
        (_until, _isReal, _condition, IsEndOfFrame) = (until, isReal, condition, isEndOfFrame);

    /// <summary>One frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until the after-frame hooks have run.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>Scaled seconds.</summary>
    public static Wait Seconds(float seconds) => new(App.Current.Clock.Now + seconds);

    /// <summary>Seconds whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(App.Current.Clock.RealNow + seconds, isReal: true);

    /// <summary>Until a condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until a job has ended.</summary>
    public static Wait For(Job job) => Until(() => job.IsCompleted);

    internal bool IsOver(FrameClock clock) => _condition?.Invoke() ?? (_isReal ? clock.RealNow : clock.Now) >= _until;
}
