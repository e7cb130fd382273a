namespace Swerve.Game.Presentation;

/// <summary>Carries its object down the road with a camera.</summary>
public sealed class FlowCamera : Component
{
    public required Node transCamera;

    float _distancePosZ;

    protected override void OnFirstFrame() => _distancePosZ = Node.Position.Z - transCamera.Position.Z;

    protected override void OnFixedStep() => Node.Position = Node.Position with { Z = transCamera.Position.Z + _distancePosZ };
}
