namespace Swerve.Content.Models;

/// <summary>The models of the player's vehicles and of the rivals.</summary>
public static class VehicleModels
{
    public const int PlayerCount = 27;
    public const int RivalsPerRealm = 3;

    static readonly VehicleModel Any = new(VehicleRealm.Road, new(2, 1.3f, 4.6f), Meshes.Of("Any", mesh => mesh.Box(new(0, 0.7f, 0), new(2, 1, 4.6f))))
    {
        Wheels = [.. new[] { "WheelFL", "WheelFR", "WheelRL", "WheelRR" }.Select(name => new TurningPart(name, default, 0.4f, Meshes.Of("None", _ => { })))],
        Exhausts = VehicleModel.Paired(new Vector3(0.5f, 0.4f, -2.3f)),
        TailLights = VehicleModel.Paired(new Vector3(0.7f, 0.8f, -2.3f)),
    };

    /// <summary>The supercar that the player borrows for the first drive.</summary>
    public static VehicleModel Tutorial => Any;

    /// <summary>Ids 1 to 15 are cars, 16 to 20 boats and 21 to 27 aircraft.</summary>
    public static VehicleModel Player(int id) => id <= 15 ? Any : Any with { Realm = id <= 20 ? VehicleRealm.Sea : VehicleRealm.Air, Wheels = [] };

    /// <summary>One of a realm's rivals; the index wraps around.</summary>
    public static VehicleModel Rival(VehicleRealm realm, int index) => Any with { Realm = realm, Wheels = realm == VehicleRealm.Road ? Any.Wheels : [] };
}
