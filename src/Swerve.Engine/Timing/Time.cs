namespace Swerve.Engine.Timing;

/// <summary>The clocks of the running game, in seconds.</summary>
public static class Time
{
    /// <summary>The scaled length of this frame; inside a fixed step, of that step.</summary>
    public static float Delta => App.Current.Clock.Delta;

    /// <summary>The length of this frame whatever the time scale.</summary>
    public static float RealDelta => App.Current.Clock.RealDelta;

    /// <summary>Scaled time since launch.</summary>
    public static float Now => (float)App.Current.Clock.Now;

    /// <summary>Time since launch whatever the time scale; it stands still in the background.</summary>
    public static float RealNow => (float)App.Current.Clock.RealNow;

    /// <summary>The number of this frame.</summary>
    public static int Frame => App.Current.Clock.Frame;

    /// <summary>How fast scaled time runs; at 0 no fixed step runs.</summary>
    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The scaled seconds that one fixed step covers.</summary>
    public static float FixedStep
    {
        get => App.Current.Clock.FixedStep;
        set => App.Current.Clock.FixedStep = MathF.Max(FrameClock.ShortestFixedStep, value);
    }

    /// <summary>The wall clock in the local time zone.</summary>
    public static DateTime LocalDate => App.Current.Options.WallClock.GetLocalNow().DateTime;

    /// <summary>The wall clock in universal time.</summary>
    public static DateTime UtcDate => App.Current.Options.WallClock.GetUtcNow().UtcDateTime;
}
