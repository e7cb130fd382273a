/*
 * Registers the garage's builder with the catalog: it raises the quay, then the screen effects,
 * then the camera. The camera hangs in a rig below the manager's node, and that same node carries
 * the clip player, since a clip looks for the manager on its root. Rig and camera both start in
 * the selection pose for land vehicles.
 */
namespace Swerve.Content.Scenes;

/// <summary>The garage: a showroom on a quay at dusk, and its camera.</summary>
public static class GarageScene
{
    public static void Register(Catalog catalog) => catalog.AddScene(SceneNames.Garage, () =>
    {
        Quay.Build();
        new Node("Post-process Volume").Add<ScreenEffects>();
        BuildCamera();
    });

    static void BuildCamera()
    {
        var start = GaragePose.Selection[CarConfig.Land];
        var camera = new Node("Main Camera") { LocalPosition = start.CameraPosition, LocalAngles = start.CameraAngles }.With(
            new Camera { Near = 0.25f },
            // Any lower, and the camera would look up through the floor.
            new CameraOrbit { Enabled = false, minRotX = -3, maxRotX = 60, rotXSpeedModifier = 9, rotYSpeedModifier = 14 },
            new Gesture { Enabled = false },
            new CameraTweener { Enabled = false, normalPosition = start.CameraPosition },
            new GestureDetection { Enabled = false });
        var black = new Node("Black", Kit.Block("Cover", Panels.Theme.Backdrop)).With(new Canvas());
        // GarageFlights reaches the camera by the path "Rig/Main Camera" from the manager's node,
        // so these two names and this nesting have to match it.
        var rig = new Node("Rig", camera) { LocalPosition = start.RigPosition, LocalAngles = start.RigAngles };
        var manager = new Node("GarageCamera", rig);
        manager.Add(new GarageCameraManager
        {
            Camera = camera.Get<Camera>(),
            CamAnim = manager.Add(new ClipPlayer(GarageFlights.All())),
            Black = black,
            Canvas = new Node("Canvas"),
            Car = new Node("Car", Quay.GiftPodium(), Stand.Gift.Display(VehicleModels.Player(GameManagerEX.GiftVehicleId), Vector3.Zero)).Inactive(),
        });
    }
}
