namespace Swerve.Game.Presentation;

/// <summary>The objects that hold a racing vehicle's effects.</summary>
public sealed class CarEffect : Component
{
    public required Node speedLineContainer;

    /// <summary>Its animator has the triggers "UseNitro" and "Overtake".</summary>
    public required Node traillightContainer;
    public required Node crashContainer;
    public required Node leftCrashContainer;
    public required Node rightCrashContainer;
    public required Node sparkContainer;
    public required Node spurtContainer;
    public required Node stuntContainer;
    public required Node smallSprintContainer;
    public Node? protectContainer;
}
