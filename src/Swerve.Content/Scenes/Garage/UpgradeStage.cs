namespace Swerve.Content.Scenes;

/// <summary>
/// The showroom brought into a race's scene for the upgrade screen that a lost race opens, so that the vehicle stands on its
/// own pad there as it does in the garage. While it lives, only the showroom is seen, in its own light.
/// </summary>
static class UpgradeStage
{
    const int Layer = 21;

    public static void Register(Catalog catalog) => catalog.AddTemplate(UIUpGradeDialog.StageKey, Build);

    static Node Build()
    {
        var model = VehicleModels.Player(CarManager.Instance.CurShowCarConfig?.carId ?? GameManagerEX.Instance.CurUseVehicle);
        var kind = model.Realm switch { VehicleRealm.Road => CarConfig.Land, VehicleRealm.Sea => CarConfig.Sea, _ => CarConfig.Air };
        var stand = Stand.All[kind];
        var camera = new Node("Camera").With(new Camera { Near = 0.25f, LayerMask = 1 << Layer }, new Drift(stand));
        var stage = new Node(UIUpGradeDialog.StageKey, Quay.Set(), stand.Display(model, Vector3.Zero)).With(new Takeover());
        // The camera is enabled last of all, which makes it the one that the screen shows.
        stage.With(camera);
        foreach (var node in stage.Subtree())
            node.Layer = Layer;
        return stage;
    }

    /// <summary>Looks at the vehicle as the garage's upgrade screen does, high in the screen above the rows, drifting slowly to and fro.</summary>
    sealed class Drift(Stand stand) : Component
    {
        const float Period = 26, Degrees = 13, TiltUp = -13;

        /// <summary>The garage fits a boat or a plane to the screen as its camera moves; here they simply stand further off.</summary>
        readonly float _distance = stand == Stand.Car ? 1.1f : 1.5f;

        protected override void OnAfterFrame()
        {
            var wave = float.SinPi(2 * Time.Now / Period);
            GarageFlights.Circle(Node, stand, Degrees * wave, elevation: stand.Elevation + 1.5f * wave, distance: _distance, tiltUp: TiltUp);
        }
    }

    /// <summary>Puts the race's own light and effects aside for as long as the stage lives, and gives them back after.</summary>
    sealed class Takeover : Component
    {
        List<Component> _putAside = [];
        bool _wereLightsOn;

        protected override void OnEnable()
        {
            _wereLightsOn = Materials.Lit.LightsOn;
            Materials.Lit.LightsOn = true;
            _putAside = [.. Scene.Roots.Where(root => root != Node).SelectMany(root => root.AllBelow<Component>()).Where(ColoursThePicture)];
            _putAside.ForEach(component => component.Enabled = false);
        }

        protected override void OnDisable()
        {
            Materials.Lit.LightsOn = _wereLightsOn;
            _putAside.Where(component => component.IsAlive()).ToList().ForEach(component => component.Enabled = true);
            _putAside = [];
        }

        static bool ColoursThePicture(Component component) =>
            component is { Enabled: true } and (Light or WorldBend or FullScreenPass or ScreenEffects or Canvas { WorldUnit: not null });
    }
}
