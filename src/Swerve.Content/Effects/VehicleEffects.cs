/*
 * Assembles the effect nodes of a vehicle from its size, realm, exhausts and lights. Racer is the
 * full set: it builds each container, hangs it under one root and hands it to a CarEffect, with
 * everything but the wake and the crash mounts switched off at first. SpeedLines and LaneChange
 * build single effects, also switched off. The private builders below share MiddleHeight for their
 * placing, and take their sprays from Sprays and their flames and halos from Glows.
 */
using static Swerve.Content.Effects.Sprays;

namespace Swerve.Content.Effects;

/// <summary>The effects that a vehicle carries, fitted to the exhausts, lights and size of its model.</summary>
public static partial class VehicleEffects
{
    /// <summary>
    /// ShieldBubble writes the same 1.3 as a literal for aircraft, so a change here needs one there
    /// to keep the shield centred on the other effects.
    /// </summary>
    const float HoverHeight = 1.3f;

    /// <summary>Two ribbons that wind round a vehicle of radius 1 and length 1, and fade behind it.</summary>
    static readonly Lazy<Mesh> Helix = Meshes.Of("Stunt helix", mesh =>
    {
        const int Steps = 24;
        // Side -1 mirrors both X and Y, which puts the violet ribbon half a turn away from the
        // gold one: they start at X = -1 and X = 1.
        foreach (var (color, side) in new[] { (Gold, 1), (NitroViolet, -1) })
        {
            // The triangle count before the tube marks where this ribbon begins, so that the
            // repaint leaves the ribbon made earlier with its own colour.
            var first = mesh.TriangleCount;
            // Steps + 1 points are needed for t to reach 1 and close the full turn. Z runs from
            // 0.5 to -0.7, a little past the tail of a vehicle of length 1.
            var path = Enumerable.Range(0, Steps + 1).Select(step => step / (float)Steps)
                .Select(t => new Vector3(MathF.Cos(t * MathF.Tau) * side, -MathF.Sin(t * MathF.Tau) * side, 0.5f - 1.2f * t));
            mesh.Tube([.. path], 0.06f, sides: 4, endRadius: 0.015f);
            // Undoes the Z formula of the path to get t back from a point: z = -0.1 gives 0.6 /
            // 1.2 = 0.5, the middle of the gradient.
            mesh.Repaint((point, _, _) => new Paint(Glowing(color).At((0.5f - point.Z) / 1.2f)), first);
        }
    });

    /// <summary>All effects of the player's vehicle or a rival's, with their <see cref="CarEffect"/>.</summary>
    public static Node Racer(VehicleModel model)
    {
        var (side, middle) = (model.Size.X / 2, MiddleHeight(model));
        // The root must exist before the CarEffect is set up, because Off and Mount attach their
        // nodes to it while the initialiser runs.
        var root = new Node("Effects", Wake(model, isRacer: true));
        return root.With(new CarEffect
        {
            speedLineContainer = Off(RushingAir()),
            traillightContainer = Off(LightTrails(model)),
            sparkContainer = Off(Touchdown(model)),
            spurtContainer = Off(Boost("Spurt", model, NitroBlue, NitroViolet, length: 3.4f).With(WarpStreaks())),
            smallSprintContainer = Off(Boost("SmallSprint", model, Gold, Ember, length: 2)),
            stuntContainer = Off(StuntSwirl(model)),
            protectContainer = Off(ShieldBubble.Build(model)),
            crashContainer = Mount("Crash", new(0, middle + 0.4f, model.Size.Z * 0.42f)),
            leftCrashContainer = Mount("LeftCrash", new(-side, middle, 0.4f)),
            rightCrashContainer = Mount("RightCrash", new(side, middle, 0.4f)),
        });

        // Attaches the container to the root and returns it switched off, so it can be assigned in
        // the same expression.
        Node Off(Node container)
        {
            container.SetParent(root);
            return container.Inactive();
        }

        // Adds an empty node that stays active and fetches it again by name, so each mount needs a
        // name of its own under the root.
        Node Mount(string name, Vector3 position) => root.With(new Node(name) { LocalPosition = position })[name];
    }

    /// <summary>The slipstream that traffic shows while the player is right behind it.</summary>
    public static Node SpeedLines(VehicleModel model) => Emitter(
        "SpeedLine",
        new(0, MiddleHeight(model) + 0.2f, -model.Size.Z / 2),
        Streaks with { Rate = 34, Area = new(model.Size.X / 2, 0.5f, 0.5f), Velocity = new(0, 0, -32), Scatter = default }).Inactive();

    /// <summary>The blinker of a lane change to the left (-1) or the right (1).</summary>
    public static Node LaneChange(VehicleModel model, int direction)
    {
        const float BlinkSeconds = 0.36f;
        // The direction serves as the sign of X, so -1 puts the lamp on the left and 1 on the
        // right, just behind the rear end.
        var lamp = new Vector3(direction * model.Size.X * 0.45f, MiddleHeight(model) + 0.15f, -model.Size.Z / 2 - 0.15f);
        return new Node(direction < 0 ? "ChangeLeftLane" : "ChangeRightLane", Glows.Halo(lamp, Color.Hex(0xFFB020), 0.8f))
            .Looping(BlinkSeconds, clip => clip.Show("Halo", 0, BlinkSeconds * 0.6f))
            .Inactive();
    }

    /// <summary>
    /// Cars and boats share 0.65; only aircraft sit higher.
    /// </summary>
    static float MiddleHeight(VehicleModel model) => model.Realm == VehicleRealm.Air ? HoverHeight : 0.65f;

    static Node RushingAir() => BesideTheCar("SpeedLine", Streaks);

