namespace Swerve.Game.Presentation;

/// <summary>Keeps falling snow or blown sand around the camera.</summary>
public sealed class Weather : Component
{
    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Node.Position = camera.Node.Position;
    }
}
