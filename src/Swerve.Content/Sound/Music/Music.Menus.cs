/*
 * Writes the songs for the garage, the title, the result and a new vehicle, each as a method that
 * returns a Song for Music's fields to turn into a clip. A method sets up its channels, writes its
 * tunes, gathers the steady parts into a groove, and then lists sections, each with its chords and
 * the lines that sound over them. A bar is 16 steps and takes one chord, so a tune has to fill as
 * many bars as its section has chords. In a pattern, # plays the chord, a digit one of its tones,
 * - holds and a dot is silent.
 */
using static Swerve.Content.Sound.Patches;

namespace Swerve.Content.Sound;

public static partial class Music
{
    /// <summary>An easy, swung funk on D: electric piano and a popping bass, made to be heard for a long time.</summary>
    static Song GarageSong()
    {
        var bass = new Channel(FunkBass, -5, "E1");
        var keys = new Channel(Piano, -8, "A3") { Reverb = 0.3f, Pan = -0.15f };
        var pad = new Channel(Pad, -15, "E4") { Reverb = 0.5f, Pump = 0.4f };
        // Only this channel gets the darker lead: with copies the shared patch and replaces its
        // filter in the copy.
        var lead = new Channel(SquareLead with { Filter = (Pass.Low, 1500, 1) }, -9) { Echo = 0.35f, Reverb = 0.35f, Pan = 0.1f };
        var vibes = new Channel(Bell with { Modulator = (4, 0.8f, 0.3f), Tremolo = (0.3f, 5) }, -8) { Echo = 0.3f, Reverb = 0.45f };
        var scratch = new Channel(Lute, -17, "D4") { Pan = 0.5f, Echo = 0.2f };
        // Eight chords for the eight bars of the hook. The first and last sections use both, so a
        // bar added to one must be added to the other.
        const string vamp = "Dm7 G7 Dm7 G7 Fmaj7 Em7 Dm7 A7";
        // Lengths carry on to the next notes, and each bar must come to 16: the first is
        // 2+2+1+3+2+1+3+2.
        const string hook = """
            -:2 A4 C5:1 D5:3 F5:2 E5:1 D5:3 C5:2 | B4:3 D5 G4:6 -:4 | -:2 A4 C5:1 D5:3 F5:2 G5:1 A5:3 G5:2 | F5:3 D5:7 -:6 |
            -:2 A5 G5:1 E5:3 C5:4 E5 | G5:3 E5 D5:2 B4:8 | -:2 F5 E5:1 D5:3 A4:2 C5 D5:4 | E5:3 C#5 A4:6 -:4 |
            """;
        const string bridge = """
            E5:6 G5:2 A5:8 | B5:3 G5 E5:10 | F5:6 A5:2 C6:8 | B5:3 G5 E5:2 G5:8 | A5:6 C6:2 E6:8 | D6:3 B5 G5:10 | A5:4 F5 D5 F5 | E5:8 - |
            """;
        // These lines are spread into every section, directly or through full, so a change here is
        // heard throughout the song.
        Line[] groove =
        [
            Drums.Kick.Repeats("x... ...o ..x. ...."), (Drums.Snare with { Decibels = -8 }).Repeats(".... x... .... x..o"), Drums.Hat.Repeats("x.xo"),
            bass.Repeats("1--. ..41 ..1- .34."), keys.Repeats("#--- -.#- ---. .#-."),
        ];
        Line[] full = [.. groove, Drums.Clap.Repeats(Backbeat), Drums.Shaker.Repeats("ooxo"), scratch.Repeats("..3. .3.4 ..3. 4.33")];
        // The sections run 8, 8, 4 and 8 bars. The third has no tune and leaves room for the
        // conga; the last brings the hook back and doubles it on the vibes, 5 decibels below their
        // level in the bridge.
        return new Song("Garage", 102,
        [
            new(vamp, [.. groove, lead.Plays(hook)]),
            new("Fmaj7 Em7 Dm7 Cmaj7 Fmaj7 G Bbmaj7 A7", [.. full, pad.Repeats(WholeBar), vibes.Plays(bridge)]),
            new("Dm7 G7 Dm7 G7", [.. full, Drums.Conga.Repeats("..xo ..x. .o.. x.ox")]),
            new(vamp, [.. full, pad.Repeats(WholeBar), lead.Plays(hook), (vibes with { Decibels = -13 }).Plays(hook, 1)]),
        ])
        { Swing = 0.2f, HallSeconds = 1.5f, Decibels = 5 };
    }

