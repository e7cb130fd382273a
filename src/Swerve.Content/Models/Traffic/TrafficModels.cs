/*
 * Holds one finished vehicle model for each listed kind of traffic on road, sea and air. The table
 * first pairs a kind with a function that takes a mesh key, then runs those functions once while
 * the class is initialised, so Of only looks up a result. Ghost kinds wrap another craft's
 * function in GhostOf, which repaints its mesh in two translucent tones.
 */
using static Swerve.Game.Race.CarType;

namespace Swerve.Content.Models;

/// <summary>The models of the traffic: one mesh each.</summary>
public static class TrafficModels
{
    /// <summary>
    /// Static fields are set in the order they are written, so the two tones stand above the table
    /// to be ready before its functions run.
    /// </summary>
    static readonly Color GhostDark = Color.Hex(0x2A1FB8, alpha: 0.5f);
    static readonly Color GhostLight = Color.Hex(0xA08CFF, alpha: 0.62f);

    /// <summary>
    /// The kind's name becomes part of the key, as in "Traffic Sedan". Of throws for a kind that
    /// has no entry here.
    /// </summary>
    static readonly Dictionary<CarType, VehicleModel> Models = new Dictionary<CarType, Func<string, VehicleModel>>
    {
        [Sedan] = RoadTraffic.Sedan.Model,
        [Hatchback] = RoadTraffic.Hatchback.Model,
        [Suv] = RoadTraffic.Suv.Model,
        [Taxi] = RoadTraffic.Taxi.Model,
        [Van] = RoadTraffic.Van.Model,
        [Pickup] = RoadTraffic.Pickup.Model,
        [Truck] = RoadTraffic.Truck.Model,
        [Bus] = RoadTraffic.Bus.Model,
        [Tanker] = RoadTraffic.Tanker.Model,
        [RushCar] = RoadTraffic.Rush.Model,
        [Ambulance] = RoadTraffic.Ambulance.Model,
        [Securicar] = RoadTraffic.Armoured.Model,
        [RewardCar] = RoadTraffic.Reward.Model,
        [GhostCar] = GhostOf(RoadTraffic.Rush.Model),

        [Sea_Fisher] = SeaTraffic.Fisher.Model,
        [Sea_Yacht] = SeaTraffic.Yacht.Model,
        [Sea_Skiff] = SeaTraffic.Skiff.Model,
        [Sea_Buoy] = SeaTraffic.Buoy.Model,
        [Sea_Barge] = SeaTraffic.Barge.Model,
        [Sea_Rush] = SeaTraffic.Rush.Model,
        [Sea_Ambulance] = SeaTraffic.Ambulance.Model,
        [Sea_Securicar] = SeaTraffic.Armoured.Model,
        [Sea_Reward] = SeaTraffic.Reward.Model,
        [Sea_Ghost] = GhostOf(SeaTraffic.Rush.Model),

        [Air1] = AirTraffic.Tourer.Model,
        [Air2] = AirTraffic.Commuter.Model,
        [Air3] = AirTraffic.Balloon.Model,
        [Air_Freighter] = AirTraffic.Freighter.Model,
        [Air_Rush] = AirTraffic.Rush.Model,
        [Air_Ambulance] = AirTraffic.Ambulance.Model,
        [Air_Securicar] = AirTraffic.Armoured.Model,
        [Air_Reward] = AirTraffic.Reward.Model,
        [Air_Ghost] = GhostOf(AirTraffic.Phantom.Model),
    }.ToDictionary(entry => entry.Key, entry => entry.Value($"Traffic {entry.Key}"));

    /// <summary>The model of any kind but the boss.</summary>
    public static VehicleModel Of(CarType type) => Models[type];

    static Func<string, VehicleModel> GhostOf(Func<string, VehicleModel> describe) => key =>
    {
        // The suffix keeps the key of the solid mesh apart from that of the ghost made from it.
        var solid = describe($"{key} solid");
        // The copy keeps the solid model's other values. Red in the old paint picks the tone, 0
        // the dark and 1 the light; the old finish is dropped.
        return solid with
        {
            IsGhost = true,
            Body = Meshes.Of(key, mesh => mesh.Add(solid.Body.Value).Repaint((_, _, paint) =>
                new Paint(Color.Lerp(GhostDark, GhostLight, paint.Color.R), new Finish(Gloss: 1, Glow: 0.4f)))),
        };
    };
}
