namespace Swerve.Content.Models;

/// <summary>The player's vehicles on display: their templates for the garage and their pictures for the cards.</summary>
public static class Showroom
{
    const float FieldOfView = 22;
    const float FrameAspect = 1.5f;
    const float FrameFill = 0.94f;

    static readonly Atmosphere Studio = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.25f, 0.8f, 0.55f)),
        SunColor = new Color(0.55f, 0.53f, 0.48f),
        AmbientSky = new Color(0.62f, 0.63f, 0.7f),
        AmbientEquator = new Color(0.62f, 0.61f, 0.68f),
        AmbientGround = new Color(0.42f, 0.38f, 0.5f),
    };

    public static void Register(Catalog catalog)
    {
        foreach (var id in Enumerable.Range(1, VehicleModels.PlayerCount))
        {
            catalog.AddTemplate($"ShowCar{id}", () => Exhibit(id));
            catalog.Add($"VehiclePicture{id}", () => new ModelPicture($"Vehicle{id}", () => Portrait(VehicleModels.Player(id))));
        }
    }

    /// <summary>A front three-quarter view that fills a 3:2 frame.</summary>
    public static ModelShot Portrait(VehicleModel model) => model.Realm switch
    {
        VehicleRealm.Road => Shot(model, pitch: 14, yaw: 220),
        VehicleRealm.Sea => Shot(model, pitch: 22, yaw: 220),
        _ => Shot(model, pitch: 28, yaw: 212),
    };

    /// <summary>A view along the given angles that fills a 3:2 frame.</summary>
    public static ModelShot Shot(VehicleModel model, float pitch, float yaw)
    {
        var view = Maths.Rotation(new Vector3(pitch, yaw, 0));
        var points = model.Pieces
            .SelectMany(
                piece => piece.Mesh.Value.Vertices.Select(vertex => Vector3.Transform(vertex.Position + piece.Position, Quaternion.Inverse(view))))
            .ToArray();

        // Each edge of the frame is a plane through the eye; pushing all four against the model gives the closest eye.
        var spread = new Vector2(FrameAspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.Radians) * FrameFill;
        var high = points.Select(point => new Vector2(point.X, point.Y) - spread * point.Z).Aggregate(Vector2.Max);
        var low = points.Select(point => new Vector2(point.X, point.Y) + spread * point.Z).Aggregate(Vector2.Min);
        var back = (high - low) / (2 * spread);
        var eye = Vector3.Transform(new Vector3((high + low) / 2, -MathF.Max(back.X, back.Y)), view);

        var material = new Material("Portrait") { LightsOn = true };
        return new ModelShot(
            [.. model.Pieces.Select(piece => (piece.Mesh.Value, material, Matrix4x4.CreateTranslation(piece.Position)))],
            eye, eye + Vector3.Transform(Vector3.UnitZ, view) * eye.Length(), FieldOfView, Studio);
    }

    static Node Exhibit(int id)
    {
        var model = VehicleModels.Player(id);
        var (stand, spot, layer) = model.Realm switch
        {
            VehicleRealm.Road => (Stand.Car, CarManager.LandSpot, CarManager.LandLayer),
            VehicleRealm.Sea => (Stand.Boat, CarManager.WaterSpot, CarManager.SeaLayer),
            _ => (Stand.Plane, Stand.Plane.Foot, 0),
        };
        // Cars and boats are put in place by the garage; an aircraft brings its own place.
        var exhibit = new Node($"ShowCar{id}") { Layer = layer, LocalPosition = model.Realm == VehicleRealm.Air ? spot : Vector3.Zero };
        return exhibit.With(Scene.Name == SceneNames.Garage ? stand.Display(model, spot) : model.Build());
    }
}
