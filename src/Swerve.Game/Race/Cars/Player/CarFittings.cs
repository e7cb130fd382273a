namespace Swerve.Game.Race;

/// <summary>What a racing vehicle's template sets on its controller, which the referee adds only once the template stands.</summary>
public sealed class CarFittings : Component
{
    public SoundSource? NitroAudio { get; init; }

    /// <summary>The height of the bounce after a jump.</summary>
    public required float LandingBounce { get; init; }

    /// <summary>How far the vehicle rocks after a jump, in degrees.</summary>
    public required float LandingShake { get; init; }

    public void FitTo(CarController car) => (car.nitroAudio, car.flyFallLandedShakeY, car.zRotate) = (NitroAudio, LandingBounce, LandingShake);
}
