namespace Swerve.Content.Effects;

/// <summary>Small glowing shapes.</summary>
public static class Glows
{
    /// <summary>A flickering jet of flame toward -z, white at its root.</summary>
    public static Node Flame(Vector3 position, Color color, Color tip, float radius, float length)
    {
        var shape = Meshes.Of($"Flame {color} {tip}", mesh =>
        {
            Jet(1, 1, new((0, color), (0.2f, color.WithAlpha(0.8f)), (0.6f, tip.WithAlpha(0.6f)), (1, tip.WithAlpha(0))));
            Jet(0.62f, 0.55f, new((0, Color.White), (0.4f, Color.Lerp(Color.White, color, 0.2f)), (1, color.WithAlpha(0.2f))));

            void Jet(float width, float reach, Gradient colors)
            {
                var first = mesh.TriangleCount;
                using (mesh.Scaled(width, width, reach))
                using (mesh.At(0, 0, 0, pitch: -90))
                    mesh.Lathe([new(0, 0), new(0.6f, 0.01f), new(1, 0.18f), new(0.85f, 0.4f), new(0.5f, 0.65f), new(0, 1)], sides: 8);
                mesh.Repaint((point, _, _) => new Paint(colors.At(-point.Z / reach)), first);
            }
        });
        return new Node("Flame") { LocalPosition = position, LocalScale = new(radius, radius, length) }.With(
            new MeshView(shape, Materials.Shadow), new Flicker());
    }

    /// <summary>A flat pool of light.</summary>
    public static Node Pool(Vector3 position, Color color, float width, float length)
    {
        var shape = Meshes.Of($"Light pool {color}", mesh => mesh.Paint(color).Disc(default, Vector3.UnitY, 0.5f, 14, color.WithAlpha(0)));
        return new Node("LightPool") { LocalPosition = position, LocalScale = new(width, 1, length) }.With(new MeshView(shape, Materials.Additive));
    }

    /// <summary>A soft disc of light that faces the chase camera.</summary>
    public static Node Halo(Vector3 position, Color color, float radius)
    {
        var shape = Meshes.Of($"Halo {color}", mesh => mesh.Paint(color).Disc(default, -Vector3.UnitZ, 1, 16, color.WithAlpha(0)));
        return new Node("Halo") { LocalPosition = position }.Scaled(radius).With(new MeshView(shape, Materials.Shadow));
    }

    /// <summary>A flat arrowhead on the ground that points along +z.</summary>
    public static MeshBuilder Chevron(this MeshBuilder mesh, float z, float width, float depth, float thickness) => mesh.Polygon(
        new(0, 0, z + depth), new(width / 2, 0, z), new(width / 2, 0, z - thickness),
        new(0, 0, z + depth - thickness), new(-width / 2, 0, z - thickness), new(-width / 2, 0, z));

    /// <summary>A band of colour down a lane that fades out from z = 0 to <paramref name="endZ"/>, in pieces short enough to follow a bend.</summary>
    public static MeshBuilder LaneGlow(this MeshBuilder mesh, Color color, float endZ)
    {
        const int Pieces = 8;
        const float Edge = 1.35f;
        for (var i = 0; i < Pieces; i++)
        {
            var (from, to) = (i / (float)Pieces, (i + 1f) / Pieces);
            var (bright, faint) = (color.WithAlpha(color.A * (1 - from * from)), color.WithAlpha(color.A * (1 - to * to)));
            var side = MathF.CopySign(Edge, endZ);
            mesh.Polygon(
                [new(-side, 0, from * endZ), new(-side, 0, to * endZ), new(side, 0, to * endZ), new(side, 0, from * endZ)],
                colors: [bright, faint, faint, bright]);
        }
        return mesh;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Plays a looping clip on an object whenever it is switched on.</summary>
    public static Node Looping(this Node node, float seconds, Func<Clip, Clip> tracks) =>
        node.With(new ClipPlayer(tracks(new Clip("Loop", seconds) { Loops = true })) { PlaysOnEnable = true });

    /// <summary>Turns an object once round in some seconds, about the axes that are 1 or -1.</summary>
    public static Node Spinning(this Node node, Vector3 axes, float seconds) =>
        node.Looping(seconds, clip => clip.Turn("", new((0, default), (seconds, axes * 360))));

    sealed class Flicker : Component
    {
        const float Depth = 0.22f;

        Vector3 _size;

        protected override void OnCreate() => _size = Node.LocalScale;

        protected override void OnFrame()
        {
            if (Time.Delta > 0)
                Node.LocalScale = _size with { Z = _size.Z * Dice.Cosmetic.Range(1 - Depth, 1 + Depth) };
        }
    }
}
