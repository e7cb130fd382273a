namespace Swerve.Game.Presentation;

/// <summary>Where the garage camera stands on its rig, and the rig in the showroom. Each list goes car, boat, plane.</summary>
public sealed record GaragePose(
    Vector3 CameraPosition, Vector3 CameraAngles, Vector3 RigPosition, Vector3 RigAngles, float FieldOfView = GaragePose.NormalLens)
{
    public const float NormalLens = 60;

    /// <summary>These stand close, and need a wider lens to keep a vehicle whole when it is seen from the side.</summary>
    public static readonly IReadOnlyList<GaragePose> Drag =
    [
        new(new(-0.32f, 0.02f, -4.67f), default, new(4.97f, 0.87f, 1.57f), new(0, 150, 0), FieldOfView: 72),
        new(new(-1.21f, -2, -2.79f), default, new(10.81f, 3.43f, -0.25f), new(9.017f, 149.396f, 0), FieldOfView: 82),
        new(new(-0.32f, 0.05f, -4.67f), default, new(-2.04f, 1.72f, -0.896f), new(10.432f, 203.024f, 0), FieldOfView: 82),
    ];

    public static readonly IReadOnlyList<GaragePose> Selection =
    [
        new(new(-0.63f, -0.5f, -5.54f), new(25.409f, 0, 0), new(4.97f, 1.83f, 1.57f), new(0, 145.427f, 0)),
        new(new(1.18f, -3.5f, -3.74f), new(7.02f, -17.84f, 5.1f), new(9.71f, 3.77f, 1.61f), new(9.017f, 149.396f, 0)),
        new(new(-2.93f, -3.1f, -10.87f), new(-6.2f, 17.53f, 0), new(-2.04f, 1.72f, -0.896f), new(10.432f, 203.024f, 0)),
    ];

    public static readonly GaragePose Gift =
        new(new(-0.316f, 0.531f, -4.86f), new(8.437f, 0.621f, 0.238f), new(4.15f, 0.87f, -5.63f), new(0, 116.246f, 0));

    /// <summary>The camera's position in the world.</summary>
    public Vector3 Eye => RigPosition + Vector3.Transform(CameraPosition, Maths.Rotation(RigAngles));

    /// <summary>The camera's rotation in the world.</summary>
    public Quaternion View => Maths.Rotation(RigAngles) * Maths.Rotation(CameraAngles);
}
