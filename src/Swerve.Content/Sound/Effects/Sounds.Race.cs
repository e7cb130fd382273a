/*
 * Composes the clips for what happens during a race: pickups, checkpoints, hazards, the boss and
 * the result. Layers line up only because their start times equal a number of steps in a run, so a
 * change to a run's step or note lengths means working out the start times beside it again.
 * Altered patches are copies made in place and leave the shared ones as they are.
 */
using static Swerve.Content.Sound.Noises;
using static Swerve.Content.Sound.Patches;

namespace Swerve.Content.Sound;

public static partial class Sounds
{
    /// <summary>Two blips of the throttle, three beeps, and the start after 4.5 seconds, just as the race's intro ends.</summary>
    public static readonly SoundClip Countdown = Cue.Of(-14, 0.3f,
    [
        Rev.Run("A1:2 -:1 C2:5", 0.12f, decibels: -4),
        Beep.Run("A4 -:3 A4:1 -:3 A4:1", 0.25f, at: 1.5f), Tom.Run("A2 A2 A2", 1, at: 1.5f, decibels: -3),
        Beep.Hit(0.6f, "A5", at: 4.5f), Stab.Hit(0.5f, "A3+E4+A4", at: 4.5f), Cymbal.Hit(0.1f, at: 4.5f, decibels: -12),
    ]);

    public static readonly SoundClip SmallCoins = Cue.Of(-21, 0, [Clink.Run("G6 C7:2", 0.045f)]);
    public static readonly SoundClip BigCoins = Cue.Of(-18, 0.3f, [Clink.Run("C6 E6 G6 C7 E7:3", 0.045f)]);
    public static readonly SoundClip SmallNitro = Cue.Of(-18, 0.2f, [Rise.Hit(0.2f, "A3"), Blip.Run("A5 E6", 0.07f, at: 0.08f)]);
    /// <summary>
    /// The blips start at 0.1 and take four steps of 0.06, so they finish at 0.34, together with
    /// the rise of 0.35. SmallNitro is matched in the same way, at 0.22 and 0.2.
    /// </summary>
    public static readonly SoundClip BigNitro = Cue.Of(-16, 0.3f, [Rise.Hit(0.35f, "A2+A3"), Blip.Run("A5 C6 E6 A6", 0.06f, at: 0.1f)]);
    public static readonly SoundClip Points = Cue.Of(-18, 0.3f, [Pluck.Run("G5 C6 G6:2", 0.05f)]);
    /// <summary>
    /// The bell at 0.18 falls on the flute's fourth note, after three steps of 0.06.
    /// </summary>
    public static readonly SoundClip Repair = Cue.Of(-17, 0.4f, [Flute.Run("C5 E5 G5 C6:3", 0.06f), Bell.Hit(0.1f, "C7", 0.18f, -8)]);
    public static readonly SoundClip Magnet = Cue.Of(-18, 0.3f, [(Organ with { Slide = 12, Tremolo = (0.9f, 22) }).Hit(0.45f, "A3+E4")]);
    public static readonly SoundClip ExtraTime = Cue.Of(-17, 0.3f, [Knock.Run("E6 A5", 0.08f), Bell.Hit(0.15f, "E6", at: 0.16f)]);
    /// <summary>
    /// Plays the knocks of ExtraTime twice and faster. Four steps of 0.055 make 0.22, which is
    /// where the bells take over; in ExtraTime two steps of 0.08 lead to the bell at 0.16.
    /// </summary>
    public static readonly SoundClip DoubleTime = Cue.Of(-16, 0.3f, [Knock.Run("E6 A5 E6 A5", 0.055f), Bell.Run("E6 A6:2", 0.1f, at: 0.22f)]);
    public static readonly SoundClip Ramp =
        Cue.Of(-17, 0.2f, [Knock.Hit(0.05f, "D3"), (Flute with { Slide = 14 }).Hit(0.3f, "G3", decibels: -3), Swish.Hit(0.3f)]);
    public static readonly SoundClip CheckpointPass = Cue.Of(-16, 0.4f, [Bell.Run("G5 C6+G6:3", 0.08f), Swish.Hit(0.2f, decibels: -7)]);
    /// <summary>
    /// The rest puts the second, lower buzz at 0.165, and five steps hold it until 0.44.
    /// </summary>
    public static readonly SoundClip CheckpointMiss = Cue.Of(-18, 0.1f, [Buzz.Run("E3:2 -:1 Bb2:5", 0.055f)]);

