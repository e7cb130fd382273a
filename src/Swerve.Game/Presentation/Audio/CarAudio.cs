namespace Swerve.Game.Presentation;

/// <summary>The sounds of the player's vehicle in a race.</summary>
public sealed class CarAudio : Component
{
    public SoundClip? changeLanes, overtake, peferctOvertake, sprint, crash, death, brake, flyBrake;
    public SoundClip? ambulanceAlert, protectActive, protectDeactive;
    public SoundClip[] jumps = [];

    /// <summary>The cheers of a combo: 0 to 2 for its first two overtakes, 3 and 4 for the third, 5 and 6 for the fourth, 8 and up for the fifth.</summary>
    public SoundClip[] overtakes = [];
}
