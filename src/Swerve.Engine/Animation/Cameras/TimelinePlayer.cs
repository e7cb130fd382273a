namespace Swerve.Engine.Animation;

/// <summary>Plays a <see cref="Animation.Timeline"/> on a virtual camera, in scaled time. The last pose holds.</summary>
public sealed class TimelinePlayer(VirtualCamera camera, Timeline timeline) : Component
{
    float? _time;
    int _nextSignal;

    /// <summary>The sequence to play.</summary>
    public Timeline Timeline { get; set; } = timeline;

    /// <summary>What each signal does; a signal that is not listed is ignored.</summary>
    public IReadOnlyDictionary<string, Action> Receivers { get; init; } = new Dictionary<string, Action>();

    /// <summary>Whether it starts over whenever the object is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        _nextSignal = 0;
        MoveTo(0);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnAnimate()
    {
        if (_time is { } time)
            MoveTo(time + Time.Delta);
    }

    void MoveTo(float time)
    {
        _time = time;
        camera.Pose = Timeline.At(time);
        while (_nextSignal < Timeline.Signals.Count && Timeline.Signals[_nextSignal].Time <= time)
            Receivers.GetValueOrDefault(Timeline.Signals[_nextSignal++].Name)?.Invoke();
    }
}