    /// <summary>The title theme in G minor: it strikes at once, as the intro is short.</summary>
    static Song IntroSong()
    {
        var bass = new Channel(GrowlBass, -6, "F1") { Pump = 0.5f };
        var pulse = new Channel(Stab, -12, "G3") { Reverb = 0.3f, Pump = 0.4f };
        var strings = new Channel(Strings, -12, "D4") { Reverb = 0.5f };
        var brass = new Channel(Brass, -6) { Reverb = 0.45f, Echo = 0.15f };
        var lead = new Channel(WideLead, -7) { Reverb = 0.4f, Echo = 0.3f };
        // The last bar holds F#5 over the D chord. It is that chord's third and lies a half step
        // below G, so it pulls back to the G minor of the opening.
        const string theme = """
            G4:6 D5:2 D5:8 | Eb5:3 D5 Bb4:2 G4:8 | F4:6 Bb4:2 D5:4 F5 | C5:12 A4:4 |
            G4:6 D5:2 G5:8 | G5:3 F5 Eb5:2 Bb4:8 | C5:4 Eb5 G5 Eb5 | D5:8 F#5 |
            """;
        // G5 in the seventh bar is the suspended fourth of Dsus, and it settles on F#5 when the
        // plain D arrives. Tune and chords must move together here.
        const string lift = """
            G5:3 Bb5 G5:2 Eb5:8 | A5:3 C6 A5:2 F5:8 | Bb5:3 D6 Bb5:2 G5:4 A5 | Bb5:8 F5 |
            G5:3 Bb5 G5:2 Eb6:8 | C6:3 A5 F5:2 C6:8 | D6:8 G5 | A5:8 F#5 |
            """;
        // The pulse strikes on steps 0, 3, 6, 8, 11 and 14, a grouping of 3+3+2 twice a bar, which
        // pulls against the kick on every fourth step.
        Line[] groove =
        [
            Drums.Kick.Repeats(FourOnTheFloor), Drums.Hat.Repeats("xoxo"), .. Drums.Frame, bass.Repeats("1-1-"), strings.Repeats(WholeBar),
            pulse.Repeats("#..# ..#. #..# ..#."), new Channel(Noises.Boom, -2, "G1") { Reverb = 0.3f }.Opens("x---"),
        ];
        // Lead and brass play the same lift, the brass with a shift of -1, from one string, so an
        // edit reaches both.
        return new Song("Intro", 124,
        [
            new("Gm Eb Bb F Gm Eb Cm D", [.. groove, Drums.Toms.Repeats("..1. 3..1 ..1. 3.21"), Drums.Clap.Repeats(Backbeat), brass.Plays(theme)]),
            new("Eb F Gm Bb Eb F Dsus D",
                [.. groove, Drums.Snare.Repeats(Backbeat), Drums.OpenHat.Repeats(OffBeats), lead.Plays(lift), brass.Plays(lift, -1)]),
        ])
        { HallSeconds = 2.4f, Decibels = 6 };
    }

