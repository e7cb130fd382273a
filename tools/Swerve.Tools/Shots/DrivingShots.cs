/*
 * Stages single driving moments on an otherwise empty road and takes a picture of each. Driving
 * opens the road, brings the vehicle to top speed and runs the given move, which places its own
 * traffic and stops at the instant worth seeing. Swerve and Ram hold the moves that several shots
 * share.
 */
using Swerve.Desktop;

namespace Swerve.Tools.Shots;

/// <summary>The moves of the player's vehicle and what they do to the traffic.</summary>
sealed class DrivingShots : IShotSet
{
    const int Boat = 17;
    const int Aircraft = 24;

    public IEnumerable<Shot> Shots =>
    [
        Driving("swerve", road => Swerve(road, CarType.Sedan)),
        Driving("swerve-night", road => Swerve(road, CarType.Taxi), "City Night", vehicle: 9),
        Driving("swerve-sea", road => Swerve(road, CarType.Sea_Yacht), "Sea Day", Boat),
        Driving("swerve-air", road => Swerve(road, CarType.Air1), "Air Day", Aircraft),
        Driving("jump", road =>
        {
            road.Put(CarType.Truck, lane: 1, ahead: 17);
            road.Game.Swipe(Key.Up).Wait(0.25f);
        }),
        Driving("shunt", road => Ram(road.WithoutShield(), seconds: 0.18f)),
        Driving("throw", road => Ram(road, seconds: 0.3f)),
        Driving("wreck", road =>
        {
            GamePlayDialog.Instance.isCheckCanWatchCashToRebirth = false;
            road.Put(CarType.Truck, lane: 1, ahead: 30);
            // Waits for the death itself, so the 1.5 seconds count from the crash and not from the
            // placing of the truck.
            road.Game.Until(() => road.Player.carState == CarState.Death).Wait(1.5f);
        }),
        Driving("nitro", road =>
        {
            road.Player.UseNitro();
            road.Game.Wait(0.7f);
        }, "Desert Noon", vehicle: 5),
        Driving("specials", road =>
        {
            // Both vehicles get the player's own speed, so the gaps of 22 and 12 hold while the
            // half second passes.
            road.Put(CarType.GhostCar, lane: 2, ahead: 22, road.Player.speed);
            road.Put(CarType.Ambulance, lane: 0, ahead: 12, road.Player.speed);
            road.Game.Wait(0.5f);
        }, "Snow Morning"),
        Driving("specials-air", road =>
        {
            road.Put(CarType.Air_Freighter, lane: 2, ahead: 34, road.Player.speed);
            road.Put(CarType.Air_Ambulance, lane: 0, ahead: 16, road.Player.speed);
            road.Put(CarType.Air_Securicar, lane: 3, ahead: 20, road.Player.speed);
            road.Game.Wait(0.5f);
        }, "Air Noon", Aircraft),
        Driving("rival", _ => { }, arrange: level => level.raceCarSpawnRule = EmptyRoad.Rival(lane: 2)),
    ];

    static Shot Driving(string name, Action<EmptyRoad> drive, string scene = "City Day", int vehicle = 1, Action<Level>? arrange = null) =>
        new($"race-driving-{name}", look =>
        {
            // The picture has to be taken by look while the road is still open, since leaving this
            // block disposes of it.
            using var road = EmptyRoad.Open(arrange, scene, vehicle, Renderer.Prepare);
            drive(road.AtTopSpeed());
            look();
        });

    static void Swerve(EmptyRoad road, CarType around)
    {
        var car = road.WithoutShield().Put(around, lane: 1, ahead: 60);
        // The car starts 60 ahead, and the swipe waits until the gap is under 19, so the picture
        // depends on distance and not on how fast the two close in.
        road.Game.Until(() => car.posZ - road.Player.posZ < 19).Swipe(Key.Right).Wait(0.1f);
    }

    static void Ram(EmptyRoad road, float seconds)
    {
        road.Put(CarType.Sedan, lane: 1, ahead: 30);
        // A noCrash above zero marks the hit, and seconds runs from there: 0.18 for the shunt
        // without a shield, 0.3 for the throw with it.
        road.Game.Until(() => road.Player.noCrash > 0).Wait(seconds);
    }
}
