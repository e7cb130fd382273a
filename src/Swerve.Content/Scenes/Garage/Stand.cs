namespace Swerve.Content.Scenes;

/// <summary>A place in the showroom, laid out so that its vehicle sits well in all of the camera's poses.</summary>
/// <param name="Foot">The point of the floor below the vehicle's middle.</param>
/// <param name="Hover">The height of the vehicle's middle; cars and boats rest on the floor whatever it is.</param>
/// <param name="Length">The size that vehicles are brought to.</param>
/// <param name="Angles">How the vehicle is turned.</param>
/// <param name="BestHeading">The direction in which the menu looks at it.</param>
/// <param name="Elevation">From how many degrees above.</param>
sealed record Stand(Vector3 Foot, float Hover, float Length, Vector3 Angles, float BestHeading, float Elevation)
{
    public static readonly Stand Car = new(CarManager.LandSpot, 0.35f, 2.85f, new(0, 4, 0), BestHeading: 146, Elevation: 10);
    public static readonly Stand Boat = new(new(12.25f, 0, -0.31f), 0.4f, 3.7f, new(0, 0, 0), BestHeading: 138, Elevation: 12);
    public static readonly Stand Plane = new(new(-2.75f, 0, -2), 2.2f, 4.5f, new(11, 4, -13), BestHeading: 212, Elevation: 8);
    public static readonly Stand Gift = Car with { Foot = new(4.55f, 0, -5.53f), Angles = new(0, -26, 0) };

    /// <summary>In the order of the vehicle kinds.</summary>
    public static readonly Stand[] All = [Car, Boat, Plane];

    /// <summary>Aircraft are modelled in flight, with most of their bulk toward the tail.</summary>
    static readonly Vector3 AircraftMiddle = new(0, 1.3f, -0.3f);

    /// <summary>How bright the light column's reflection is.</summary>
    const float ReflectedLight = 0.4f;

    /// <summary>What the water leaves of a boat's colours in its reflection.</summary>
    static readonly Color WaterTint = new(0.34f, 0.32f, 0.46f);

    public Vector3 Middle => Foot + Vector3.UnitY * Hover;

    /// <summary>A vehicle and its reflection, for a parent that stands at <paramref name="origin"/>.</summary>
    public Node Display(VehicleModel model, Vector3 origin)
    {
        // Small vehicles stay a little smaller than large ones.
        const float TypicalLength = 4.8f, Evenness = 0.8f;
        // Swept wings reach further from the middle than their span says.
        const float SpanWeight = 1.3f;
        var extent = MathF.Max(model.Size.X * SpanWeight, model.Size.Z);
        var scale = Length / extent * MathF.Min(1, MathF.Pow(extent / TypicalLength, 1 - Evenness));
        var isAloft = model.Realm == VehicleRealm.Air;
        var shown = Posed(withShadow: !isAloft, leader: null);
        var display = new Node("Display", shown) { LocalPosition = Foot - origin };
        // Something held high over the pad would mirror as a larger twin nearer the camera: its light column's soft mirror is enough.
        if (isAloft)
            return display.With(Lift(model, scale));
        var reflection = new Node("Reflection", Posed(withShadow: false, leader: shown)) { LocalScale = new Vector3(1, -1, 1) };
        if (model.Realm == VehicleRealm.Sea)
            InWater(reflection);
        return display.With(reflection);

        Node Posed(bool withShadow, Node? leader)
        {
            var body = model.Build(withShadow);
            body.LocalPosition = isAloft ? -AircraftMiddle : Vector3.Zero;
            var pose = new Node("Pose", body) { LocalAngles = Angles }.At(0, isAloft ? Hover : 0, 0).Scaled(scale);
            return model.Realm == VehicleRealm.Road
                ? pose
                : pose.With(new Afloat { Rise = isAloft ? 0.07f : 0.015f }, new Looming(this, scale, model.Body, leader));
        }
    }

    /// <summary>Water gives back a darker, fainter picture than the floor does, and one that never stands still.</summary>
    static void InWater(Node reflection)
    {
        var murky = new Material("Reflected in water") { Color = WaterTint };
        foreach (var view in reflection.AllBelow<MeshView>())
            view.Material = murky;
        reflection.With(new Ripple());
    }

    /// <summary>What holds an aircraft up: a column of light from the pad to its middle, and its shadow on the pad below.</summary>
    Node Lift(VehicleModel model, float scale)
    {
        var shadow = new Node("Ground", model.BuildShadow()) { LocalAngles = Vector3.UnitY * Angles.Y }.Scaled(scale);
        // Light is added over the floor, which would otherwise dim the reflection as it dims all the others.
        return new Node("Lift", shadow, Beam(1), new Node("Reflection", Beam(ReflectedLight)) { LocalScale = new Vector3(1, -1, 1) });

        Node Beam(float strength) => new Node("Beam") { LocalScale = new Vector3(1, Hover, 1) }.With(new MeshView(LiftBeam(strength), Materials.Additive));
    }

