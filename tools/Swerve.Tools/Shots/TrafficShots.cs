/*
 * Builds two staged line-ups for each entry of Realms, one of traffic models and one of the
 * player's vehicles, both filtered by the model's realm. LineUp dresses an empty stage, sets the
 * models out in a grid and adds the camera.
 */
using Swerve.Content.Models;

namespace Swerve.Tools.Shots;

/// <summary>Each realm's traffic, and its racers, lined up on its own road and seen from behind and above as the player sees them.</summary>
sealed class TrafficShots : IShotSet
{
    const int Columns = 3;
    const float ColumnWidth = 3.6f;
    const float RowLength = 12;

    static readonly (VehicleRealm Realm, LevelEnviorment Place)[] Realms =
        [(VehicleRealm.Road, LevelEnviorment.City), (VehicleRealm.Sea, LevelEnviorment.Sea), (VehicleRealm.Air, LevelEnviorment.Air)];

    public IEnumerable<Shot> Shots => Realms.SelectMany(realm => new[]
    {
        LineUp($"traffic-{realm.Realm}", realm.Place,
            Enum.GetValues<CarType>().Where(type => type != CarType.Boss).Select(TrafficModels.Of).Where(model => model.Realm == realm.Realm)),
        LineUp($"racers-{realm.Realm}", realm.Place,
            Enumerable.Range(1, VehicleModels.PlayerCount).Select(VehicleModels.Player).Where(model => model.Realm == realm.Realm)),
    });

    static Shot LineUp(string name, LevelEnviorment place, IEnumerable<VehicleModel> models) => Shot.Staged(name.ToLowerInvariant(), () =>
    {
        Place.Dress(place, DayTime.Day);
        Asset.Spawn(Place.Pieces(place)[0].ToString()).At(0, 0, -20);
        // Fills rows of three from left to right, centred on the road. Model 5 is in column 2 of
        // row 1, so it stands at x = (2 - 1) * 3.6 = 3.6 and z = 1 * 12 = 12.
        foreach (var (i, model) in models.Index())
            model.Build().At((i % Columns - 1) * ColumnWidth, 0, i / Columns * RowLength);
        Shot.CameraAt(new Vector3(0, 16, -24), new Vector3(0, 1, 12), fieldOfView: 36);
    }, seconds: 0.5f);
}
