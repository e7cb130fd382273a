/*
 * Builds the room for the chest and the two clips that play in it. Build hangs walls, pedestal,
 * chest and sprays under a "Hall" node that starts inactive, then sets the room in front of the
 * camera's planned view. Drop shows the hall and lets the chest fall; Open rattles it, throws back
 * the lid and sets off the burst. Both reach their nodes by path and scale the chest through
 * Squash. The other methods shape the meshes and particles that Build asks for.
 */
namespace Swerve.Content.Scenes;

/// <summary>The hall in which a chest drops onto its pedestal and bursts open. The camera looks along its +z.</summary>
static class ChestRoom
{
    const float CameraDistance = 1.9f, PedestalHeight = 0.6f, ChestScale = 0.72f;
    const float LandingSeconds = 0.5f, BurstSeconds = 0.45f;
    const float WallRadius = 6.5f;
    /// <summary>
    /// Paths start below the room, which carries the ClipPlayer, and must match the node names
    /// given in Build.
    /// </summary>
    const string Chest = "Hall/Pedestal/Chest", Lid = $"{Chest}/Lid";

    static readonly Color Warm = Color.Hex(0xFFD666), Amber = Color.Hex(0xFFB520, 0.26f);

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(SettlementDialog.BoxRoomKey, Build);
        catalog.AddTemplate("ChestPanel", ChestPanel.Build);
    }

    static Node Build()
    {
        var view = ChestCamera.ChestInPlace;
        var clips = new ClipPlayer(Drop(), Open());
        // ChestLighting sits on the hall and not on the room, so it switches the level's lights
        // off only when Drop shows the hall. The room itself stays active.
        var hall = new Node("Hall",
            Shown("Walls", Meshes.Of("ChestHall", Hall), Materials.Glow),
            Shown("Lights", Meshes.Of("ChestHallLights", HallLights), Materials.Additive),
            Sprays.Emitter("Motes", new(0, 1.2f, 1), Motes),
            Shown("Pedestal", Meshes.Of("ChestPedestal", Pedestal), Materials.Lit).At(0, PedestalHeight, 0).With(
                Shown("Shadow", Meshes.Of("ChestShadow", mesh => mesh.SoftShadow(new(0.8f, 0.52f), 0.08f, 0.7f)), Materials.Shadow).At(0, 0.004f, 0),
                Shown("Chest", ChestModel.Body, Materials.Lit).With(new Node("Lid") { LocalPosition = ChestModel.Hinge }.With(new MeshView(ChestModel.Lid, Materials.Lit))),
                Shown("Beams", Meshes.Of("ChestBeams", Beams), Materials.Additive).At(0, ChestModel.Height * ChestScale, 0).Inactive(),
                Sprays.Emitter("Landing", new(0, 0.04f, 0), Dust, Sparks with { Burst = 24, Velocity = new(0, 1, 0), Area = new(0.45f, 0, 0.3f) }).Inactive(),
                Sprays.Emitter("Burst", new(0, 0.38f, -0.1f), Sprays.Flash(Warm, 1.3f, 0.3f), Sprays.Shockwave(Warm, 1.8f, 0.3f), Sparks, Coins, Glints).Inactive()))
            .With(new ChestLighting()).Inactive();
        // Only the view's yaw is taken over, so the floor stays level even if the camera looks
        // down. The turn must come before the next line, which reads Forward.
        var room = new Node(SettlementDialog.BoxRoomKey, hall).Turned(0, view.Angles.Y, 0).With(clips, new SetBoxState { boxAnim = clips });
        // Puts the pedestal's axis CameraDistance ahead of the camera, with the floor at height
        // zero.
        room.Position = view.Position with { Y = 0 } + room.Forward * CameraDistance;
        // ChestLighting narrows the main camera to this one layer, so a node added after this loop
        // would not be seen.
        foreach (var node in room.Subtree())
            node.Layer = ChestLighting.Layer;
        return room;
    }

    static Node Shown(string name, Lazy<Mesh> mesh, Material material) => new Node(name).With(new MeshView(mesh, material));

    // The hall stays dark until this clip starts, because the room is loaded while the race's result is still showing.
    static Clip Drop() => new Clip(SetBoxState.DropClip, 1)
        .Show("Hall", 0)
        .Move(Chest, new VectorCurve((0.1f, new(0, 2.6f, 0)), (LandingSeconds, Vector3.Zero)) { Ease = Ease.QuadIn })
        .Turn(Chest, new VectorCurve((0.1f, new(0, -70, 10)), (LandingSeconds, Vector3.Zero)))
        .Scale("Hall/Pedestal/Shadow", new Curve((0.1f, 0.2f), (LandingSeconds, 1)))
        .Squash(new Curve((LandingSeconds - 0.02f, 1.12f), (LandingSeconds + 0.06f, 0.76f), (0.68f, 1.1f), (0.8f, 0.97f), (0.9f, 1)))
        .Turn(Lid, new VectorCurve((0.55f, Vector3.Zero), (0.66f, new(13, 0, 0)), (0.78f, Vector3.Zero)))
        .Show("Hall/Pedestal/Landing", LandingSeconds)
        .Event(LandingSeconds, _ => Camera.Main?.Shake(0.35f, 0.035f, 16));

    /// <summary>
    /// Everything hinges on BurstSeconds: the chest is squashed to 0.84 just before it and
    /// stretched to 1.16 just after, while the lid swings open. BackOut carries the lid past 108
    /// degrees before it settles there.
    /// </summary>
    static Clip Open() => new Clip(SetBoxState.OpenClip, 1.1f)
        .Track(Chest, (chest, time) =>
        {
            // Eleven full swings a second, growing from 3 degrees to about 7 at the burst. At 0.25
            // seconds the sine is -1 and the rattle -5.25, which rolls the chest by as much and
            // lifts it by 0.037. The absolute value below keeps it from sinking into the pedestal,
            // and the zero after the burst puts it back at rest.
            var rattle = time < BurstSeconds ? float.SinPi(time * 22) * (3 + 9 * time) : 0;
            (chest.LocalPosition, chest.LocalAngles) = (new Vector3(0, MathF.Abs(rattle) * 0.007f, 0), new Vector3(0, rattle / 2, rattle));
        })
        .Squash(new Curve((0, 1), (BurstSeconds - 0.03f, 0.84f), (BurstSeconds + 0.07f, 1.16f), (0.7f, 0.96f), (0.85f, 1)))
        .Turn(Lid, new VectorCurve((BurstSeconds, Vector3.Zero), (0.8f, new(108, 0, 0))) { Ease = Ease.BackOut })
        .Show("Hall/Pedestal/Burst", BurstSeconds)
        .Show("Hall/Pedestal/Beams", BurstSeconds)
        .Scale("Hall/Pedestal/Beams", new Curve((BurstSeconds, 0.2f), (0.65f, 1.15f), (1.1f, 1)))
        .Event(BurstSeconds, _ => Camera.Main?.Shake(0.3f, 0.025f, 18));

    /// <summary>
    /// Keeps the chest's volume while its height changes, since girth squared times height is 1: at
    /// a height of 0.76 it is about 1.15 times as wide. Heights must stay above zero. This track is
    /// also what applies ChestScale, which Build does not set, so a clip without it would leave the
    /// chest's size as it was.
    /// </summary>
    static Clip Squash(this Clip clip, Curve heights) => clip.Track(Chest, (chest, time) =>
    {
        var girth = 1 / MathF.Sqrt(heights.At(time));
        chest.LocalScale = new Vector3(girth, heights.At(time), girth) * ChestScale;
    });

    /// <summary>
    /// The top lies at y = 0 and the foot at -PedestalHeight. Raising the node by PedestalHeight
    /// therefore sets the foot on the floor, and children at height zero stand on the top.
    /// </summary>
    static void Pedestal(MeshBuilder mesh)
    {
        const int Sides = 40;
        mesh.Paint(Paint.Satin(0x3B2C86)).Lathe([new(0, 0), new(0.62f, 0), new(0.68f, -0.03f), new(0.68f, -0.1f), new(0.56f, -0.16f), new(0, -0.16f)], Sides);
        mesh.Paint(Paint.Satin(0x241A58)).Lathe([new(0.54f, -0.15f), new(0.54f, -0.45f), new(0.85f, -0.53f), new(0.85f, -PedestalHeight)], Sides);
        mesh.Paint(Paint.Glow(0xFFC83A)).Torus(new(0, -0.062f, 0), 0.68f, 0.011f, Sides);
        mesh.Paint(Paint.Glow(0xB45CFF)).Torus(new(0, -0.004f, 0), 0.59f, 0.008f, Sides).Torus(new(0, -0.53f, 0), 0.85f, 0.016f, Sides);
        Around(mesh, 20, () => mesh.Paint(Paint.Glow(0x5ED0FF)).Box(new(0, -0.3f, 0.54f), new(0.02f, 0.18f, 0.02f)));
    }

    // The light is painted in: the walls are unlit, and glow up from the floor.
    static void Hall(MeshBuilder mesh)
    {
        const int Bays = 36;
        // Half the width of one of 36 flat bays: 6.5 times the tangent of 5 degrees is about
        // 0.569, and the extra 0.01 makes neighbours overlap, so that no gap opens between them.
        var (low, high, half) = (Color.Hex(0x37207F), Color.Hex(0x0F0A24), WallRadius * float.TanPi(1f / Bays) + 0.01f);
        // The bays' corners lie a little beyond WallRadius, at about 6.52, so the floor reaches
        // further out to pass under them.
        mesh.Paint(0x4A2C9E).Disc(Vector3.Zero, Vector3.UnitY, WallRadius + 0.2f, Bays, rim: Color.Hex(0x170F38));
        foreach (var (radius, color) in new[] { (1.25f, 0xB45CFFu), (2.1f, 0x6E4BFDu), (3.4f, 0x5E4BFDu), (5f, 0x4A35C0u) })
            mesh.Paint(color).Torus(Vector3.Zero, radius, 0.016f, 56, 4);
        // One bay is drawn at +z and repeated. Its pillar stands at +half only, on the joint with
        // the next bay, so each joint gets just one.
        Around(mesh, Bays, () =>
        {
            mesh.Polygon([new(-half, 0, WallRadius), new(-half, 7, WallRadius), new(half, 7, WallRadius), new(half, 0, WallRadius)], colors: [low, high, high, low]);
            mesh.Paint(0x1B1246).Box(new(half, 3.5f, WallRadius - 0.15f), new(0.3f, 7, 0.3f)).Box(new(0, 0.14f, WallRadius - 0.2f), new(2 * half, 0.28f, 0.44f));
            mesh.Paint(0xC070FF).Box(new(half, 2.3f, WallRadius - 0.32f), new(0.045f, 3.4f, 0.03f));
            mesh.Paint(0x5ED0FF).Box(new(0, 0.28f, WallRadius - 0.43f), new(2 * half, 0.03f, 0.03f));
            mesh.Paint(0x2A1A6A).Box(new(0, 0, 3.7f), new(0.022f, 0.006f, 4.8f));
        });
    }

    static void HallLights(MeshBuilder mesh)
    {
        mesh.Paint(Panels.Theme.Violet.WithAlpha(0.45f)).Disc(new(0, 1.1f, 2.2f), -Vector3.UnitZ, 2.1f, 24, rim: Panels.Theme.Violet.WithAlpha(0));
        mesh.Mirrored(() => Shaft(mesh, new(1.7f, 4.2f, 1.6f), new(-0.1f, 0.3f, 1), 0.75f, Color.Hex(0x6F8CFF, 0.2f)));
    }

    static void Beams(MeshBuilder mesh)
    {
        const int Count = 9;
        mesh.Paint(Warm.WithAlpha(0.3f)).Disc(new(0, 0.08f, -0.05f), -Vector3.UnitZ, 0.42f, 20, rim: Warm.WithAlpha(0));
        for (var beam = 0; beam < Count; beam++)
        {
            // Runs from -1 to 1: beam 0 gives -1, beam 4 gives 0 and beam 8 gives 1. The ends
            // spread about four times as wide as the sources, which makes a fan, and every other
            // beam is shorter. Count has to stay above 1.
            var side = 2f * beam / (Count - 1) - 1;
            Shaft(mesh, new(side * 0.26f, 0, 0), new(side * 1.05f, beam % 2 == 0 ? 1.6f : 1.1f, 0.1f), 0.16f, Amber);
        }
    }

    /// <summary>A shaft of light that widens and fades from its source, soft at both edges.</summary>
    static void Shaft(MeshBuilder mesh, Vector3 source, Vector3 end, float spread, Color color)
    {
        // Widens the shaft at right angles to both its direction and z, so it shows its full
        // breadth to a camera looking along z. A shaft that itself ran along z would have no such
        // direction, and its points would become NaN.
        var (across, clear) = (Vector3.Normalize(Vector3.Cross(end - source, Vector3.UnitZ)) * spread, color.WithAlpha(0));
        // The two halves share the line from source to end, and only the source has any colour, so
        // the light fades outward as well as along.
        foreach (var side in new[] { across, -across })
            mesh.Polygon([source, end, end + side, source + side / 5], colors: [color, clear, clear, clear]);
    }

    static void Around(MeshBuilder mesh, int count, Action build)
    {
        // Each copy starts from the unturned state, because the using block undoes the turn; 36
        // copies stand 10 degrees apart.
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(0, 0, 0, yaw: 360f * i / count))
                build();
        }
    }

    /// <summary>
    /// Motes start and end fully transparent, so that they neither pop in nor vanish abruptly.
    /// </summary>
    static ParticleStyle Motes => new()
    {
        Burst = 24,
        Rate = 10,
        Life = (2, 4),
        Size = (0.025f, 0.07f),
        Area = new(1.3f, 1.3f, 1),
        Velocity = new(0, 0.1f, 0),
        Scatter = new(0.05f),
        Colors = new((0, Warm.WithAlpha(0)), (0.3f, Warm), (1, Panels.Theme.Violet.WithAlpha(0))),
    };

    static ParticleStyle Dust => new()
    {
        Shape = ParticleShape.Puff,
        Burst = 16,
        Life = (0.35f, 0.6f),
        Size = (0.2f, 0.32f),
        Growth = 2,
        Area = new(0.45f, 0, 0.3f),
        Scatter = new(1.8f, 0.2f, 0.9f),
        Drag = 3,
        Colors = Sprays.Fading(Color.Hex(0xB79CFF, 0.5f)),
    };

    /// <summary>
    /// Serves both the landing, with fewer particles and its own velocity and area, and the burst.
    /// Coins copies it too, so a change here reaches all three.
    /// </summary>
    static ParticleStyle Sparks => new()
    {
        Burst = 60,
        Life = (0.35f, 0.9f),
        Size = (0.02f, 0.04f),
        Area = new(0.25f, 0.02f, 0.1f),
        Velocity = new(0, 2.6f, 0),
        Scatter = new(1.7f, 1.4f, 0.6f),
        Gravity = 3,
        Stretch = 0.07f,
        Colors = Sprays.Glowing(Sprays.Gold),
    };

    /// <summary>
    /// Area, upward velocity and gravity still come from Sparks, so the coins leave the same spot
    /// and fall alike.
    /// </summary>
    static ParticleStyle Coins => Sparks with
    {
        Shape = ParticleShape.Chip,
        Blend = Blend.Alpha,
        Burst = 44,
        Life = (1, 1.6f),
        Size = (0.04f, 0.075f),
        Scatter = new(0.8f, 0.9f, 0.4f),
        Stretch = 0,
        Spin = 700,
        Colors = Sprays.Lasting(Color.White),
        Tints = [Panels.Theme.Gold, Warm, Panels.Theme.Gold, Tone.Ice.Top, Panels.Theme.Violet],
    };

    /// <summary>
    /// Has a rate but no burst of its own, unlike Sparks and Coins.
    /// </summary>
    static ParticleStyle Glints => new()
    {
        Shape = ParticleShape.Star,
        Rate = 14,
        Life = (0.7f, 1.5f),
        Size = (0.06f, 0.16f),
        Area = new(0.34f, 0.03f, 0.15f),
        Velocity = new(0, 0.4f, 0),
        Scatter = new(0.18f, 0.2f, 0.05f),
        Colors = Sprays.Glowing(Warm),
    };
}
