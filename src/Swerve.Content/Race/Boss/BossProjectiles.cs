/*
 * Builds the nodes that the boss fight puts on the road: the pickup, the obstacle and the dart.
 * Each public method returns a new node tree with its trigger or controller attached, while the
 * meshes are lazy static fields. Pickup and Dart show the same missile mesh, so a caught missile
 * keeps its shape when it flies. Pickup and Mine both use Marker, whose colour and arrow direction
 * tell what to catch from what to dodge.
 */
using static Swerve.Content.Effects.Sprays;
using static Swerve.Content.Race.BossLook;

namespace Swerve.Content.Race;

/// <summary>What the boss fight puts on the road: green missiles to catch, red mines to dodge, and the dart that a caught missile becomes.</summary>
static class BossProjectiles
{
    /// <summary>Slow enough for any vehicle to catch up within the pick-up's life, even just after a crash.</summary>
    const float PickupSpeed = 30;

    /// <summary>
    /// Used for the flying drone, which adds 0.4 and so hovers at 1.7; the sea mine has its own
    /// height of 1.
    /// </summary>
    const float MineHeight = 1.3f;

    /// <summary>A green that stands out from water too.</summary>
    static readonly Color Lime = Color.Hex(0x9BFB12);

    static readonly Paint Warning = Paint.Glow(0xF02614, 0.45f);

    /// <summary>
    /// Modelled with its nose towards +z, which Dart relies on when its flight turns the art to
    /// face the target. Pickup tilts it by -70 degrees to stand it up.
    /// </summary>
    static readonly Lazy<Mesh> Missile = Meshes.Of("Boss missile", mesh =>
    {
        var green = Paint.Glow(0x00E780, 0.6f);
        mesh.Paint(Paint.Glow(0xFFFFFF, 0.4f)).Cylinder(new(0, 0, -1), new(0, 0, 0.6f), 0.36f);
        mesh.Paint(green).Cone(new(0, 0, 0.6f), new(0, 0, 1.5f), 0.36f).Cylinder(new(0, 0, -0.2f), new(0, 0, 0.1f), 0.38f);
        for (var fin = 0; fin < 4; fin++)
        {
            using (mesh.At(0, 0, 0, roll: 45 + fin * 90))
                mesh.ExtrudeX([new(-1.3f, 0.85f), new(-0.8f, 0.8f), new(-0.3f, 0.3f), new(-1, 0.3f)], -0.05f, 0.05f);
        }
    });

    static readonly Lazy<Mesh> Hoop = Meshes.Of("Boss hoop", mesh =>
    {
        // The torus lies flat until it is pitched by 90 degrees, which makes the ring face along
        // the road.
        using (mesh.At(0, 0, 0, pitch: 90))
            mesh.Paint(Lime).Torus(default, 1.7f, 0.16f, segments: 20, sides: 4);
    });

    static readonly Lazy<Mesh> SeaMine = Meshes.Of("Boss sea mine", mesh =>
    {
        mesh.Paint(Warning).Blob(default, new(1.25f), sides: 12, paint: (band, _) => band is 2 ? Iron : Warning);
        // Each of the six circle points gives two spikes, one level and one raised, twelve in all.
        // Both directions are about 1 long, so a spike starts at 1.1, inside the body's radius of
        // 1.25, and ends at 1.85.
        foreach (var spike in Outline.Circle(1, 6)
            .SelectMany(point => new Vector3[] { new(point.X, 0.05f, point.Y), new(point.Y * 0.6f, 0.8f, point.X * 0.6f) }))
            mesh.Paint(Hazard).Cone(spike * 1.1f, spike * 1.85f, 0.24f, sides: 4);
    });

    static readonly Lazy<Mesh> Drone = Meshes.Of("Boss drone", mesh =>
    {
        mesh.Paint(Iron).Sphere(default, 0.95f, sides: 8, MeshBuilder.Faceted);
        // The eye sits on the -z side, towards the player. Obstacle spins the drone about z, so
        // the eye keeps facing that way while the star turns around it.
        mesh.Paint(Paint.Glow(0xFFE23C)).Sphere(new(0, 0, -0.65f), 0.5f, sides: 8);
        mesh.Paint(Warning).ExtrudeZ(Outline.Star(6, 1.8f, 1.05f), -0.15f, 0.15f);
    });