    public static readonly SoundClip Oil = Cue.Of(-16, 0.2f, [Splash.Hit(0.12f), Blip.Run("G3 D3 A3", 0.05f), Squeal.Hit(0.4f, "B5", 0.08f, -5)]);
    public static readonly SoundClip Barrier = Cue.Of(-14, 0.25f, [Thump.Hit(0.1f, "B1"), Clang.Run("G3:3 C#4:2 A3", 0.05f, decibels: -2)]);
    public static readonly SoundClip Crates = Cue.Of(-14, 0.15f, [Crunch.Hit(0.1f), Knock.Run("D3 A3 F3:2 C4:1 G3:2 E4", 0.045f, decibels: -2)]);
    public static readonly SoundClip Torpedo = Cue.Of(-12, 0.3f, [Boom.Hit(0.3f, "G1"), Splash.Hit(0.6f, at: 0.04f, decibels: -3)]);
    public static readonly SoundClip Meteor = Cue.Of(-12, 0.3f, [Thump.Hit(0.2f, "F1"), Blast.Hit(0.3f), Knock.Run("A2 F3 C3:2 G3", 0.07f, 0.1f, -9)]);
    public static readonly SoundClip Bump =
        Cue.Of(-15, 0.2f, [Thump.Hit(0.1f, "D2"), (Flute with { Slide = -9, Vibrato = (2, 16) }).Hit(0.35f, "A4", decibels: -3)]);
    public static readonly SoundClip Explosion = Cue.Of(-11, 0.35f, [Boom.Hit(0.4f, "F1"), Blast.Hit(0.7f)]);

    /// <summary>
    /// The first brass chord lasts two steps of 0.3, so the second enters at 0.6 together with the
    /// second boom.
    /// </summary>
    public static readonly SoundClip BossEntry = Cue.Of(-13, 0.5f,
        [Boom.Run("D1 D1", 0.6f), Brass.Run("D2+A2+D3:2 Eb2+Bb2+Eb3:4", 0.3f), Rumble.Hit(1.6f, decibels: -6)]);

    public static readonly SoundClip BossAttack = Cue.Of(-15, 0.3f, [Zap.Hit(0.3f, "D5"), Thump.Hit(0.15f, "G1"), Whoosh.Hit(0.4f, decibels: -4)]);
    public static readonly SoundClip BossHurt = Cue.Of(-12, 0.35f, [Blast.Hit(0.3f), Clang.Hit(0.3f, "D2+G#2"), Sink.Hit(0.5f, "D3", 0.05f, -5)]);
    /// <summary>
    /// The blasts start at 0, 0.34, 0.51 and 1.02, the booms at 0, 0.51 and 0.68, so they meet
    /// twice and otherwise tumble over each other. The rumble enters at 1 and carries on until 2.4,
    /// after both runs have ended.
    /// </summary>
    public static readonly SoundClip BossDeath = Cue.Of(-10, 0.45f,
        [Blast.Run("C4:2 D4:1 E4:3 F4:5", 0.17f), Boom.Run("A1:3 G1 D1:5", 0.17f), Sink.Hit(1.4f, "A3+Eb4", decibels: -6), Rumble.Hit(1.4f, at: 1, decibels: -4)]);

    public static readonly SoundClip DartLaunch = Cue.Of(-17, 0.25f, [Zap.Hit(0.2f, "A6"), Swish.Hit(0.25f, decibels: -2)]);
    public static readonly SoundClip DartHit = Cue.Of(-14, 0.25f, [Crunch.Hit(0.15f), Thump.Hit(0.1f, "C2"), Clang.Hit(0.1f, "E4", decibels: -5)]);

    /// <summary>
    /// Six steps of 0.11 come before the last brass chord, which puts it at 0.66. The strings, the
    /// cymbal and the last drum all land there too.
    /// </summary>
    public static readonly SoundClip Win = Cue.Of(-12, 0.4f,
    [
        Brass.Run("G4 C5 E5 G5:2 E5:1 G5+C6:7", 0.11f), Strings.Hit(0.8f, "C3+G3+E4", 0.66f, -3),
        Tom.Run("C3 G2 C3 C2:3 C2", 0.11f, decibels: -4), Cymbal.Hit(0.1f, at: 0.66f, decibels: -11),
    ]);

    /// <summary>
    /// Piano and strings both reach their last notes after three steps of 0.22, at 0.66, where the
    /// boom joins them.
    /// </summary>
    public static readonly SoundClip Lost = Cue.Of(-15, 0.4f,
        [Piano.Run("E5 C5 B4 A4:4", 0.22f), Strings.Run("F3+A3+D4:2 E3+G#3+B3:1 A2+E3+C4:4", 0.22f, decibels: -4), Boom.Hit(0.3f, "A1", 0.66f, -3)]);
}
