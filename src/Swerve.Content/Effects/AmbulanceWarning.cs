/*
 * Builds a looping lane warning out of arrows, a ground glow and a sign, then places it again
 * after each frame. Build nests the art in an outer node: the outer one carries FollowPlayer,
 * while the inner one carries this component and takes its X from the outer one. The inner node
 * therefore needs a parent. The three meshes are static, so all warnings share them.
 */
namespace Swerve.Content.Effects;

/// <summary>Marks the lane that an ambulance is about to take. The warning is put down at one spot, and its art keeps up with the player.</summary>
sealed class AmbulanceWarning : Component
{
    const float LaneWidth = 3.1f;
    const float BlinkSeconds = 0.4f;
    const int Arrows = 9;

    static readonly Lazy<Mesh> Lane = Meshes.Of("Ambulance lane", mesh =>
    {
        // Arrows stand 5.5 apart, from z = -3 to z = 41, and opacity drops from 0.85 to 0.29 along
        // the way. With more than 13 arrows it would fall below zero.
        for (var i = 0; i < Arrows; i++)
            mesh.Paint(Sprays.Danger.WithAlpha(0.85f - 0.07f * i)).Chevron(z: i * 5.5f - 3, LaneWidth, depth: 2.2f, thickness: 2.4f);
    });

    static readonly Lazy<Mesh> Glow = Meshes.Of("Ambulance glow", mesh => mesh.LaneGlow(Sprays.Danger.WithAlpha(0.5f), endZ: 90));

    static readonly Lazy<Mesh> Sign = Meshes.Of("Ambulance sign", mesh =>
    {
        // The three layers are stacked toward -z, so the white triangle covers the middle of the
        // red one and the dark mark lies over both.
        mesh.Paint(Sprays.Danger).ExtrudeZ(Outline.Circle(1.75f, 3), 0, 0.1f);
        mesh.Paint(Color.White).ExtrudeZ(Outline.Circle(1.2f, 3), -0.04f, 0);
        mesh.Paint(0x1B1430).Box(new(0, 0.28f, -0.06f), new(0.24f, 0.75f, 0.04f)).Box(new(0, -0.33f, -0.06f), new(0.24f, 0.24f, 0.04f));
    });

    public static Node Build()
    {
        var sign = new Node("Sign",
            Glows.Halo(new(-1.3f, 0.7f, 0.3f), Sprays.Danger, 1.7f).Named("Red"),
            Glows.Halo(new(1.3f, 0.7f, 0.3f), Color.Hex(0x2878FF), 1.7f).Named("Blue")).At(0, 4.6f, 23).With(new MeshView(Sign, Materials.Glow));
        var art = new Node("Art", new Node("Lane").With(new MeshView(Lane, Materials.Shadow)), sign).With(new AmbulanceWarning());
        art.With(new Node("Glow").At(0, 0.1f, -8).With(new MeshView(Glow, Materials.Shadow)));
        // The lane slides 5.5 in one loop, exactly the arrow spacing, so at the restart each arrow
        // lands where its neighbour was and the motion looks endless. Change both numbers
        // together. The tracks find their nodes by name, so Lane, Sign, Red and Blue must keep
        // theirs.
        art.Looping(BlinkSeconds, clip => clip
            .Move("Lane", new((0, new(0, 0.12f, 0)), (BlinkSeconds, new(0, 0.12f, 5.5f))))
            .Scale("Sign", new((0, 1.45f), (BlinkSeconds / 2, 1.2f), (BlinkSeconds, 1.45f)))
            .Show("Sign/Red", 0, BlinkSeconds / 2)
            .Show("Sign/Blue", BlinkSeconds / 2));
        return new Node("AmbulanceWarning", art).With(new FollowPlayer());
    }

    protected override void OnAfterFrame()
    {
        var shift = EffectManager.AmbulanceWarningShift(GameManager.instance.level.enviorment);
        // Only Z is taken from the player. X stays with the parent, less the level's shift, so
        // steering does not drag the art out of its lane through this line.
        Node.Position = new Vector3(Node.Parent!.Position.X - shift.X, 0, PlayerCarController.instance.posZ);
    }
}