    /// <summary>A column of light, one unit tall, that widens as it rises and fades out at the top, banded so that it reads as a column and not a sheet.</summary>
    static Lazy<Mesh> LiftBeam(float strength) => Meshes.Of($"Lift beam {strength}", mesh =>
    {
        const float Foot = 1.05f, Top = 1.5f, Bands = 7;
        const int Rows = 48;
        var cyan = Color.Hex(Quay.Cyan);
        var glow = new Gradient((0, cyan.WithAlpha(0.55f)), (0.3f, cyan.WithAlpha(0.28f)), (0.85f, cyan.WithAlpha(0.16f)), (1, cyan.WithAlpha(0)));
        var profile = Enumerable.Range(0, Rows + 1).Select(row => row / (float)Rows).Select(share => new Vector2(Foot + (Top - Foot) * share * share, share));
        mesh.Lathe([.. profile], sides: 32, crease: MeshBuilder.Smooth).Repaint((position, _, _) =>
        {
            var band = MathF.Pow(MathF.Abs(MathF.Cos(MathF.PI * position.Y * Bands)), 12);
            var color = glow.At(position.Y);
            return new Paint(color.WithAlpha(strength * color.A * (0.7f + 0.8f * band)));
        });
        mesh.Paint(cyan.WithAlpha(strength)).Torus(new(0, 0.01f, 0), Foot, 0.016f, 48, 4);
    });

    /// <summary>
    /// The boat's and the plane's poses stand at very different distances, and no one size suits them all on a narrow screen.
    /// So the shown one grows as the camera backs away, but never so far that a wingtip leaves the screen or its top reaches
    /// the screens' headings. Its reflection takes whatever size the vehicle has.
    /// </summary>
    sealed class Looming(Stand stand, float scale, Lazy<Mesh> body, Node? leader) : Component
    {
        const float TrueSizeAtLengths = 1.8f;
        const float Least = 0.76f, Most = 1.45f;

        /// <summary>How far from the middle the vehicle may reach, as shares of half the screen: across, and up.</summary>
        const float SideRoom = 0.94f, TopRoom = 0.68f;

        /// <summary>The selection pose keeps the vehicle lower, below the menu's logo and the screens' names.</summary>
        const float SelectionTopRoom = 0.55f;

        const int FitSteps = 10;

        readonly Lazy<Vector3[]> _hull = new(() => Outline(body.Value));
        Vector3[] _reach = [];

        protected override void OnAfterFrame()
        {
            if (leader is not null)
            {
                Node.LocalScale = leader.LocalScale;
                return;
            }
            if (GarageCameraManager.instance is not { } garage || All.ElementAtOrDefault(garage.CarProperty) != stand)
                return;
            var lengths = Vector3.Distance(garage.Camera.Eye, stand.Middle) / stand.Length;
            Node.Scaled(Fitted(garage.Camera, scale * Math.Clamp(lengths / TrueSizeAtLengths, Least, Most)));
        }

        /// <summary>The points of a body that reach furthest in 26 directions: the box's corners would stand well clear of a wing.</summary>
        static Vector3[] Outline(Mesh mesh)
        {
            var directions = new List<Vector3>();
            for (var x = -1; x <= 1; x++)
                for (var y = -1; y <= 1; y++)
                    for (var z = -1; z <= 1; z++)
                        if ((x, y, z) != (0, 0, 0))
                            directions.Add(new Vector3(x, y, z));
            return [.. directions.Select(direction => mesh.Vertices.MaxBy(vertex => Vector3.Dot(vertex.Position, direction)).Position).Distinct()];
        }

        /// <summary>The largest size up to <paramref name="wanted"/> at which the whole vehicle stays in its room.</summary>
        float Fitted(Camera camera, float wanted)
        {
            var (hull, model) = (_hull.Value, Node.Children[0]);
            var topRoom = GameConfig.CameraState is GarageCameraState.CarSelectCamera or GarageCameraState.CarInfoCamera ? SelectionTopRoom : TopRoom;
            if (_reach.Length != hull.Length)
                _reach = new Vector3[hull.Length];
            // Measured from the pivot, at size 1, so that any size is a multiple of it.
            for (var i = 0; i < hull.Length; i++)
                _reach[i] = (model.ToWorld(hull[i]) - Node.Position) / Node.LocalScale.X;
            if (Fits(wanted))
                return wanted;
            var (small, large) = (wanted * Least / Most, wanted);
            for (var step = 0; step < FitSteps; step++)
            {
                var middle = (small + large) / 2;
                (small, large) = Fits(middle) ? (middle, large) : (small, middle);
            }
            return small;

            bool Fits(float size)
            {
                var half = Screen.Size / 2;
                foreach (var point in _reach)
                {
                    var seen = camera.ToScreen(Node.Position + point * size);
                    var (across, up) = ((seen.X - half.X) / half.X, (seen.Y - half.Y) / half.Y);
                    if (seen.Z <= 0 || MathF.Abs(across) > SideRoom || up > topRoom)
                        return false;
                }
                return true;
            }
        }
    }

    /// <summary>Stretches and sways a reflection a little, as the water's swell would.</summary>
    sealed class Ripple : Component
    {
        const float Stretch = 0.05f, Widen = 0.015f, Sway = 0.03f;

        protected override void OnFrame()
        {
            var (slow, quick) = (MathF.Sin(Time.Now * 1.7f), MathF.Sin(Time.Now * 4.3f));
            Node.LocalScale = new Vector3(1 + Widen * quick, -(1 + Stretch * slow), 1);
            Node.LocalPosition = new Vector3(Sway * quick, 0, 0);
        }
    }

    sealed class Afloat : Component
    {
        const float RollDegrees = 1.6f;

        (Vector3 Position, Vector3 Angles) _rest;

        public float Rise { get; init; }

        protected override void OnCreate() => _rest = (Node.LocalPosition, Node.LocalAngles);

        protected override void OnFrame()
        {
            Node.LocalPosition = _rest.Position + Vector3.UnitY * Rise * MathF.Sin(Time.Now * 1.4f);
            Node.LocalAngles = _rest.Angles + Vector3.UnitZ * RollDegrees * MathF.Sin(Time.Now * 0.9f);
        }
    }
}
