/*
 * Writes the songs for the five level settings and the boss, on the same plan throughout:
 * channels, tunes, a groove, often a fuller version of it, and the sections that combine them.
 * Tunes and chord rows used more than once are constants, so that their repeats stay alike. Each
 * tune bar adds up to 16 steps and meets one chord of its section. The quiet middle sections leave
 * the groove out and therefore add Drums.Frame themselves, while the others get it through the
 * groove and must not add it again.
 */
using static Swerve.Content.Sound.Patches;

namespace Swerve.Content.Sound;

public static partial class Music
{
    /// <summary>Neon synthesisers in A minor over a pumping octave bass.</summary>
    static Song CitySong()
    {
        var bass = new Channel(SawBass, -5, "E1") { Pump = 0.55f };
        var pad = new Channel(Pad, -11, "G3") { Pump = 0.75f, Reverb = 0.3f };
        var arpeggio = new Channel(Pluck, -14, "E4") { Echo = 0.45f, Pan = -0.3f, Pump = 0.3f };
        var lead = new Channel(SawLead, -6.5f) { Echo = 0.3f, Reverb = 0.3f };
        var glint = new Channel(Chime, -14) { Echo = 0.4f, Reverb = 0.4f, Pan = 0.35f };
        // Shared by the first and last sections, which both play the verse; its eight chords match
        // the verse's eight bars.
        const string verseChords = "Am F C G Am F C G";
        const string verse = """
            E4:3 A4 B4:2 C5:3 B4 A4:2 | C5:3 A4 F4:6 -:2 A4 | G4:3 E4 G4:2 C5:3 B4 G4:2 | B4:6 G4:2 D4:4 - |
            E4:3 A4 B4:2 C5:3 B4 A4:2 | C5:3 D5 C5:2 A4:6 C5:2 | E5:3 D5 C5:2 G4:4 E4 | D4:3 G4 B4:2 A4:4 G4 |
            """;
        // A4 ends the seventh bar as the suspended fourth of Esus, and G#4 in the last bar settles
        // it over E, the chord that leads back to A minor.
        const string chorus = """
            A4:6 C5:2 F5:4 E5 | D5:6 B4:2 G4:8 | G4:6 B4:2 E5:4 D5 | C5:6 B4:2 A4:8 |
            A4:4 C5 F5 E5 | D5:4 B4 D5 G5 | E5:12 A4:4 | B4:4 G#4 E4 - |
            """;
        // The bass pattern is the same for three fours and changes only in the last, 1434, which
        // marks the turn into the next bar.
        Line[] groove =
        [
            Drums.Kick.Repeats(FourOnTheFloor), Drums.Snare.Repeats(Backbeat), Drums.Hat.Repeats("ooxo"), .. Drums.Frame,
            bass.Repeats("1141 1141 1141 1434"), pad.Repeats(WholeBar),
        ];
        // Built on the groove, so a section takes either this or the groove; taking both would
        // double every shared line.
        Line[] full = [.. groove, Drums.OpenHat.Repeats(OffBeats), Drums.Clap.Repeats(Backbeat), arpeggio.Repeats("1345 4313")];
        // The chorus has the lead as written and the glint shifted by 1. The last section turns
        // this round for the verse: the lead is shifted and the glint plays as written. The
        // four-chord section between them has no kick or snare, which makes the return stronger.
        return new Song("City", 128,
        [
            new(verseChords, [.. groove, lead.Plays(verse)]),
            new("F G Em Am F G Esus E", [.. full, lead.Plays(chorus), glint.Plays(chorus, 1)]),
            new("Dm7 Am Fmaj7 G",
                [pad.Repeats(WholeBar), arpeggio.Repeats("1345 6543"), bass.Repeats("1--- --1- "), Drums.Hat.Repeats(OffBeats), .. Drums.Frame]),
            new(verseChords, [.. full, lead.Plays(verse, 1), glint.Plays(verse)]),
        ])
        { Decibels = 4 };
    }