    /// <summary>A warm cool-down that suits a win and a loss alike. The tune waits a bar for the verdict's own fanfare.</summary>
    static Song ResultSong()
    {
        var bass = new Channel(SubBass, -5, "F1");
        var keys = new Channel(Piano, -9, "G3") { Reverb = 0.4f, Pan = 0.15f };
        var harp = new Channel(Lute, -13, "C4") { Echo = 0.4f, Reverb = 0.4f, Pan = -0.4f };
        var flute = new Channel(Flute, -9) { Echo = 0.3f, Reverb = 0.5f };
        var pad = new Channel(Pad, -15) { Reverb = 0.5f };
        // The kick is a copy at -3; the shared one in Drums stays at 0 for the other songs.
        Line[] groove =
        [
            (Drums.Kick with { Decibels = -3 }).Repeats("x... ..o. ..x. ...."), Drums.Rim.Repeats(Backbeat), Drums.Shaker.Repeats("xoxo"),
            bass.Repeats("1--- -.1- ..3- --.."), keys.Repeats("#--- ---- --#- ----"), harp.Repeats("1-3- 4-5- 3-4- 6-5-"),
        ];
        // The flute rests for 16 steps and then 8 more, so it enters halfway through the second
        // bar. Those rests count towards the eight bars and cannot be cut without moving the tune
        // off its chords.
        return new Song("Result", 96,
        [
            new("Cadd9 Am7 Fmaj7 G Em7 Am7 Dm7 G", [.. groove, flute.Plays("""
                -:16 | -:8 E5:2 G5 A5:4 | A5:6 G5:2 E5:4 C5 | D5:12 -:4 | E5:3 G5 B5:2 G5:8 | A5:3 G5 E5:2 C5:8 | D5:4 F5 A5 C6 | B5:8 G5 |
                """)]),
            new("Fmaj7 G Em7 Am7 Dm7 Em7 Fmaj7 Gsus", [.. groove, pad.Repeats(WholeBar), Drums.Clap.Repeats(Backbeat), flute.Plays("""
                C6:6 A5:2 E5:8 | B5:6 G5:2 D5:8 | G5:4 B5 D6 B5 | C6:12 -:4 | A5:6 F5:2 D5:8 | B5:6 G5:2 E5:8 | A5:4 G5 F5 E5 | D5:12 -:4 |
                """)]),
        ])
        { Swing = 0.12f, HallSeconds = 2.2f, Decibels = 3 };
    }

    /// <summary>A disco parade in C major, with horns and glitter.</summary>
    static Song NewVehicleSong()
    {
        var bass = new Channel(FunkBass, -5, "F1") { Pump = 0.2f };
        var keys = new Channel(Stab, -12, "G3") { Reverb = 0.3f, Pan = -0.2f };
        var horns = new Channel(Brass, -6) { Reverb = 0.35f };
        var strings = new Channel(Strings, -8) { Reverb = 0.5f, Echo = 0.2f };
        var glitter = new Channel(Chime, -16, "C5") { Echo = 0.4f, Reverb = 0.4f, Pan = 0.4f };
        // Joined notes such as E4+C5 let one horn channel play in two parts, and the length after
        // the pair applies to both: the first bar is 2+1+1+4+8.
        const string parade = """
            E4+C5:2 E4+C5:1 E4+C5 G4+E5:4 C5+G5:8 | A4+F5:3 C5+A5 A4+F5:2 F4+C5:8 | G4+D5:2 G4+D5:1 G4+D5 B4+G5:4 D5+B5:8 | E5+C6:3 C5+G5 G4+E5:10 |
            C5+A5:3 C5+A5 B4+G5:2 A4+E5:8 | A4+F5:3 A4+F5 G4+E5:2 F4+C5:8 | F4+D5:4 A4+F5 C5+A5 A4+F5 | B4+G5:12 -:4 |
            """;
        // It ends on B5 over G, a half step below the C that opens the parade.
        const string sweep = "A5:6 G5:2 F5:4 A5 | B5:6 A5:2 G5:8 | G5:6 B5:2 E6:4 D6 | C6:12 A5:4 | F5:4 A5 D6 C6 | B5:4 G5 E5 G5 | A5:8 C6 | D6:8 B5 |";
        Line[] groove =
        [
            Drums.Kick.Repeats(FourOnTheFloor), Drums.Clap.Repeats(Backbeat), Drums.OpenHat.Repeats(OffBeats), Drums.Hat.Repeats("xo.o"), .. Drums.Frame,
            bass.Repeats("1.44 1.4."), keys.Repeats("..#. .#.. ..#. .#.#"), glitter.Repeats("1234 5654"),
        ];
        // The horns carry the tune first, then drop from -6 to -11 and play only two short chords
        // a bar, on steps 0 and 11, so that the strings can lead.
        return new Song("NewVehicle", 120,
        [
            new("C F G C Am F Dm7 G", [.. groove, horns.Plays(parade)]),
            new("F G Em Am Dm7 Em F G", [.. groove, strings.Plays(sweep), (horns with { Decibels = -11 }).Repeats("#-.. .... ...# -...")]),
        ])
        { Decibels = 4.5f };
    }
}
