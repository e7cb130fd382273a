namespace Swerve.Game.Race;

/// <summary>A stack of crates that costs speed and the combo.</summary>
public sealed class Box : Obstacle
{
    protected override void OnPlayerCarEnter(PlayerCarController car)
    {
        car.Damage(car.health, Node.Position.X - car.Node.Position.X, DamageSource.Box);
        car.HitDecressHalfSpeed();
        Roll();
    }
}