    /// <summary>A lute and a reed on the E scale with the raised third, over hand drums.</summary>
    static Song DesertSong()
    {
        var bass = new Channel(FunkBass, -5, "D2") { Pump = 0.2f };
        var lute = new Channel(Lute, -4) { Echo = 0.25f, Reverb = 0.3f, Pan = -0.15f };
        var strum = new Channel(Lute, -11, "E3") { Reverb = 0.2f, Pan = 0.4f };
        var reed = new Channel(Reed, -7) { Echo = 0.3f, Reverb = 0.45f };
        var strings = new Channel(Strings, -13, "G#3") { Reverb = 0.4f, Pump = 0.4f };
        const string riffChords = "E E F E E E Dm E";
        // Most of the motion is in short notes, so count with care: the first bar is
        // 2+1+1+2+2+1+1+2+4. The notes keep to E, F, G#, A, B, C and D, and the step from F to G#
        // gives the tune its colour.
        const string riff = """
            E4:2 E4:1 F4 G#4:2 B4 A4:1 G#4 F4:2 G#4:4 | E4:2 E4:1 F4 G#4:2 B4 C5 B4:6 | C5:2 C5:1 B4 A4:2 C5 A4 F4 A4:4 | G#4:1 A4 G#4 F4 E4:8 -:4 |
            E5:2 E5:1 D5 C5:2 B4 C5:1 B4 A4:2 B4:4 | G#4:2 A4 B4 E5 D5:1 C5 B4:6 | D5:3 A4 F4:2 A4:3 F4 D4:2 | F4:1 G#4 F4 D4 E4:8 -:4 |
            """;
        // The call uses G natural over the G chords and G# over the E chords. Changing a chord in
        // its section may mean changing that note too.
        const string call = """
            A4:4 E5:8 D5:2 C5 | D5:6 B4:2 G4:8 | F4:4 C5:8 B4:2 A4 | B4:6 A4:1 G#4 B4:8 |
            A4:2 C5 E5:4 A5:6 G5:2 | G5:4 F5:2 E5 D5:8 | F5:4 E5:2 D5 C5:4 A4 | G#4:2 A4:1 G#4 F4:4 E4:8 |
            """;
        // Lute and reed are left out because they carry the tunes; the strummed lute is a separate
        // channel, with its own level and side.
        Line[] groove =
        [
            Drums.Kick.Repeats("x..x ..x. x... ..o."), Drums.Clap.Repeats(Backbeat), Drums.Conga.Repeats("..xo .ox. .ox. xoxo"), Drums.Shaker.Repeats("xoox"),
            .. Drums.Frame, bass.Repeats("1-.1 ..1. 1-.3 4.3."), strum.Repeats("#-.# -.#- ..#- #.#."),
        ];
        Line[] full = [.. groove, Drums.Snare.Repeats(Backbeat), Drums.OpenHat.Repeats(OffBeats), strings.Repeats(WholeBar)];
        // The reed answers alone in the middle section, then joins the lute on the riff with a
        // shift of 1. The toms' closing fill is 8 steps long, as is the snare roll in Drums.Frame,
        // so the two leave the song together.
        return new Song("Desert", 118,
        [
            new(riffChords, [.. groove, lute.Plays(riff)]),
            new("Am G F E Am G F E", [.. full, reed.Plays(call)]),
            new(riffChords, [.. full, lute.Plays(riff), reed.Plays(riff, 1), Drums.Toms.Closes("3.32 2.11")]),
        ])
        { Swing = 0.08f, HallSeconds = 2.2f, Decibels = 3 };
    }