    static Node WarpStreaks() =>
        BesideTheCar("Warp", Streaks with { Rate = 44, Size = (0.14f, 0.26f), Stretch = 0.1f, Tints = [NitroBlue, Color.Hex(0xD49BFF)] });

    /// <summary>A spray to either side, so that the road ahead stays clear.</summary>
    static Node BesideTheCar(string name, ParticleStyle streaks)
    {
        // The with expression copies the style, so the shared Streaks keeps its own area.
        streaks = streaks with { Area = new(1.6f, 3.8f, 4) };
        return new Node(name, Emitter("Left", new(-4.4f, 4.2f, 20), streaks), Emitter("Right", new(4.4f, 4.2f, 20), streaks));
    }

    static Node Boost(string name, VehicleModel model, Color color, Color tip, float length)
    {
        // The first exhaust gives height and depth, and X = 0 centres the embers between the
        // pipes. A model without exhausts gets the middle of its rear end instead, and no flames.
        var tail = model.Exhausts.Count > 0 ? model.Exhausts[0] with { X = 0 } : new Vector3(0, MiddleHeight(model), -model.Size.Z / 2);
        // Dividing by the square root keeps the summed cross-section of the flames equal: one
        // exhaust gets 0.4, two get about 0.28 and four get 0.2. Max prevents a division by zero
        // when there are none.
        var radius = 0.4f / MathF.Sqrt(Math.Max(1, model.Exhausts.Count));
        var embers = Sparks.Streaming(50) with
        {
            Area = new(0.5f, 0.1f, 0.2f),
            Velocity = new(0, 0.8f, -14),
            Scatter = new(2, 1.2f, 3),
            Gravity = 0,
            Colors = new((0, Color.White), (0.3f, color), (1, tip.WithAlpha(0))),
        };
        var boost = new Node(name, Emitter("Embers", tail, embers, Shockwave(color, 5)));
        foreach (var exhaust in model.Exhausts)
            boost.With(Glows.Flame(exhaust, color, tip, radius, length));
        // The pool of light lies on the ground, just behind the tail, so aircraft go without it.
        return model.Realm == VehicleRealm.Air ? boost : boost.With(Glows.Pool(tail with { Y = 0.1f, Z = tail.Z - 1 }, color.WithAlpha(0.55f), 3.2f, 5));
    }

    static Node LightTrails(VehicleModel model)
    {
        var overtake = Ribbons("Overtake", model.TailLights, Color.Hex(0xFF3B30), 0.34f)
            .With(Emitter("Glints", new(0, MiddleHeight(model), 0), Glints(Gold, 12), Shockwave(Gold, 7)));
        // The trigger names, the state names and the names of the two child nodes must match,
        // since State compares and looks up by these strings.
        return new Node("Traillight", overtake.Inactive(), Ribbons("UseNitro", model.TailLights, NitroViolet, 0.22f).Inactive()).With(
            new StateAnimator(State("Idle"), State("Overtake"), State("UseNitro")).OnTrigger("Overtake").OnTrigger("UseNitro"));

        // A clip of no length that sets both children at once, so entering one state also switches
        // the other ribbons off. Idle matches neither name and turns both off.
        static Clip State(string name) => new Clip(name, 0).Track("", (node, _) =>
            (node["Overtake"].IsActive, node["UseNitro"].IsActive) = (name == "Overtake", name == "UseNitro"));
    }

    /// <summary>
    /// Makes one trail per point, so an empty list gives a bare node. Each trail narrows to half
    /// its width.
    /// </summary>
    static Node Ribbons(string name, IEnumerable<Vector3> points, Color color, float width, float seconds = 0.06f) => new(name,
    [
        .. points.Select(point => new Node("Ribbon") { LocalPosition = point }.With(
            new Trail { Seconds = seconds, StartWidth = width, EndWidth = width / 2, Blend = Blend.Alpha, Colors = Glowing(color) })),
    ]);

    static Node Touchdown(VehicleModel model)
    {
        // Used as the area of the puff, sparks and splash, so that they rise from under the whole
        // vehicle and not from a single point.
        var footprint = new Vector3(model.Size.X / 2, 0.05f, model.Size.Z / 3);
        var puff = Smoke with { Area = footprint, Velocity = new(0, 1, -7), Scatter = new(6, 0.6f, 2), Colors = Fading(Color.White.WithAlpha(0.45f)) };
        // Road vehicles throw sparks, boats throw water, and the remaining realm, aircraft, gets a
        // ring, with nothing to scrape against.
        return model.Realm switch
        {
            VehicleRealm.Road =>
                Emitter("Spark", new(0, 0.15f, -0.6f), puff, Sparks with { Area = footprint, Rate = 90, Duration = 0.3f, Velocity = new(0, 3, -9) }),
            VehicleRealm.Sea => Emitter("Spark", new(0, 0.15f, 0), Splash with { Area = footprint, Burst = 22 }),
            _ => Emitter("Spark", new(0, 0.6f, 0), puff, Shockwave(Color.White, 8)),
        };
    }

    static Node StuntSwirl(VehicleModel model)
    {
        var reach = model.Size.X / 2 + 0.7f;
        // The helix has radius 1 and length 1, so this scale fits it to the vehicle. X and Y share
        // one reach, which keeps it round while it spins.
        var swirl = new Node("Swirl") { LocalScale = new(reach, reach, model.Size.Z) }.With(new MeshView(Helix, Materials.Shadow));
        // The burst of 0 is deliberate: the stars come only from the stream of 40.
        return Emitter("Stunt", new(0, MiddleHeight(model), 0), Glints(Gold, 0).Streaming(40) with { Velocity = new(0, 0, -8), Area = new(reach, 1, 2) })
            .With(swirl.Spinning(Vector3.UnitZ, 0.3f));
    }
}
