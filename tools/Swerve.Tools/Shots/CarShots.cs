using Swerve.Content.Models;

namespace Swerve.Tools.Shots;

/// <summary>Each car alone on the city road, from behind and above as in a race, and from its front corner, to compare faces and tails.</summary>
sealed class CarShots : IShotSet
{
    static readonly (string View, Vector3 Eye, Vector3 LookAt, float FieldOfView)[] Views =
    [
        ("rear", new(0, 4.4f, -10), new(0, 0.8f, 0), 34),
        ("front", new(6.4f, 2.2f, 8.6f), new(0, 0.6f, 0), 34),
    ];

    public IEnumerable<Shot> Shots =>
        from id in Enumerable.Range(1, VehicleModels.PlayerCount)
        where VehicleModels.Player(id).Realm == VehicleRealm.Road
        from view in Views
        select Shot.Staged($"car-{id:00}-{view.View}", () =>
        {
            Place.Dress(LevelEnviorment.City, DayTime.Day);
            Asset.Spawn(Place.Pieces(LevelEnviorment.City)[0].ToString()).At(0, 0, -20);
            VehicleModels.Player(id).Build();
            Shot.CameraAt(view.Eye, view.LookAt, view.FieldOfView);
        }, seconds: 0.3f);
}