    /// <summary>Bells in E minor, drifting over fast broken drums and a deep bass.</summary>
    static Song SnowSong()
    {
        var bass = new Channel(SubBass, -5, "E1");
        // A copy of the pad with its own low-pass filter; the other songs keep the shared one.
        var pad = new Channel(Pad with { Filter = (Pass.Low, 2400, 0.7f) }, -12, "A3") { Reverb = 0.6f };
        var bells = new Channel(Bell, -6) { Echo = 0.35f, Reverb = 0.5f };
        var flakes = new Channel(Chime, -17, "C5") { Echo = 0.5f, Reverb = 0.5f, Pan = 0.45f };
        var flute = new Channel(Flute, -8) { Echo = 0.3f, Reverb = 0.5f, Pan = -0.15f };
        var keys = new Channel(Piano, -11, "G3") { Reverb = 0.3f, Pan = -0.3f };
        const string themeChords = "Em7 Cmaj7 G Dadd9 Em7 Cmaj7 Am7 Bm7";
        const string theme = """
            B5:4 E6:2 B5:4 G5:2 A5 B5 | G5:6 E5 B5:4 | D6:4 B5:2 D6:4 G6:2 F#6 D6 | E6:6 A5:10 |
            B5:4 E6:2 B5:4 G5:2 A5 B5 | C6:6 B5 G5:4 | A5:4 C6:2 E6:4 D6:2 C6 A5 | B5:6 F#5:10 |
            """;
        // The answer holds B5 through the whole Bsus bar and brings D#5 only with the plain B. Any
        // earlier, it would rub against the suspended E.
        const string answer = """
            E5:8 G5:4 B5 | A5:12 F#5:4 | D5:8 F#5:4 A5 | G5:12 B5:4 | C6:8 B5:4 A5 | A5:6 B5:2 D6:8 | B5:16 | D#5:8 F#5 |
            """;
        // Kick and snare patterns are 32 steps long, two bars each, so a section that uses this
        // groove needs an even number of bars to end on a whole pattern.
        Line[] groove =
        [
            Drums.Kick.Repeats("x... .... ..x. .... x.o. .... ..x. ...."), Drums.Snare.Repeats(".... x..o .... x... .... x..o .o.. x..."),
            Drums.Hat.Repeats("x.xo"), Drums.Shaker.Repeats("ooxo"), .. Drums.Frame, bass.Repeats("1--- ---. ..1- --4-"), pad.Repeats(WholeBar),
        ];
        // The open hat's pattern in the last section is 8 steps long and strikes on steps 6 and
        // 14, half as often as OffBeats would.
        return new Song("Snow", 168,
        [
            new(themeChords, [.. groove, bells.Plays(theme)]),
            new("Cmaj7 D Bm7 Em Am7 D Bsus B",
                [.. groove, flute.Plays(answer), flakes.Repeats("1.3. 4.3. 5.4. 3.2."), keys.Repeats("#--- --#- ---- ....")]),
            new("Cmaj7 Em7 Cmaj7 Dadd9",
                [pad.Repeats(WholeBar), keys.Repeats(WholeBar), flakes.Repeats("6.5. 4.3."), Drums.Shaker.Repeats("xoxo"), .. Drums.Frame]),
            new(themeChords, [.. groove, bells.Plays(theme), flute.Plays(theme, -1), flakes.Repeats("1.3. 4.3."), Drums.OpenHat.Repeats(".... ..x.")]),
        ])
        { HallSeconds = 2.8f };
    }

    /// <summary>Steel drums and marimba in F major, to an island beat.</summary>
    static Song SeaSong()
    {
        var bass = new Channel(SubBass with { Modulator = (1, 2.4f, 0.3f) }, -4, "F1") { Pump = 0.25f };
        var organ = new Channel(Organ, -12, "A3") { Echo = 0.2f, Reverb = 0.2f, Pan = 0.35f };
        var marimba = new Channel(Marimba, -12, "F4") { Reverb = 0.25f, Pan = -0.4f };
        var steel = new Channel(SteelDrum, -5) { Echo = 0.2f, Reverb = 0.35f };
        var horns = new Channel(Brass, -9) { Reverb = 0.35f, Pan = 0.1f };
        var pad = new Channel(Pad, -14, "F3") { Pump = 0.8f, Reverb = 0.3f };
        const string themeChords = "F Bb C F Dm Bb C7 F";
        // The first bar is 3+3+2+2+2+2+2: two long notes, then even ones. The same string serves
        // the steel drum and, at the end, the marimba.
        const string theme = """
            A5:3 A5 G5:2 F5 G5 A5 C6 | D6:3 Bb5 F5:4 -:2 F5 G5 | G5:3 G5 E5:2 C5 E5 G5 Bb5 | A5:3 F5 C5:6 -:4 |
            A5:3 A5 G5:2 F5 G5 A5 D6 | D6:3 F6 D6:2 Bb5:4 A5:2 Bb5 | C6:3 Bb5 G5:2 E5:3 G5 E5:2 | F5:3 A5 F5:6 -:4 |
            """;
        // F5 closes the seventh bar as the fourth of Csus and falls to E5 over C. The half bar of
        // rest and held notes at the end leaves space before the theme returns.
        const string chorus = """
            -:2 D5 F5 Bb5:6 A5:2 Bb5 | C6:6 G5 E5:4 | -:2 C5 E5 A5:6 G5:2 A5 | F5:6 E5:2 D5:8 |
            -:2 D5 G5 Bb5:6 A5:2 G5 | F5:3 Bb5 D6:10 | C6:3 C6 C6:2 G5:4 F5 | E5:3 G5 C6:6 -:4 |
            """;
        // The organ strikes on steps 2, 6, 7, 10 and 14, always between the kicks on 0, 4, 8 and
        // 12. Moving either pattern would cost the island beat its lift.
        Line[] groove =
        [
            Drums.Kick.Repeats(FourOnTheFloor), Drums.Rim.Repeats("...x ..x."), Drums.Shaker.Repeats("xoxx"), Drums.Conga.Repeats("..o. x..x ..o. x.xo"),
            .. Drums.Frame, bass.Repeats("1--1 ..3- 4--3 ..2-"), organ.Repeats("..#. ..## ..#. ..#."),
        ];
        Line[] full =
            [.. groove, Drums.Clap.Repeats(Backbeat), Drums.OpenHat.Repeats(OffBeats), marimba.Repeats("1.23 .43. 1.23 .432"), pad.Repeats(WholeBar)];
        // In the last section the marimba sounds twice: its pattern from full at -12, and the
        // theme at -9 from a copy of the same channel.
        return new Song("Sea", 122,
        [
            new(themeChords, [.. groove, steel.Plays(theme)]),
            new("Bb C Am Dm Gm Bb Csus C", [.. full, horns.Plays(chorus, -1), steel.Plays(chorus)]),
            new(themeChords, [.. full, steel.Plays(theme), (marimba with { Decibels = -9 }).Plays(theme, -1)]),
        ])
        { Swing = 0.12f, HallSeconds = 1.4f };
    }

