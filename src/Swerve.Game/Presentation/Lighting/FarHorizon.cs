namespace Swerve.Game.Presentation;

/// <summary>Keeps the ring of far silhouettes around the camera, on the edge of the bent ground, and slides it past in a curve.</summary>
public sealed class FarHorizon : Component
{
    public const float Radius = 1000;

    /// <summary>The degrees it turns for each unit travelled through a bend of size 1.</summary>
    const float TurnRate = 0.004f;

    float _heading;

    protected override void OnAfterFrame()
    {
        if (Camera.Main?.Node.Position is not { } eye)
            return;
        var bend = WorldBend.Current;
        _heading = Maths.Wrap(_heading - (bend?.Horizontal ?? 0) * (eye.Z - Node.Position.Z) * TurnRate, 360);
        Node.Position = eye with { Y = eye.Y + Radius * (bend?.HorizonSlope(eye.Y, Atmosphere.Current.FogEnd) ?? 0) };
        Node.LocalAngles = new Vector3(0, _heading, 0);
    }
}