    public static Node Pickup() => new Node("Buff",
        Marker(Lime, beamHeight: 9, arrowDirection: 1),
        new Node("Hoop", Glows.Halo(new(0, 0, 0.5f), Lime.WithAlpha(0.7f), 2.8f)).At(0, 1.9f, 0).With(new MeshView(Hoop, Materials.Glow)),
        new Node("Spin", new Node("Missile").Turned(-70, 0, 0).With(new MeshView(Missile, Materials.Lit))).At(0, 1.8f, 0).Spinning(Vector3.UnitY, 1.2f))
        .With(new Trigger { Center = new(0, 3, 0), Size = new(2.6f, 6, 3) }, new BuffController { speed = PickupSpeed });

    public static Node Obstacle()
    {
        // Both models are built and the drone starts hidden, so one template serves sea and sky.
        // The names are BossAtkController's constants; keep using them here.
        var mine = Mine(BossAtkController.RoadModel, SeaMine, Vector3.UnitY, height: 1).At(0, BossCombatLogic.ObstacleDepth, 0);
        var drone = Mine(BossAtkController.SkyModel, Drone, Vector3.UnitZ, MineHeight + 0.4f).Inactive();
        // Tall enough to reach the vehicle from either height that an obstacle is put at.
        return new Node("BossAtk", mine, drone).With(new Trigger { Center = new(0, 2.4f, 0), Size = new(2.2f, 4.8f, 2.4f) }, new BossAtkController());
    }

    public static Node Dart()
    {
        // DartFlight sits on the Art node and scales its child by the name "Missile", and the clip
        // below uses the same paths, so renaming either node breaks them.
        var missile = new Node("Missile", Glows.Flame(new(0, 0, -1), Gold, Ember, radius: 0.35f, length: 2.2f)).With(
            new MeshView(Missile, Materials.Lit),
            new Particles(
                Smoke.Streaming(40) with { Area = default, Velocity = new(0, 0, -14), Scatter = new(0.6f), Size = (0.3f, 0.5f), Colors = Fading(Color.White) }));
        var impact = Emitter("Impact", default, Fire.Enlarged(6, 1.6f), Debris.Enlarged(4, 1.5f), Flash(Color.White, 34, 0.3f), Shockwave(Gold, 50, 0.5f));
        // Showing the missile from 0 to 0 hides it for the whole clip, while the impact appears at
        // once. All the art is gone after 1.6 seconds.
        var explosion = new Clip("Dart_Hit", 1.6f).Show("Art/Missile", 0, 0).Show("Art/Impact", 0).Show("Art", 0, 1.6f)
            .Event(0, _ => EffectManager.instance.PlayCarSfx(Sounds.DartHit));
        return new Node("Dart", new Node("Art", missile, impact.Inactive()).With(new DartFlight())).With(new ClipPlayer(explosion), new Dart());
    }

    static Node Mine(string name, Lazy<Mesh> mesh, Vector3 spinAxis, float height) => new(name,
        Marker(Danger, beamHeight: 5, arrowDirection: -1),
        Glows.Halo(new(0, height, 1.5f), Danger.WithAlpha(0.6f), 2.9f),
        new Node("Mine").At(0, height, 0).With(new MeshView(mesh, Materials.Lit)).Spinning(spinAxis, 1.5f));

    /// <summary>A beam and a lit stretch of road that give away a thing's lane from afar.</summary>
    static Node Marker(Color color, float beamHeight, int arrowDirection) => new Node("Marker").With(new MeshView(
        Meshes.Of($"Boss marker {color}", mesh =>
        {
            // The beam is lit at road level and fades to clear at its top, as the colours follow
            // the corners in order.
            var (lit, clear) = (color.WithAlpha(0.8f), color.WithAlpha(0));
            mesh.Polygon([new(-1.1f, 0, 1), new(-1.1f, beamHeight, 1), new(1.1f, beamHeight, 1), new(1.1f, 0, 1)], colors: [lit, clear, clear, lit]);
            using (mesh.At(0, 0.1f, 0))
                mesh.LaneGlow(color.WithAlpha(0.85f), endZ: -75);
            // Six chevrons lead towards the player from z -5.5 to -33, fading from 0.74 to 0.19
            // opacity. They lie at 0.12, just above the lane glow at 0.1, so the two do not
            // flicker into each other.
            for (var i = 1; i <= 6; i++)
            {
                using (mesh.At(0, 0.12f, -5.5f * i, yaw: arrowDirection > 0 ? 0 : 180))
                    mesh.Paint(Color.White.WithAlpha(0.85f - 0.11f * i)).Chevron(0, width: 2.4f, depth: 1.8f, thickness: 2.6f);
            }
        }),
        Materials.Shadow));
}