    /// <summary>A soaring anthem in G major: rolling bass, gated chords, a wide lead.</summary>
    static Song AirSong()
    {
        // The filter is replaced on a copy, so the bass of the city song, which uses the same
        // patch, does not change.
        var bass = new Channel(SawBass with { Filter = (Pass.Low, 330, 1.1f) }, -5, "G1");
        var gate = new Channel(Stab, -11, "A3") { Echo = 0.25f, Reverb = 0.35f, Pump = 0.6f };
        var strings = new Channel(Strings, -13, "D4") { Reverb = 0.6f, Pump = 0.7f };
        var arpeggio = new Channel(Pluck with { Wave = Wave.Saw }, -13, "G4") { Echo = 0.5f, Reverb = 0.3f, Pan = 0.3f };
        var lead = new Channel(WideLead, -6) { Echo = 0.35f, Reverb = 0.45f, Pump = 0.25f };
        var flute = new Channel(Flute, -7) { Echo = 0.4f, Reverb = 0.5f };
        const string anthemChords = "Cadd9 D Em G Cadd9 D Gsus G";
        // The seventh bar circles C6, the fourth of Gsus, and the eighth lets it down to B5 over
        // G, where it rests.
        const string anthem = """
            G5:3 G5 E5:2 G5:3 A5 G5:2 | F#5:3 F#5 D5:2 A5:8 | B5:3 B5 G5:2 B5:3 D6 B5:2 | A5:3 G5 D5:10 |
            G5:3 G5 E5:2 G5:3 C6 B5:2 | A5:3 A5 F#5:2 D6:8 | D6:3 C6 G5:2 C6:3 D6 C6:2 | B5:12 -:4 |
            """;
        const string glide = "D5:8 G5:4 A5 | F#5:12 D5:4 | E5:8 B5:4 A5 | G5:12 E5:4 | D5:8 G5:4 B5 | A5:8 D6 | C6:6 B5:2 A5:4 E5 | F#5:8 A5 |";
        // The bass is silent on the first step of each four, just where the kick strikes, and
        // fills the other three. This gives the rolling feel and keeps the two low parts apart.
        Line[] groove =
        [
            Drums.Kick.Repeats(FourOnTheFloor), Drums.Clap.Repeats(Backbeat), Drums.OpenHat.Repeats(OffBeats), .. Drums.Frame,
            bass.Repeats(".111"), strings.Repeats(WholeBar),
        ];
        // Unlike full in the other songs, this one holds the tune as well, so it fits only
        // sections with the anthem's chords.
        Line[] full = [.. groove, Drums.Hat.Repeats("xo.o"), gate.Repeats("#.## .##. #.## .#.#"), lead.Plays(anthem)];
        // Spaces in a pattern only group it for the eye: 134 134 13 134 135 43 is 3+3+2+3+3+2, a
        // full bar of 16. The last section adds a softer lead, 4 decibels down and shifted by -1,
        // to the one already in full.
        return new Song("Air", 140,
        [
            new("G D Em Cmaj7 G D Am7 D", [.. groove, arpeggio.Repeats("134 134 13 134 135 43"), flute.Plays(glide)]),
            new(anthemChords, full),
            new("Em7 Cmaj7 Am7 Dsus", [strings.Repeats(WholeBar), arpeggio.Repeats("1346 5431"), gate.Repeats("#--. ..#- -... #--."), .. Drums.Frame]),
            new(anthemChords, [.. full, (lead with { Decibels = -10 }).Plays(anthem, -1), arpeggio.Repeats("4564 5645")]),
        ])
        { HallSeconds = 2.6f };
    }

