/*
 * Builds the short melodic cues as static fields, each mixed by Cue.Of from one or more instrument
 * layers. The private helpers at the end fix the instruments and levels of a family of cues, while
 * the other fields name their own layers. In a tune, + joins notes that sound together, - is a
 * rest, and :n sets a length that holds until the next one is given. SoundContent assigns the
 * clips to events, and Sounds.ClipsOf collects them by reflection, so a public field here has to
 * hold a SoundClip or an array of them.
 */
using System.Runtime.CompilerServices;
using static Swerve.Content.Sound.Noises;
using static Swerve.Content.Sound.Patches;

namespace Swerve.Content.Sound;

/// <summary>The game's voice: short musical stingers. The guide speaks on the marimba, the race on synthesisers and brass.</summary>
public static class Voices
{
    /// <summary>Longer, higher and fuller as the combo grows, in the order that <see cref="CarAudio.overtakes"/> expects.</summary>
    public static readonly SoundClip[] Overtakes =
    [
        Cheer(0, "G4 C5:2"), Cheer(0, "A4 D5:2"), Cheer(0, "A4 C5:2"),
        Cheer(1, "C5 D5 E5:2"), Cheer(1, "A4 D5 E5:2"),
        Cheer(2, "D5 E5 G5 A5:3"), Cheer(2, "C5 E5 G5 A5:3"), Cheer(2, "E5 G5 E5 A5:3"),
        Cheer(3, "E5 G5 A5 C6 A5+E6:5"), Cheer(3, "G5 A5 C6 D6 G5+E6:5"), Cheer(3, "A5 G5 A5 C6 D6+G6:5"),
    ];

    public static readonly SoundClip[] Nitros = [Surge("A3+E4 A3+E4 D4+A4:5"), Surge("G3+D4 A3+E4 E4+A4:5"), Surge("E4+A4 D4+G4 E4+A4:5")];
    public static readonly SoundClip[] Jumps = [Whoop("C5"), Whoop("D5"), Whoop("A4")];

    /// <summary>
    /// Guide is given no name here: in a field initialiser CallerMemberName yields the field's own
    /// name, so this clip is called Hello, and renaming the field renames the clip.
    /// </summary>
    public static readonly SoundClip Hello = Guide("G5 E5 C6:2");
    public static readonly SoundClip Welcome = Guide("C5 E5 G5 A5:2 G5:1 C6:3");
    public static readonly SoundClip Ready = Guide("G5 G5 D6:3");
    /// <summary>
    /// Left falls through A5, G5 and E5, and Right climbs the same three notes, so the pair are
    /// told apart by direction alone.
    /// </summary>
    public static readonly SoundClip Left = Guide("A5 G5 E5:2");
    public static readonly SoundClip Right = Guide("E5 G5 A5:2");
    public static readonly SoundClip Up = Guide("C5 G5 C6 G6:2");
    public static readonly SoundClip Good = Guide("E5 G5+C6:3");
    public static readonly SoundClip Great = Guide("E5 G5 A5+D6:3");
    public static readonly SoundClip Superb = Guide("E5 G5 C6 D6 C6+E6:4");
    public static readonly SoundClip Envelope = Guide("E6 C6 E6 G6:3");
    public static readonly SoundClip Tip = Guide("D6 G6:3");
    public static readonly SoundClip ExplainOvertake = Guide("C5 D5 G5 E6:2");
    public static readonly SoundClip ExplainNitro = Guide("A4 E5 A5 A5 E6:2");
    /// <summary>
    /// The length is written once and carries on, so all four notes last 2 steps.
    /// </summary>
    public static readonly SoundClip ExplainAmbulance = Guide("A5:2 E5 A5 E5");
    /// <summary>
    /// The :1 is needed because the 2 before it would otherwise carry over to the second G6.
    /// </summary>
    public static readonly SoundClip ExplainCoins = Guide("G6 C7:2 G6:1 C7:2");
    public static readonly SoundClip ExplainTrial = Guide("E6 A5 E6 A5 C6:2");
    public static readonly SoundClip ExplainPoints = Guide("C5 E5 D5 G5 C6:2");
    public static readonly SoundClip ExplainOvertakeRace = Guide("G5 A5 G5 C6 D6:2");
    public static readonly SoundClip ExplainRoadRace = Guide("C5 C5 G5:2 E5:1 C6:2");
    public static readonly SoundClip ExplainCheckpoints = Guide("G5 C6:2 A5:1 D6:2");
    public static readonly SoundClip ExplainSpeed = Guide("D5 E5 G5 A5 C6 D6:2");

