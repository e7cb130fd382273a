namespace Swerve.Game.Race;

/// <summary>The kinds of traffic. Each name is also the key of its template.</summary>
public enum CarType
{
    Sedan, Hatchback, Suv, Taxi, Van, Pickup,
    Truck, Bus, Tanker,
    RushCar, Ambulance, Securicar, RewardCar, GhostCar,

    Sea_Fisher, Sea_Yacht, Sea_Skiff, Sea_Buoy,
    Sea_Barge,
    Sea_Rush, Sea_Ambulance, Sea_Securicar, Sea_Reward, Sea_Ghost,

    Air1, Air2, Air3,
    Air_Freighter,
    Air_Rush, Air_Ambulance, Air_Securicar, Air_Reward, Air_Ghost,

    Boss,
}
