using static Swerve.Content.Models.Paint;

namespace Swerve.Content.Models;

/// <summary>The models of the player's vehicles and of the rivals.</summary>
public static class VehicleModels
{
    public const int PlayerCount = 27;
    public const int RivalsPerRealm = 3;

    // In grade order, three to a grade: the lower a grade, the taller, plainer and smaller-wheeled its cars; wings, wide tyres and
    // low noses come with the higher ones.
    static readonly CarDesign[] Cars =
    [
        StreetCars.Hatchback, StreetCars.Coupe, StreetCars.Pickup,
        StreetCars.Roadster, OpenWheelers.HotRod, OpenWheelers.Buggy,
        StreetCars.Rally, StreetCars.Muscle, StreetCars.Fastback,
        StreetCars.GrandTourer, Supercars.Wedge, Supercars.Streamliner,
        OpenWheelers.Formula, Supercars.Prototype, Supercars.Hypercar,
    ];

    static readonly CraftDesign[] Craft =
    [
        Boats.Dinghy, Boats.Runabout, Boats.Speedboat, Boats.Catamaran, Boats.Hydrofoil,
        Planes.Biplane, Planes.StuntPlane, Planes.TwinBoom, Planes.Jet, Planes.Delta, Planes.FlyingWing, Planes.Interceptor,
    ];

    static readonly VehicleModel[] Players =
        [.. Cars.Select((car, i) => car.Model($"Car {i}")), .. Craft.Select((craft, i) => craft.Model($"Craft {i}"))];

    // Rivals race in colours that none of the player's vehicles wears.
    static readonly VehicleModel[][] Rivals =
    [
        [
            (StreetCars.Muscle with { Body = Glossy(0x7DE012) }).Model("Road rival 1"),
            (StreetCars.GrandTourer with { Body = Glossy(0xFFB300), Accent = Trim.Carbon, Roof = null, Skirt = Trim.Carbon }).Model("Road rival 2"),
            (Supercars.Wedge with { Body = Glossy(0x19B8FF) }).Model("Road rival 3"),
        ],
        [
            (Boats.Speedboat with { Body = Glossy(0x7DE012) }).Model("Sea rival 1"),
            (Boats.Catamaran with { Body = Glossy(0x9B30F5) }).Model("Sea rival 2"),
            (Boats.Hydrofoil with { Body = Glossy(0xF5511C), Accent = Glow(0xFFD21F, 0.8f) }).Model("Sea rival 3"),
        ],
        [
            (Planes.StuntPlane with { Body = Glossy(0x4FC414), Accent = Trim.Carbon }).Model("Air rival 1"),
            (Planes.Jet with { Body = Glossy(0xFFC61A), Accent = Trim.Carbon }).Model("Air rival 2"),
            (Planes.Delta with { Body = Glossy(0xE82E9B) }).Model("Air rival 3"),
        ],
    ];

    /// <summary>The supercar that the player borrows for the first drive.</summary>
    public static VehicleModel Tutorial { get; } = Supercars.Flagship.Model("Tutorial car");

    /// <summary>Ids 1 to 15 are cars, 16 to 20 boats and 21 to 27 aircraft.</summary>
    public static VehicleModel Player(int id) => Players[id - 1];

    /// <summary>One of a realm's rivals; the index wraps around.</summary>
    public static VehicleModel Rival(VehicleRealm realm, int index) => Rivals[(int)realm][index % RivalsPerRealm];
}
