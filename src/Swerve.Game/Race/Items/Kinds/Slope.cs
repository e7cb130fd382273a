/*
 * Launches a player car from the ramp's own position at the set angle; for another car it only
 * logs the gap to the player, when that is small.
 */
namespace Swerve.Game.Race;

/// <summary>A ramp that launches racers.</summary>
public sealed class Slope : ItemTrigger
{
    public float angle = 45;

    protected override void OnCarEnter(CarController? car)
    {
        base.OnCarEnter(car);
        if (car is PlayerCarController racer)
            racer.Fly(Node.Position, angle);
        else if (car is not null && MathF.Abs(car.posZ - Race.player.posZ) is var gap && gap < Race.globalConfig.nearestSlopeDistacne)
            Log.Info($"slope dist:{gap}");
    }
}
