namespace Swerve.Content.Race;

/// <summary>The meshes of a boss, which faces the player (-z) and leaves the lanes below it in view.</summary>
/// <param name="Hull">The body, with its origin on the road.</param>
/// <param name="RightLimb">A claw or a wing, with its origin at the shoulder.</param>
/// <param name="Shoulder">Where the right limb joins the hull.</param>
/// <param name="Core">The glowing weak spot that darts fly at.</param>
/// <param name="Eye">The right eye.</param>
/// <param name="Trimmings">Builds the effects that it always carries.</param>
sealed record BossLook(Lazy<Mesh> Hull, Lazy<Mesh> LeftLimb, Lazy<Mesh> RightLimb, Vector3 Shoulder, Vector3 Core, Vector3 Eye, Func<Node> Trimmings)
{
    public static readonly Paint Iron = Paint.Satin(0x2B2F42);
    public static readonly Paint Steel = Paint.Satin(0x7D879E);
    public static readonly Paint Bone = Paint.Glow(0xF1E9D6, 0.35f);
    public static readonly Paint Hazard = Paint.Glow(0xFEC100, 0.35f);
    public static readonly Paint Soot = Paint.Matte(0x0D0A16);

    /// <summary>One side's limb from the recipe of the right one.</summary>
    public static Lazy<Mesh> Limb(string name, int side, Action<MeshBuilder> recipe) => Meshes.Of($"{name} {side}", mesh =>
    {
        using (mesh.Scaled(side, 1, 1))
            recipe(mesh);
    });
}
