namespace Swerve.Game.Race;

/// <summary>Keeps pace ahead of the player and moves over, a lane at a time, to block the way.</summary>
public sealed class RushCarController : CarController
{
    public RushCarSpawnRule rushCarSpawnRule = new();

    float _checkChangeLaneTimer;

    protected override void ForgetLastRun()
    {
        base.ForgetLastRun();
        _checkChangeLaneTimer = 0;
    }

    protected override void OnFrame()
    {
        if (!IsRacing || PlayerCarController.instance.IfAlive() is not { } player)
            return;
        base.OnFrame();
        Log.Info("rushcar update");
        if (posZ >= player.posZ + rushCarSpawnRule.viewDistance)
            return;

        _checkChangeLaneTimer += Time.Delta;
        if (_checkChangeLaneTimer < rushCarSpawnRule.changeLaneTime)
        {
            speed = player.speed;
            return;
        }

        var dir = Math.Sign(player.curLaneIndex - curLaneIndex);
        if (dir == 0 || !_finishTurn || !Registry.IsLaneAvailableOnPos(curLaneIndex + dir, posZ))
            return;
        _checkChangeLaneTimer = 0;
        // It yaws toward the lane it takes, in the race's own turning time.
        ChangeLane(dir, rushCarSpawnRule.turnLaneTime, yawTime: globalConfig.turnTime);
    }
}
