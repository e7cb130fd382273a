namespace Swerve.Game.Services;

/// <summary>Drives a race from the keyboard: N nitro, S stunt, C a car ahead, P a sprint, B skips the intro.</summary>
public sealed class TestController : Component
{
    const int NitroPerPress = 15;
    const int SpawnLane = 1;

    public float spawnOffset = 60;

    protected override void OnFrame()
    {
        if (GameManager.instance is not { gameState: not GameState.Prepare, player: var car } race)
            return;
        if (Keys.WentDown(Key.N))
            car.UseNitro();
        if (Keys.WentDown(Key.S))
        {
            car.specailCooldownTimer = 0;
            car.Spin();
        }
        if (Keys.WentDown(Key.N))
            car.nitro += NitroPerPress;
        if (Keys.WentDown(Key.C) && race.carSpawner.normalCarSpawnRule is { } rule)
            race.carSpawner.SpawnCar(rule.GetRandomSpawnGroup(), SpawnLane, car.posZ + spawnOffset, isOppsite: false, isNormal: false);
        if (Keys.WentDown(Key.P))
            car.UseSmallSprint(1, 1);
        if (Keys.WentDown(Key.B))
            race.SkipBeginAnim();
    }
}
