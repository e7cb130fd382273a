namespace Swerve.Game.Race;

/// <summary>The throw at the boss that follows each pick-up. It is only for show, and each dart is thrown once.</summary>
public sealed class Dart : Component
{
    public const float AimSeconds = 1;
    public const float SecondsToImpact = 1;
    public const float FlightSeconds = 2.15f;

    public static readonly Vector3 Destination = new(-2.5f, 1.5f, 150);

    protected override void OnFirstFrame() => StartRoutine(OneBZ());

    IEnumerable<Wait> OneBZ()
    {
        yield return Wait.Seconds(AimSeconds);
        Node.MoveLocalTo(Destination, FlightSeconds);
        yield return Wait.Seconds(SecondsToImpact);
        Node.Get<ClipPlayer>().Play();
    }
}
