namespace Swerve.Game.Race;

/// <summary>A road block that makes a lot of noise and costs nothing.</summary>
public sealed class Barrier : Obstacle
{
    public float hitFlyY = 8;
    public float hitFlyTime = 1;

    protected override void OnPlayerCarEnter(PlayerCarController car)
    {
        var player = Race.player.Node;
        Roll();
        AudioUtility.FadeMusic(Race.audioConfig.hitFadeTargetVal, Race.audioConfig.hitFadeDuration);
        EffectManager.instance.PlayCrashEffect(player);
        AudioUtility.CreateSFX(Race.carAudio.crash, player.Position, AudioUtility.AudioGroups.Collision);
        FlyAway(car, hitFlyY, hitFlyTime);
    }
}
