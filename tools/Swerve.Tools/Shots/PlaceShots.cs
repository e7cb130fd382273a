namespace Swerve.Tools.Shots;

/// <summary>Every place at every time of day, in mid-race, each time at another stretch of its road.</summary>
sealed class PlaceShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        from place in Enum.GetValues<LevelEnviorment>()
        from time in Enum.GetValues<DayTime>()
        select Shot.Raced($"race-{place}-{time}".ToLowerInvariant(), Level(place, time), game => DriveTo(game, 280 + 150 * (int)time));

    static string Level(LevelEnviorment place, DayTime time) => $$"""
        { "goal": "Time", "scene": "{{place}} {{time}}", "time": 90, "power": 100, "distance": 5000, "traffic": "light", "items": ["coins"] }
        """;

    // The second lane is free of ordinary traffic.
    static void DriveTo(Playtest game, float distance) => game.SkipIntro().SteerTo(1).Until(() => game.Referee.distance >= distance);
}
