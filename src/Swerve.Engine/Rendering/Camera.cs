namespace Swerve.Engine.Rendering;

/// <summary>The view of the world, along its object's +z. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    static readonly PerRun<List<Camera>> Running = new(() => []);

    /// <summary>The camera that the screen shows, if any.</summary>
    public static Camera? Main => Running.Value is [.., var last] ? last : null;

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Nothing nearer is drawn.</summary>
    public float Near { get; set; } = 0.5f;

    /// <summary>Nothing further is drawn.</summary>
    public float Far { get; set; } = 1500;

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Added to the position when drawing, so that a shake survives code that places the camera every frame.</summary>
    public Vector3 ShakeOffset { get; set; }

    /// <summary>Where the picture is taken from.</summary>
    public Vector3 Eye => Node.Position + ShakeOffset;

    /// <summary>Shakes the view by up to some units, fading out.</summary>
    public Tween Shake(float seconds, float strength, float swingsPerSecond = 10) =>
        NodeTweens.Shake(seconds, swingsPerSecond, offset => ShakeOffset = offset * strength).On(Node);

    /// <summary>Where a point of the bent world is on the screen, in pixels, with its depth in z; behind the camera the depth is negative.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform((WorldBend.Current?.Apply(point) ?? point) - Eye, Quaternion.Inverse(Node.Rotation));
        return new Vector3(Screen.Size / 2 + new Vector2(seen.X, seen.Y) * PixelsPerUnit(seen.Z), seen.Z);
    }

    /// <summary>How many pixels one world unit covers at a depth.</summary>
    public float PixelsPerUnit(float depth) => Screen.Height / 2 / (MathF.Tan(FieldOfView / 2 * Maths.Radians) * depth);

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
