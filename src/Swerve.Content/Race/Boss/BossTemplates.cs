namespace Swerve.Content.Race;

/// <summary>The template "BOSS": the fight's trigger, with the boss's body and its projectiles.</summary>
public static class BossTemplates
{
    /// <summary>The x of the middle of the four lanes.</summary>
    const float RoadMiddle = -1.6f;

    /// <summary>The models come this much nearer than the body, to tower over the road.</summary>
    const float Approach = 62;

    public static void Register(Catalog catalog) => catalog.AddTemplate("BOSS", () => new Node("BOSS").With(
        new Trigger { Center = new(RoadMiddle, 20, 0), Size = new(30, 60, 4) },
        new BossCombatLogic
        {
            Bossthis = new Template(Body),
            Buff = new Template(BossProjectiles.Pickup),
            BossAtk = new Template(BossProjectiles.Obstacle),
            Dart = new Template(BossProjectiles.Dart),
        }));

    static Node Body()
    {
        var marker = new Node("EntryEnd").At(RoadMiddle, 0, -Approach);
        var boat = BossRig.AtSea(SeaBoss.Look).At(RoadMiddle, -30, -Approach / 2);
        var air = BossRig.InTheSky(SkyBoss.Look).At(RoadMiddle, 95, 40);
        return new Node("Boss", marker, boat, air).With(
            new Body(),
            new CarController { carType = CarType.Boss, enableCheckFrontCar = false, enableCheckFrontItem = false, enableCheckDespawn = false },
            new BossThisSpeed { doMoveBossTrs = marker, boat = boat, air = air, animator = boat.Get<StateAnimator>(), _animation = air.Get<ClipPlayer>() });
    }
}
