namespace Swerve.Content.Race;

/// <summary>Keeps a shadow flat on the ground under a vehicle that jumps or tumbles, smaller the higher it gets.</summary>
sealed class GroundShadow(Node caster, float height) : Component
{
    const float ShrinkPerUnit = 0.06f;

    public static Node Under(Node caster, VehicleModel model)
    {
        var shadow = model.BuildShadow();
        return shadow.With(new GroundShadow(caster, shadow.LocalPosition.Y));
    }

    protected override void OnAfterFrame()
    {
        var (position, forward) = (caster.Position, caster.Forward);
        Node.Position = position with { Y = height };
        Node.Rotation = Maths.Facing(forward with { Y = 0 });
        Node.LocalScale = caster.LocalScale / (1 + MathF.Max(0, position.Y) * ShrinkPerUnit);
    }
}
