namespace Swerve.Content.Effects;

/// <summary>The shield around a vehicle. It is up for much of a race, so it is clear in the middle and shows at its rim.</summary>
static class ShieldBubble
{
    const int Bands = 6;
    const int Sides = 32;

    static readonly Color Tint = Color.Hex(0x5CD6FF);

    /// <summary>The direction toward the chase camera, as seen from inside the stretched bubble.</summary>
    static readonly Vector3 TowardViewer = Vector3.Normalize(new Vector3(0, 0.66f, -0.75f));

    static readonly Lazy<Mesh> Skin = Meshes.Of("Shield skin", mesh =>
    {
        for (var band = 0; band < Bands; band++)
        {
            for (var side = 0; side < Sides; side++)
            {
                Vector3[] corners = [Point(band, side), Point(band + 1, side), Point(band + 1, side + 1), Point(band, side + 1)];
                mesh.Polygon(corners, [.. corners.Select(point => new Vector2(0.5f, point.Y * 0.4f))], [.. corners.Select(RimColor)]);
            }
        }
    });

    static readonly Lazy<Mesh> Ring = Meshes.Of("Shield ring", mesh => mesh
        .Torus(default, 1, 0.012f, segments: 32, sides: 3)
        .Repaint((point, _, _) => new Paint(Tint.WithAlpha(0.55f * MathF.Pow(MathF.Abs(point.X), 3)))));

    public static Node Build(VehicleModel model)
    {
        var material = new Material("Shield")
        {
            Shading = Shading.Unlit,
            Blend = Blend.Alpha,
            IsTwoSided = true,
            Picture = new VectorPicture("effects/shield"),
        };
        var skin = new Node("ShieldBody").With(new MeshView(Skin, material));
        var (ring1, ring2) = (BuildRing("Ring1"), BuildRing("Ring2").Turned(0, 0, 60));
        var radii = new Vector3(model.Size.X / 2 + 0.7f, model.Realm == VehicleRealm.Air ? 1.3f : model.Size.Y * 0.6f + 0.75f, model.Size.Z / 2 + 0.95f);
        var bubble = new Node("Bubble", skin, ring1, ring2) { LocalScale = radii };
        return new Node("Protect", bubble.With(new Shield { ShieldBody = skin, Ring1 = ring1, Ring2 = ring2, RotateSpeed = 45 }))
            .At(0, model.Realm == VehicleRealm.Air ? 1.3f : 0.55f, 0)
            .With(new ClipPlayer(new Clip("Raise", 0.3f).Scale("", new((0, 0.5f), (0.3f, 1)) { Ease = Ease.BackOut })) { PlaysOnEnable = true });
    }

    static Node BuildRing(string name) => new Node(name).With(new MeshView(Ring, Materials.Shadow));

    /// <summary>A point of the half that faces the viewer, from its middle out to its rim; the bands crowd toward the rim.</summary>
    static Vector3 Point(int band, int side)
    {
        var (rimward, around) = (float.Lerp(0.45f, 1.45f, band / (float)Bands), side * MathF.Tau / Sides);
        var across = Vector3.UnitX * MathF.Cos(around) + Vector3.Cross(TowardViewer, Vector3.UnitX) * MathF.Sin(around);
        return TowardViewer * MathF.Cos(rimward) + across * MathF.Sin(rimward);
    }

    /// <summary>White at the very rim, which shows against water and sky too.</summary>
    static Color RimColor(Vector3 point)
    {
        var rimward = Maths.Progress(0.43f, 1, Vector3.Cross(point, TowardViewer).Length());
        return Color.Lerp(Tint, Color.White, MathF.Pow(rimward, 6) * 0.8f).WithAlpha(MathF.Pow(rimward, 2.2f));
    }
}
