/*
 * Keeps race cars by an integer key; despawning leaves that dictionary untouched.
 */
namespace Swerve.Game.Race;

public sealed class CarSpawner : Component
{
    public void Despawn(CarController car) { }
    public void Despawn(float delay, CarController car) { }
    public Dictionary<int, CarController> raceCars = [];
}
