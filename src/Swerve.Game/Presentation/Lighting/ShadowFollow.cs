namespace Swerve.Game.Presentation;

/// <summary>Keeps a car's shadow on the ground and fades it as the car rises. The shadow needs a material of its own.</summary>
public sealed class ShadowFollow : Component
{
    public const float SHADOW_Y_OFFSET = 0.03f;

    const float GroundedAlpha = 0.9019f;
    const float FallingLift = 0.5f;

    Material _material = null!;
    CarController? _car;
    float _initPosY;

    /// <summary>The furthest that the shadow drops below the car.</summary>
    public float minValue { get; init; } = -6.5f;

    /// <summary>The height at which the shadow would be gone.</summary>
    public float alpahRate { get; init; } = 9;

    protected override void OnFirstFrame() => _material = Node.Get<MeshView>().Material;

    protected override void OnFrame()
    {
        if (_car is null)
        {
            _car = Node.FindAbove<CarController>();
            _initPosY = Node.LocalPosition.Y - (_car?.Node.Position.Y ?? 0);
            return;
        }

        var drop = Clamp(_initPosY - _car.Node.Position.Y);
        var fade = 1 - MathF.Abs(drop) / alpahRate;
        var (y, alpha) = _car.carState switch
        {
            CarState.Normal => (SHADOW_Y_OFFSET, GroundedAlpha),
            CarState.FlyDown => (drop + FallingLift, fade),
            _ => (drop, fade),
        };
        Node.LocalPosition = Node.LocalPosition with { Y = y };
        _material.Color = _material.Color.WithAlpha(alpha);
    }

    /// <summary>Keeps the shadow between the lowest it may drop and the ground. The ground is tried first, so a lowest drop set above it still gives a place.</summary>
    float Clamp(float drop) => drop > SHADOW_Y_OFFSET ? SHADOW_Y_OFFSET : drop < minValue ? minValue : drop;
}
