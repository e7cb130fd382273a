/*
 * Shows the items twice: as a staged grid of all kinds but the checkpoint, and in races that stop
 * at a set distance, where the gates are seen too.
 */
namespace Swerve.Tools.Shots;

/// <summary>The items close up, and the items and gates as a driver meets them.</summary>
sealed class ItemShots : IShotSet
{
    const int Columns = 3;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Staged("race-items", () =>
        {
            Place.Dress(LevelEnviorment.City, DayTime.Day);
            // Numbering comes after the filter, so the skipped kind leaves no hole. Item 4 lands
            // in the middle column at x = 0, one row up at 1 * 4.6 + 3 = 7.6.
            foreach (var (i, kind) in Enum.GetValues<ItemType>().Where(kind => kind != ItemType.CheckPoint).Index())
                Asset.Spawn(kind.ToString()).At((i % Columns - 1) * 5, i / Columns * 4.6f + 3, 0);
            Shot.CameraAt(new Vector3(3, 22, -36), new Vector3(0, 16, 0), fieldOfView: 46);
        }),
        .. new[] { "City Night", "Desert Day", "Snow Noon", "Sea Morning", "Air Day" }.Select(scene =>
            Shot.Raced($"race-items-{scene.Split(' ')[0].ToLowerInvariant()}", Strewn(scene), game => DriveTo(game, 320))),
        Shot.Raced("race-gate-finish", Strewn("Desert Noon"), game => DriveTo(game, 865)),
        Shot.Raced("race-gate-stage", Strewn("Sea Day"), game => DriveTo(game, 570)),
        Shot.Raced("race-gate-checkpoint", "1-4", game => DriveTo(game, 350)),
    ];

    /// <summary>
    /// The stretches of 600 and 300 end at 600 and 900, so the gate shots at 570 and 865 stop 30
    /// and 35 short of them.
    /// </summary>
    static string Strewn(string scene) => $$"""
        { "goal": "Segment", "scene": "{{scene}}", "time": 60, "power": 100, "segments": [[600, 5], [300, 0]],
          "traffic": "busy", "items": ["coins", "moreNitro", "roadworks"] }
        """;

    static void DriveTo(Playtest game, float distance) => game.SkipIntro().Until(() => game.Referee.distance >= distance);
}
