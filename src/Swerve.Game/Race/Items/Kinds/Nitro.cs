/*
 * Only contact with the player's own car sets off UseNitro and the despawn after it.
 */
namespace Swerve.Game.Race;

/// <summary>Fires the player's nitro.</summary>
public sealed class Nitro : ItemTrigger
{
    protected override void OnCarEnter(CarController? car)
    {
        base.OnCarEnter(car);
        if (car != Race.player)
            return;
        Race.player.UseNitro();
        Despawn();
    }
}
