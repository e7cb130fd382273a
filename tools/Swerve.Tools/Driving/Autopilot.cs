namespace Swerve.Tools;

/// <summary>Drives one race as a person does: it acts on what the screen showed a moment ago, only by swipes, and now and then its attention slips.</summary>
/// <param name="skill">By default <see cref="Skill.Practised"/>.</param>
public sealed class Autopilot(Playtest game, int seed, Skill? skill = null)
{
    const int FramesPerGlance = 3;
    const float JumpSeconds = 0.95f;

    /// <summary>How long after its warning has gone an ambulance is past.</summary>
    const float AmbulanceSeconds = 2.5f;

    readonly Skill _skill = skill ?? Skill.Practised;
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
        while (Time.Now - _glances.Peek().Moment >= _skill.Reaction)
            seen = _glances.Dequeue();
        if (seen is not null && Decide(seen) is { } swipe)
        {
            _busyUntil = Time.Now + (swipe == Key.Up ? JumpSeconds : _skill.Turn) + _whims.NextSingle() * _skill.Dawdle;
            Swipes++;
            game.Swipe(swipe).Frames(FramesPerGlance - 1);
        }
        else
        {
            game.Frames(FramesPerGlance);
        }
    }

    Key? Decide(Glance seen)
    {
        if (seen.WarnedLane is { } lane)
            _warning = (lane, seen.Moment + AmbulanceSeconds);
        if (Time.Now < _busyUntil)
            return null;
        if (_whims.NextSingle() < FramesPerGlance * Playtest.FrameSeconds / _skill.BetweenLapses)
        {
            _busyUntil = Time.Now + _skill.Lapse;
            return null;
        }
        return _planner.Choose(seen, Time.Now - seen.Moment, seen.Lane, Time.Now < _warning.Until ? _warning.Lane : null);
    }
}
