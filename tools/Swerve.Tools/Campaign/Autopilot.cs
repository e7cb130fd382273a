namespace Swerve.Tools;

/// <summary>
/// Drives one race as a practised person does: it acts on what the screen showed a quarter of a second ago,
/// only by swipes, never more than three a second, and now and then its attention slips.
/// </summary>
public sealed class Autopilot(Playtest game, int seed)
{
    public const float ReactionSeconds = 0.25f;

    const int FramesPerGlance = 3;
    const float TurnSeconds = 0.34f, JumpSeconds = 0.95f, DawdleSeconds = 0.12f;
    const float LapseSeconds = 0.3f, SecondsPerLapse = 4;

    /// <summary>How long after its warning has gone an ambulance is past.</summary>
    const float AmbulanceSeconds = 2.5f;

    readonly RoutePlanner _planner = new(game.Referee.level);
    readonly Random _whims = new(seed);
    readonly Queue<Glance> _glances = new();
    float _busyUntil;
    (int Lane, float Until) _warning;

    public int Swipes { get; private set; }

    /// <summary>Plays on for a moment.</summary>
    public void Drive()
    {
        _glances.Enqueue(new Glance().Take());
        Glance? seen = null;
        while (Time.Now - _glances.Peek().Moment >= ReactionSeconds)
            seen = _glances.Dequeue();
        if (seen is not null && Decide(seen) is { } swipe)
        {
            _busyUntil = Time.Now + (swipe == Key.Up ? JumpSeconds : TurnSeconds) + _whims.NextSingle() * DawdleSeconds;
            Swipes++;
            game.Swipe(swipe).Frames(FramesPerGlance - 1);
        }
        else
        {
            game.Frames(FramesPerGlance);
        }
    }

    // Every swipe keeps the driver busy for longer than the reaction time, so the glance already shows the lane that it led to.
    Key? Decide(Glance seen)
    {
        if (seen.WarnedLane is { } lane)
            _warning = (lane, seen.Moment + AmbulanceSeconds);
        if (Time.Now < _busyUntil)
            return null;
        if (_whims.NextSingle() < FramesPerGlance * Playtest.FrameSeconds / SecondsPerLapse)
        {
            _busyUntil = Time.Now + LapseSeconds;
            return null;
        }
        return _planner.Choose(seen, Time.Now - seen.Moment, seen.Lane, Time.Now < _warning.Until ? _warning.Lane : null);
    }
}