    public static readonly SoundClip Go = Fanfare("G4 C5+G5:5");
    public static readonly SoundClip Unveiling = Fanfare("C5 C5 C5 E5+G5:2 D5+F5:1 E5+C6:6");
    public static readonly SoundClip StarUp = Fanfare("E5 G5 A5 C6 G5+E6:6");
    public static readonly SoundClip NewChapter = Fanfare("G4 C5 E5 D5+G5:3 E5+C6:6");
    public static readonly SoundClip StagePassed = Fanfare("C5 E5 C5+G5:4");
    public static readonly SoundClip LastStage = Fanfare("D5 G5 G5 E5+A5:4");
    public static readonly SoundClip BossBegins = Fanfare("D3+A3 D3+A3 -:1 D3+A3 F3+C4:2 Eb3+Bb3 D3+A3:6");

    public static readonly SoundClip Greeting = Cue.Of(-18, 0.5f, [Piano.Run("D5 F5 A5 C6+E6:5", 0.09f)]);
    public static readonly SoundClip WellDone =
        Cue.Of(-16, 0.5f, [Bell.Run("G5 A5 C6 E6 D6 E6+G6:4", 0.08f), Strings.Hit(0.7f, "C4+E4+G4", decibels: -5)]);
    public static readonly SoundClip TryAgain = Cue.Of(-18, 0.4f, [Piano.Run("C5:2 A4 F4+D5:5", 0.1f)]);
    public static readonly SoundClip SecondChance =
        Cue.Of(-15, 0.4f, [Thump.Run("A1 G1:3 A1:1 G1", 0.16f), Bell.Run("A5 B5 E6:3", 0.16f, decibels: -5)]);
    /// <summary>
    /// The beep's step of 0.075 is half the knock's 0.15. Notes and rests alternate in the beep, so
    /// its four notes start at 0, 0.15, 0.3 and 0.45, just where the four knocks fall. Change both
    /// steps together.
    /// </summary>
    public static readonly SoundClip TimeRunsOut =
        Cue.Of(-17, 0.25f, [Beep.Run("B5 - B5 - B5 - E6:3", 0.075f), Knock.Run("E5 B4 E5 B4", 0.15f, decibels: -5)]);
    public static readonly SoundClip Warning = Cue.Of(-19, 0.2f, [Buzz.Run("A4 - A4 - A4:2", 0.07f)]);
    public static readonly SoundClip CheckpointPassed = Cue.Of(-18, 0.4f, [Pluck.Run("E5 G5 C6 E6:2", 0.06f)]);
    public static readonly SoundClip CheckpointMissed = Cue.Of(-19, 0.3f, [Reed.Run("E4:2 C4:4", 0.08f)]);

    /// <summary>
    /// Rank runs from 0 to 3 and raises the level from -17.5 to -14.5 and the second value from 0.3
    /// to 0.51. From rank 2 on, WideLead takes over from Pluck. Both layers share one step and one
    /// start, so they stay together.
    /// </summary>
    static SoundClip Cheer(int rank, string tune) => Cue.Of(-17.5f + rank, 0.3f + 0.07f * rank,
        [(rank < 2 ? Pluck : WideLead).Run(tune, 0.06f, at: 0.08f), Chime.Run(tune, 0.06f, at: 0.08f, decibels: -3)], $"Cheer {tune}");

    /// <summary>
    /// The tune is part of the name because these clips are made inside an array, where a caller
    /// name would be the same for each of them.
    /// </summary>
    static SoundClip Surge(string tune) => Cue.Of(-17, 0.35f, [Guitar.Run(tune, 0.09f), Stab.Run(tune, 0.09f, decibels: -3)], $"Surge {tune}");

    /// <summary>
    /// The with expression makes a copy, so the slide does not reach the songs that play
    /// SquareLead.
    /// </summary>
    static SoundClip Whoop(string key) => Cue.Of(-21, 0.45f, [(SquareLead with { Slide = 12 }).Hit(0.26f, key)], $"Whoop {key}");

    /// <summary>The guide speaks in the lessons and the picture guides, which most sittings never see, so its lines wait to be played.</summary>
    static SoundClip Guide(string tune, [CallerMemberName] string name = "") =>
        Cue.Of(-17, 0.3f, [Marimba.Run(tune, 0.09f), Flute.Run(tune, 0.09f, decibels: -7)], name, isRare: true);

    static SoundClip Fanfare(string tune, [CallerMemberName] string name = "") =>
        Cue.Of(-15, 0.45f, [Brass.Run(tune, 0.09f), Chime.Run(tune, 0.09f, decibels: -6), Tom.Hit(0.1f, "C2", decibels: -3)], name);
}
