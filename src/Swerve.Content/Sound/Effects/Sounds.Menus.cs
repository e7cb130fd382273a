/*
 * Composes the clips for menus and rewards, each from patches layered into one cue. A run plays
 * its notes one step after another, where :3 holds a note for three steps, a dash rests and a plus
 * joins notes into a chord; a hit sounds once for the given seconds. The parts of this class set
 * up their fields in no fixed order relative to each other, so no clip here builds on another.
 */
using static Swerve.Content.Sound.Noises;
using static Swerve.Content.Sound.Patches;

namespace Swerve.Content.Sound;

public static partial class Sounds
{
    public static readonly SoundClip Confirm = Cue.Of(-18, 0.1f, [Blip.Run("G5 D6", 0.045f), Click.Hit(0.01f, decibels: -14)]);
    /// <summary>
    /// Falls by the same fifth that Confirm climbs.
    /// </summary>
    public static readonly SoundClip Back = Cue.Of(-19, 0.1f, [Blip.Run("D5 G4", 0.05f), Click.Hit(0.01f, decibels: -14)]);
    public static readonly SoundClip PageTurn = Cue.Of(-21, 0.1f, [Swish.Hit(0.13f), Blip.Hit(0.04f, "A5", 0.08f, -3)]);
    public static readonly SoundClip Tick = Cue.Of(-24, 0, [Blip.Hit(0.02f, "E6")]);
    public static readonly SoundClip CountUp = Cue.Of(-21, 0.15f, [Blip.Run("C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", 0.05f)]);
    public static readonly SoundClip Star = Cue.Of(-15, 0.5f, [Thump.Hit(0.08f, "C2", decibels: -4), Bell.Run("G5 C6+E6 G6+C7:3", 0.04f)]);
    public static readonly SoundClip Prize = Cue.Of(-15, 0.5f, [Bell.Run("C6 E6 G6 A6 C7:4", 0.07f), Strings.Hit(0.5f, "C4+G4+E5", decibels: -3)]);
    public static readonly SoundClip CoinShower = Cue.Of(-18, 0.3f, [Clink.Run("E6 A6 G6 C7 A6 D7 G6 C7 E7 C7 G7:3", 0.055f)]);
    public static readonly SoundClip CardFlip = Cue.Of(-19, 0.25f, [Swish.Hit(0.08f), Chime.Run("A5 E6", 0.05f, at: 0.07f)]);

    public static readonly SoundClip ChestDrop = Cue.Of(-13, 0.25f,
        [Thump.Run("G1:3 C2:1", 0.06f), Knock.Run("C3:3 E3:2 G3:1", 0.06f, decibels: -4), Shard.Run("E7 A6 C7 - G6", 0.05f, 0.04f, -16)]);

    /// <summary>
    /// The two knocks are over at 0.14 and the chimes begin at 0.15. Their ninth and last note
    /// comes at 0.55, over the strings that entered at 0.3.
    /// </summary>
    public static readonly SoundClip ChestOpen = Cue.Of(-14, 0.55f,
    [
        Knock.Run("G3 D4", 0.07f), Swish.Hit(0.3f, at: 0.1f, decibels: -5), Chime.Run("C5 E5 G5 C6 D6 E6 G6 C7 E7:4", 0.05f, 0.15f, -3),
        Strings.Hit(0.7f, "C4+G4+D5+E5", at: 0.3f),
    ]);

    public static readonly SoundClip Upgrade = Cue.Of(-15, 0.35f,
        [Knock.Run("A4 B4 C5 D5", 0.04f, decibels: -4), Rise.Hit(0.25f, "C3", decibels: -5), Bell.Run("G5 C6+G6:3", 0.08f, at: 0.2f)]);

    /// <summary>
    /// The second rev ends at 0.7 and the last starts at 0.68, so they overlap slightly. The last
    /// one slides down by 15 where Rev slides up by 17.
    /// </summary>
    public static readonly SoundClip Ignition = Cue.Of(-16, 0.2f,
    [
        Thump.Hit(0.1f, "A1", decibels: -2), Rev.Hit(0.2f, "A1", decibels: -2), Rev.Hit(0.42f, "D2", at: 0.28f),
        (Rev with { Slide = -15, FilterSlide = -1, Envelope = new(0.06f, 0.7f, 0.2f, 0.25f) }).Hit(0.45f, "G3", 0.68f, -1),
    ]);
}
