/*
 * Shoots the race screens by playing real races up to a chosen moment. Each shot names a level,
 * either a campaign one such as "1-2" or one written out by Level, and a play step that skips the
 * intro, or waits within it, and then forces or awaits the event to be shown. The helpers at the
 * end bring about those events: time running out, a wreck, an overtaking, a finish and a video.
 */
namespace Swerve.Tools.Shots;

/// <summary>The HUD of each goal and the popups around it, in real races.</summary>
sealed class HudShots : IShotSet
{
    /// <summary>
    /// The order matters beyond the names: the alarm shots take their level from Goals[3], the
    /// checkpoint one, so an entry put in above it would change them.
    /// </summary>
    static readonly (string Name, string Level)[] Goals =
    [
        ("time", Level("Time", "City Day", """ "distance": 3000 """)),
        ("score", Level("Point 3800", "City Night")),
        ("race", Level("Race 1", "Desert Day", """ "distance": 2000, "rivals": "club 76" """)),
        ("checkpoint", Level("Checkpoint 6", "Snow Day", """ "checkpoints": 450 """)),
        ("checkpoint-run", Level("ContinuePassCheckPoint 5", "Sea Noon", """ "checkpoints": 450 """)),
        ("overtake", Level("Overtake 12", "Air Day")),
        ("combo", Level("Combo 5", "Desert Night")),
        ("takedown", Level("HitFlyAway 8", "Snow Morning")),
        ("segment", Level("Segment", "Desert Noon", """ "segments": [[620, 14], [800, 14], [600, 0]] """)),
        ("speed", Level("KeepSpeed 60 4", "City Morning", """ "distance": 3000 """)),
        ("endless", "endless"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Goals.Select(goal => Shot.Raced($"screen-hud-{goal.Name}", goal.Level, game => game.SkipIntro().Wait(8))),
        .. Both("hud-perfect", "endless", Overtake),
        .. Both("hud-alarm", Goals[3].Level, game => LeaveSeconds(game, 9).Wait(1)),
        .. Both("hud-boss-entry", BossPilot.Level("Sea Day"), game => game.MeetTheBoss().Wait(1)),
        .. Both("hud-boss", BossPilot.Level("Air Day"), game => game.MeetTheBoss().CatchPickup().CatchPickup().Wait(1)),
        .. Both("begin", "1-4", game => game.Wait(3)),
        Shot.Raced("screen-begin-count", "1-1", game => game.Wait(6.9f)),
        Shot.Raced("screen-begin-go", "1-2", game => game.Wait(8.8f)),
        .. Both("pause", "1-2", game => game.SkipIntro().Wait(3).Tap("ButtonPause").Wait(0.5f)),
        Shot.Raced("screen-pause-endless", "endless", game => game.SkipIntro().Wait(3).Tap("ButtonPause").Wait(0.5f)),
        .. Both("revive", "1-1", game => LeaveSeconds(game, 0).Wait(3)),
        Shot.Raced("screen-revive-wreck", "1-2", game => Wreck(game).Wait(7)),
        .. Both("banner-won", "1-1", game => Finish(game, isWon: true)),
        Shot.Raced("screen-banner-lost", "1-3", game => Finish(game, isWon: false)),
        .. Both("video-waiting", "1-1", game => Video(game, 1)),
        .. Both("video-road", "1-1", game => Video(game, 2.7f)),
        Shot.Raced("screen-video-sea", "1-1", game => Video(game, 3.9f)),
        Shot.Raced("screen-video-sky", "1-1", game => Video(game, 5.2f)),
        Shot.Raced("screen-video-end", "1-1", game => Video(game, 6.7f)),
    ];

    /// <summary>
    /// The text opens with a brace, by which RaceShortcut tells a written level from a name. When
    /// more is empty, a comma is left before the closing brace, so the reader has to accept
    /// trailing commas.
    /// </summary>
    static string Level(string goal, string scene, string more = "") =>
        $$"""{ "goal": "{{goal}}", "scene": "{{scene}}", "time": 75, "power": 100, "traffic": "light", {{more}} }""";

    /// <summary>
    /// The Chinese shot plays the very same steps, so these must find buttons by object name and
    /// not by their caption.
    /// </summary>
    static Shot[] Both(string name, string level, Action<Playtest> play) =>
        [Shot.Raced($"screen-{name}", level, play), Shot.Raced($"screen-{name}-zh", level, play, language: "zh")];

    static Playtest LeaveSeconds(Playtest game, float seconds)
    {
        // The left side runs first, so the clock is set after the intro and 3 seconds of driving.
        // With a level time of 75, seconds = 9 sets the run time to 66, and 0 uses the time up at
        // once.
        game.SkipIntro().Wait(3).Referee.runTime = game.Referee.level.time - seconds;
        return game;
    }

    static Playtest Wreck(Playtest game)
    {
        game.SkipIntro().Wait(3).Player.Damage(0, 0, DamageSource.Truck);
        return game;
    }

    static void Overtake(Playtest game)
    {
        game.SkipIntro().Wait(3).SteerTo(2);
        // Holds lane 2 until a car ahead would count as a perfect overtaking, for at most 40
        // seconds, and only then changes to lane 1. The wait after it is short, to catch the
        // popup.
        game.Until(() => SpawnManager.instance.GetWillOvertakeCar(game.Player, out var isPerfect) is not null && isPerfect, withinSeconds: 40);
        game.SteerTo(1).Wait(0.45f);
    }

    static void Finish(Playtest game, bool isWon)
    {
        // Reports the result straight to the referee, so the banner comes without the goal being
        // met or missed.
        game.SkipIntro().Wait(4).Referee.OnRaceFinished(isWon);
        game.Wait(1.2f);
    }

    /// <summary>
    /// Lets the time run out to bring up the revive offer, accepts its video, and stops that many
    /// seconds in; the callers' 1 to 6.7 pick successive scenes of it.
    /// </summary>
    static void Video(Playtest game, float seconds) => LeaveSeconds(game, 0).Wait(0.5f).Tap("ButtonAD").Wait(seconds);
}
