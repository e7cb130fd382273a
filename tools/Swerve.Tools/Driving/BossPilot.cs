namespace Swerve.Tools;

/// <summary>Plays a boss fight by swipes.</summary>
public static class BossPilot
{
    static BossCombatLogic Fight => BossCombatLogic.instance!;

    static PlayerCarController Player => PlayerCarController.instance;

    /// <summary>A boss level on an empty road.</summary>
    public static string Level(string scene) => $$"""{ "goal": "BOSS", "scene": "{{scene}}", "time": 120, "power": 100, "bossAt": 500 }""";

    /// <summary>Whatever the tuning says, the coming fight takes three pick-ups and leaves time between its waves.</summary>
    public static Playtest WithShortFight(this Playtest game)
    {
        var config = game.Referee.globalConfig;
        (config.bossHealthInBossBattle, config.theTimeOfBuffsAppearingInBossBattles, config.theTimeOfBuffsAppearingInBossBattle1) = (1, 5, 7);
        return game;
    }

    /// <summary>Skips the intro and drives up to the start of the fight.</summary>
    public static Playtest MeetTheBoss(this Playtest game) => game.SkipIntro().Until(() => BossCombatLogic.instance is { isBossOpen: true });

    /// <summary>Waits for the next pick-up and goes for it.</summary>
    public static Playtest CatchPickup(this Playtest game) => game.DriveInto(Fight.pooledObjectsBuff);

    /// <summary>Waits for the next wave and drives into it.</summary>
    public static Playtest HitObstacle(this Playtest game) => game.DriveInto(Fight.pooledObjectsBossAtk);

    /// <summary>Waits until one of a pool's objects is on the road ahead.</summary>
    public static Node NextAhead(this Playtest game, List<Node> pool)
    {
        game.Until(() => pool.Exists(IsAhead));
        return pool.Find(IsAhead)!;
    }

    static bool IsAhead(Node thing) => thing.IsActive && thing.Position.Z > Player.posZ;

    static Playtest DriveInto(this Playtest game, List<Node> pool)
    {
        var target = game.NextAhead(pool);
        return game.SteerTo(GameManager.instance.Lanes.FindIndex(lane => MathF.Abs(lane.position - target.Position.X) < 1)).Until(() => !IsAhead(target));
    }
}
