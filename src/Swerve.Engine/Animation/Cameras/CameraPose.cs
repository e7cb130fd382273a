namespace Swerve.Engine.Animation;

/// <summary>Where a camera stands around its subject and where it looks. Blending two poses swings around the subject, never through it.</summary>
/// <param name="Bearing">Degrees around the subject: 0 is behind it, 90 on its right and 180 in front.</param>
/// <param name="Distance">The level distance from the subject.</param>
/// <param name="Height">The height above the subject.</param>
/// <param name="Aim">The point looked at, relative to the subject.</param>
/// <param name="FieldOfView">The vertical field of view in degrees.</param>
/// <param name="Roll">The tilt of the horizon in degrees.</param>
public readonly record struct CameraPose(float Bearing, float Distance, float Height, Vector3 Aim, float FieldOfView, float Roll = 0)
{
    /// <summary>The camera's position relative to the subject.</summary>
    public Vector3 Offset => new(MathF.Sin(Bearing * Maths.Radians) * Distance, Height, -MathF.Cos(Bearing * Maths.Radians) * Distance);

    /// <summary>The blend of two poses.</summary>
    public static CameraPose Lerp(CameraPose a, CameraPose b, float t) => new(
        float.Lerp(a.Bearing, b.Bearing, t), float.Lerp(a.Distance, b.Distance, t), float.Lerp(a.Height, b.Height, t),
        Vector3.Lerp(a.Aim, b.Aim, t), float.Lerp(a.FieldOfView, b.FieldOfView, t), float.Lerp(a.Roll, b.Roll, t));
}