    /// <summary>D minor with a flat second: a growling bass, chugging guitars, war drums and brass.</summary>
    static Song BossSong()
    {
        var bass = new Channel(GrowlBass, -5, "G1") { Pump = 0.35f };
        var guitar = new Channel(Guitar, -12, "G2") { Reverb = 0.1f, Pan = -0.35f };
        // Copies the guitar's patch, register and reverb, then mirrors its place from -0.35 to
        // 0.35. A change to the guitar above carries over, except for pan and level.
        var fifths = guitar with { Pan = 0.35f, Decibels = -14 };
        var brass = new Channel(Brass, -6) { Reverb = 0.4f };
        var alarm = new Channel(SquareLead, -9) { Echo = 0.3f, Reverb = 0.3f };
        var strings = new Channel(Strings, -12, "A3") { Reverb = 0.4f };
        // Eb is the flat second of D minor; the tune's third bar turns to Eb4, G4 and Bb4 to fit
        // it.
        const string threatChords = "Dm Dm Eb Dm Dm Dm Bb A";
        const string threat = """
            D4:3 D4 F4:2 A4:6 G#4:2 | A4:3 F4 D4:6 -:4 | Eb4:3 Eb4 G4:2 Bb4:6 A4:2 | F4:3 Eb4 D4:6 -:4 |
            D4:3 D4 F4:2 A4:4 D5 | C5:3 A4 F4:2 A4:8 | Bb4:3 D5 F5:2 E5:4 D5 | C#5:3 E5 A4:10 |
            """;
        const string chase = """
            G5:2 D5 Bb4 D5 G5:3 A5 Bb5:2 | A5:2 F5 D5 F5 A5:8 | Bb5:2 F5 D5 F5 Bb5:3 C6 D6:2 | C#6:2 A5 E5 A5 C#6:8 |
            D6:3 Bb5 G5:2 D6:3 Bb5 G5:2 | D6:3 A5 F5:2 D6:3 A5 F5:2 | Eb6:3 Bb5 G5:2 Eb6:3 Bb5 G5:2 | E6:4 C#6 A5 E5 |
            """;
        // The first guitar plays tone 1 of the chord and the second tone 3: over Dm, D and A, a
        // fifth. The second strikes on steps 0, 3, 6, 8 and 13, where the first strikes as well,
        // so the fifth never sounds without its root.
        Line[] groove =
        [
            Drums.Kick.Repeats("x..x ..x. x.x. ...o"), Drums.Snare.Repeats(Backbeat), Drums.Hat.Repeats("xoxo"), .. Drums.Frame,
            bass.Repeats("1-11 -11- 1-11 -141"), guitar.Repeats("1.11 .11. 1.11 .1-."), fifths.Repeats("3..3 ..3. 3... .3-."),
        ];
        // The toms wait 24 steps and fill the last 8 of a two-bar pattern, so in eight bars they
        // are heard four times.
        Line[] full =
            [.. groove, strings.Repeats(WholeBar), Drums.OpenHat.Repeats(OffBeats), Drums.Toms.Repeats(".... .... .... .... .... .... 3.32 .211")];
        // The brass steps back from -6 to -10 and plays chords while the alarm has the chase. In
        // the last section it takes the tune again, with the alarm doubling it at a shift of 1.
        return new Song("Boss", 152,
        [
            new(threatChords, [.. groove, brass.Plays(threat)]),
            new("Gm Dm Bb A Gm Dm Eb A", [.. full, alarm.Plays(chase, -1), (brass with { Decibels = -10 }).Repeats("#-.. ..#- .... ....")]),
            new(threatChords, [.. full, brass.Plays(threat), alarm.Plays(threat, 1)]),
        ])
        { Decibels = 2.5f };
    }
}
