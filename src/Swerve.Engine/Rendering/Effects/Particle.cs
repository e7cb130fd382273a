namespace Swerve.Engine.Rendering;

/// <summary>One living particle, in its emitter's space unless its style stays in the world.</summary>
/// <param name="Position">Its middle.</param>
/// <param name="Velocity">In units per second.</param>
/// <param name="Life">For how many seconds it lives.</param>
/// <param name="Size">Its width at birth.</param>
/// <param name="Angle">Its turn on the screen, in degrees.</param>
/// <param name="Spin">In degrees per second.</param>
/// <param name="Tint">Multiplies the style's colours.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Size, float Angle, float Spin, Color Tint)
{
    /// <summary>The seconds since its birth.</summary>
    public float Age { get; private set; }

    internal void Advance(float seconds, Vector3 gravity, float drag)
    {
        Velocity = (Velocity + gravity * seconds) / (1 + drag * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Age += seconds;
    }
}
