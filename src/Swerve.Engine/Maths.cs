namespace Swerve.Engine;

/// <summary>The arithmetic that games keep needing. Angles are in degrees.</summary>
public static class Maths
{
    /// <summary>Multiplies degrees into radians.</summary>
    public const float Radians = MathF.PI / 180;

    /// <summary>The value held between 0 and 1.</summary>
    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    /// <summary>The blend of two values; <paramref name="t"/> is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1.</summary>
    public static float Smooth(float t) => (t = Clamp01(t)) * t * (3 - 2 * t);

    /// <summary>The value wrapped into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The same angle between -180 and 180.</summary>
    public static float SignedAngle(float degrees) => 180 - Wrap(180 - degrees, 360);

    /// <summary>A step of at most <paramref name="maxStep"/> toward a target.</summary>
    public static float Approach(float value, float target, float maxStep) => value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>A step of at most <paramref name="maxStep"/> toward a target.</summary>
    public static Vector3 Approach(Vector3 value, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(value, target);
        return distance <= maxStep ? target : value + (target - value) * (maxStep / distance);
    }

    /// <summary>Follows a target like a critically damped spring that needs about <paramref name="smoothSeconds"/>.</summary>
    public static float Spring(float value, float target, ref float velocity, float smoothSeconds, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothSeconds, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = value - target;
        var pull = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * pull) * decay;
        return target + (offset + pull) * decay;
    }

    /// <summary>The rotation of pitch (x), yaw (y) and roll (z), applied roll first and yaw last.</summary>
    public static Quaternion Rotation(Vector3 angles) =>
        Quaternion.CreateFromYawPitchRoll(angles.Y * Radians, angles.X * Radians, angles.Z * Radians);

    /// <summary>The pitch, yaw and roll of a rotation, each between -180 and 180.</summary>
    public static Vector3 Angles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0) / Radians
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) / Radians;
    }

    /// <summary>The rotation without roll that points +z along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}
