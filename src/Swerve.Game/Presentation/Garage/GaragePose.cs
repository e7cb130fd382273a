namespace Swerve.Game.Presentation;

/// <summary>Where the garage camera stands on its rig, and the rig in the showroom. Each list goes car, boat, plane.</summary>
public sealed record GaragePose(
    Vector3 CameraPosition, Vector3 CameraAngles, Vector3 RigPosition, Vector3 RigAngles, float FieldOfView = GaragePose.NormalLens)
{
    public const float NormalLens = 60;

    /// <summary>The middle of the car's, the boat's and the plane's place in the showroom.</summary>
    public static readonly IReadOnlyList<Vector3> Middles = [new(5.08f, 0.35f, 2.02f), new(12.25f, 0.4f, -0.31f), new(-2.75f, 2.2f, -2)];

    /// <summary>
    /// The free orbit turns the rig where it stands, so each rig stands on its vehicle's middle while the camera sees what it would
    /// from the standard rig. These stand close, and need a wider lens to keep a vehicle whole when it is seen from the side.
    /// </summary>
    public static readonly IReadOnlyList<GaragePose> Drag =
    [
        OnMiddle(CarConfig.Land, new(new(-0.32f, 0.02f, -4.67f), default, new(4.97f, 0.87f, 1.57f), new(0, 150, 0), FieldOfView: 72)),
        OnMiddle(CarConfig.Sea, new(new(-1.21f, -2, -2.79f), default, new(10.81f, 3.43f, -0.25f), new(9.017f, 149.396f, 0), FieldOfView: 82)),
        OnMiddle(CarConfig.Air, new(new(-0.32f, 0.05f, -4.67f), default, new(-2.04f, 1.72f, -0.896f), new(10.432f, 203.024f, 0), FieldOfView: 82)),
    ];

    /// <summary>
    /// The vehicle high on the screen, above the panels of the selection and information screens and below their names. Seen from
    /// closer and more steeply, the taller cars' roofs would reach the names, and the plane, which hovers further back, would be cut
    /// by the left edge: their cameras face them from a way off.
    /// </summary>
    public static readonly IReadOnlyList<GaragePose> Selection =
    [
        Facing(Middles[CarConfig.Land], heading: 147, elevation: 6, distance: 6.3f, raised: 10),
        new(new(1.18f, -3.5f, -3.74f), new(7.02f, -17.84f, 5.1f), new(9.71f, 3.77f, 1.61f), new(9.017f, 149.396f, 0)),
        Facing(Middles[CarConfig.Air], heading: 212, elevation: 5, distance: 11.5f, raised: 11),
    ];

    public static readonly GaragePose Gift =
        new(new(-0.316f, 0.531f, -4.86f), new(8.437f, 0.621f, 0.238f), new(4.15f, 0.87f, -5.63f), new(0, 116.246f, 0));

    /// <summary>A rig on a vehicle's middle whose camera looks at it from some way off and some degrees above, with the vehicle some degrees above the middle of the screen.</summary>
    static GaragePose Facing(Vector3 middle, float heading, float elevation, float distance, float raised)
    {
        var boom = Vector3.Transform(-Vector3.UnitZ * distance, Maths.Rotation(new Vector3(elevation, 0, 0)));
        return new(boom, new(elevation + raised, 0, 0), middle, new(0, heading, 0));
    }

    /// <summary>The same view from a rig that stands on the middle of the kind's place.</summary>
    static GaragePose OnMiddle(int kind, GaragePose pose) =>
        pose with { CameraPosition = Vector3.Transform(pose.Eye - Middles[kind], Quaternion.Inverse(Maths.Rotation(pose.RigAngles))), RigPosition = Middles[kind] };

    /// <summary>The camera's position in the world.</summary>
    public Vector3 Eye => RigPosition + Vector3.Transform(CameraPosition, Maths.Rotation(RigAngles));

    /// <summary>The camera's rotation in the world.</summary>
    public Quaternion View => Maths.Rotation(RigAngles) * Maths.Rotation(CameraAngles);
}
