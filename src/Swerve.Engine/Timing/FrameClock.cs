namespace Swerve.Engine.Timing;

/// <summary>Turns the host's frame times into scaled time and fixed steps.</summary>
sealed class FrameClock
{
    public const float ShortestFixedStep = 0.001f;
    const float LongestFrame = 0.1f;

    double _unstepped;
    float _frameDelta;

    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = 0.02f;
    public float LastFixedStep { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int Frame { get; private set; }

    /// <summary>How far the picture trails the last fixed step, so that motion is even from frame to frame.</summary>
    public float InterpolationLag => (float)Math.Max(0, LastFixedStep - _unstepped);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = _frameDelta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        _unstepped += Delta;
    }

    public bool TryBeginFixedStep()
    {
        if (Scale == 0 || _unstepped < FixedStep)
            return false;
        _unstepped -= FixedStep;
        Delta = LastFixedStep = FixedStep;
        return true;
    }

    public void EndFixedSteps() => Delta = _frameDelta;
}
