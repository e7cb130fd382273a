/*
 * Holds ready-made settings as immutable patches, grouped by role, that a channel or a cue
 * combines with keys, levels and lengths. Many entries are built from others, either copied using
 * "with" or sounded beneath as a layer. Static fields are initialised in the order they are
 * written, so a patch has to stand below those it draws on. Moved above its source, a copy would
 * fail as the class loads, and a layer would hold null.
 */
namespace Swerve.Content.Sound;

/// <summary>The instruments that the music and the effects share.</summary>
static class Patches
{
    // Drums
    public static readonly Patch Click = new(Wave.Noise, new(0.0005f, 0.012f, 0, 0.01f)) { Filter = (Pass.Band, 3000, 0.8f) };
    /// <summary>
    /// The pitch starts 26 semitones up, about 4.5 times the final frequency, and drops quickly for
    /// the thump; the quiet click adds the beater.
    /// </summary>
    public static readonly Patch Kick = new(Wave.Sine, new(0.001f, 0.3f, 0, 0.16f)) { Bend = (26, 0.06f), Drive = 1.5f, Layer = (Click, -22, 0) };
    public static readonly Patch Tom = new(Wave.Sine, new(0.001f, 0.28f, 0, 0.25f)) { Bend = (8, 0.12f), Layer = (Click, -18, 0) };
    public static readonly Patch HandDrum = new(Wave.Sine, new(0.001f, 0.12f, 0, 0.1f)) { Bend = (3, 0.03f), Modulator = (1.59f, 1.4f, 0.05f) };
    public static readonly Patch Snare = new(Wave.Noise, new(0.001f, 0.19f, 0, 0.16f)) { Filter = (Pass.Band, 2800, 0.5f), Layer = (HandDrum, -2, 0) };
    /// <summary>
    /// The noise wave ignores pitch, so the unison needs no cents and serves to widen the clap. At
    /// 85 Hz the tremolo dips about every 12 ms, which breaks the burst into a flutter.
    /// </summary>
    public static readonly Patch Clap =
        new(Wave.Noise, new(0.002f, 0.14f, 0, 0.12f)) { Unison = (2, 0), Filter = (Pass.Band, 1500, 1.3f), Tremolo = (0.7f, 85) };
    public static readonly Patch Hat = new(Wave.Noise, new(0.001f, 0.045f, 0, 0.03f)) { Filter = (Pass.Band, 9500, 1.6f) };
    public static readonly Patch OpenHat = Hat with { Envelope = new(0.002f, 0.22f, 0, 0.12f) };
    public static readonly Patch Shaker = new(Wave.Noise, new(0.014f, 0.05f, 0, 0.03f)) { Filter = (Pass.Band, 6500, 2) };
    /// <summary>
    /// The long release also counts toward a cue's length, so even a brief hit makes a clip of over
    /// 1.8 seconds.
    /// </summary>
    public static readonly Patch Cymbal = new(Wave.Noise, new(0.002f, 1.8f, 0, 1.8f)) { Unison = (2, 0), Filter = (Pass.Band, 6500, 0.9f) };
    /// <summary>
    /// A sustain of 1 keeps the level up after the slow attack. The slide spans the held time, so
    /// the band climbs from 500 Hz to about 6,060 Hz however long the note is.
    /// </summary>
    public static readonly Patch Riser =
        new(Wave.Noise, new(1.5f, 1, 1, 0.15f)) { Unison = (2, 0), Filter = (Pass.Band, 500, 2.5f), FilterSlide = 3.6f };

    // Basses
    public static readonly Patch SubBass = new(Wave.Sine, new(0.006f, 0.5f, 0.7f, 0.05f)) { Modulator = (1, 1.3f, 0.5f), Drive = 1.3f };
    public static readonly Patch SawBass =
        new(Wave.Saw, new(0.003f, 0.25f, 0.6f, 0.03f)) { Filter = (Pass.Low, 420, 1.4f), FilterBend = (2.4f, 0.16f), Drive = 1.4f };
    public static readonly Patch FunkBass = SawBass with { Wave = Wave.Pulse, Filter = (Pass.Low, 300, 2.2f), FilterBend = (2.5f, 0.12f) };
    /// <summary>
    /// The layer's modulator depth is 0, which leaves a plain sine under the detuned saws. Its
    /// release of 0.05 outlasts the 0.04 here, so the whole patch reports 0.05.
    /// </summary>
    public static readonly Patch GrowlBass = new(Wave.Saw, new(0.004f, 0.4f, 0.8f, 0.04f))
    {
        Unison = (3, 14),
        Filter = (Pass.Low, 520, 1.6f),
        FilterBend = (1.6f, 0.2f),
        Drive = 2.5f,
        Layer = (SubBass with { Modulator = (1, 0, 1) }, 1, 0),
    };

    // Chords
    public static readonly Patch Pad = new(Wave.Saw, new(0.25f, 1, 0.9f, 0.45f)) { Unison = (3, 13), Filter = (Pass.Low, 1700, 0.7f) };
    public static readonly Patch Strings = Pad with { Envelope = new(0.07f, 1, 0.85f, 0.3f), Filter = (Pass.Low, 3200, 0.6f), Vibrato = (0.08f, 5.2f) };
    public static readonly Patch Stab =
        new(Wave.Saw, new(0.003f, 0.25f, 0.35f, 0.12f)) { Unison = (5, 20), Filter = (Pass.Low, 1900, 0.9f), FilterBend = (2, 0.2f) };
    public static readonly Patch Piano =
        new(Wave.Sine, new(0.003f, 1.6f, 0.1f, 0.18f)) { Unison = (2, 3), Modulator = (1, 2.1f, 1.1f), Tremolo = (0.2f, 4.5f) };
    /// <summary>
    /// A modulator at twice the pitch adds odd harmonics: 3, 5 and so on.
    /// </summary>
    public static readonly Patch Organ = new(Wave.Sine, new(0.004f, 0.2f, 0.6f, 0.04f)) { Modulator = (2, 1.5f, 5) };
    public static readonly Patch Guitar =
        new(Wave.Saw, new(0.003f, 0.35f, 0.5f, 0.05f)) { Unison = (2, 9), Filter = (Pass.Low, 1500, 1.2f), Drive = 4 };

    // Struck and plucked
    public static readonly Patch Pluck =
        new(Wave.Pulse, new(0.002f, 0.22f, 0, 0.12f)) { Unison = (2, 7), Filter = (Pass.Low, 1100, 1.5f), FilterBend = (2.4f, 0.13f) };
    public static readonly Patch Lute =
        new(Wave.String, new(0.002f, 1, 0, 0.22f)) { Unison = (2, 5), Bend = (-0.5f, 0.06f), Filter = (Pass.Low, 4500, 0.8f) };
    /// <summary>
    /// The ratio of 3.5 puts partials at 2.5 and 4.5 times the pitch, off the harmonic series,
    /// hence the metallic ring.
    /// </summary>
    public static readonly Patch Bell = new(Wave.Sine, new(0.002f, 0.8f, 0, 0.5f)) { Modulator = (3.5f, 1.3f, 0.45f) };
    public static readonly Patch Chime = new(Wave.Sine, new(0.001f, 0.4f, 0, 0.3f)) { Modulator = (2, 1.4f, 0.25f) };
    public static readonly Patch Marimba = new(Wave.Sine, new(0.001f, 0.28f, 0, 0.18f)) { Modulator = (4, 1.6f, 0.05f) };
    /// <summary>
    /// Just off 2, the ratio sets a partial at 1.005 times the pitch, which beats slowly against
    /// the fundamental, about twice a second at 440 Hz.
    /// </summary>
    public static readonly Patch SteelDrum =
        new(Wave.Sine, new(0.005f, 0.6f, 0, 0.3f)) { Modulator = (2.005f, 1.7f, 0.4f), Bend = (0.4f, 0.05f), Layer = (Marimba, -7, 12) };

    // Leads
    public static readonly Patch SawLead = new(Wave.Saw, new(0.006f, 0.4f, 0.7f, 0.12f))
    {
        Unison = (3, 9),
        Bend = (-0.7f, 0.05f),
        Vibrato = (0.16f, 5.6f),
        Filter = (Pass.Low, 3000, 1),
        FilterBend = (1, 0.25f),
    };

    /// <summary>
    /// Zeros switch off the inherited vibrato; the bends and envelope still follow the saw lead.
    /// </summary>
    public static readonly Patch WideLead = SawLead with { Unison = (5, 18), Vibrato = (0, 0), Filter = (Pass.Low, 4200, 0.7f) };
    public static readonly Patch SquareLead = SawLead with { Wave = Wave.Square, Unison = (1, 0), Filter = (Pass.Low, 2200, 0.9f) };
    public static readonly Patch Reed =
        SquareLead with { Wave = Wave.Pulse, Bend = (-1.5f, 0.09f), Vibrato = (0.3f, 6.2f), Filter = (Pass.Band, 1300, 0.9f) };
    public static readonly Patch Flute =
        new(Wave.Sine, new(0.03f, 0.4f, 0.8f, 0.14f)) { Modulator = (1, 0.9f, 3), Vibrato = (0.17f, 5.2f), Bend = (-0.5f, 0.06f) };
    /// <summary>
    /// The negative bend opens the filter instead of closing it, from about 650 Hz up to 3,000.
    /// </summary>
    public static readonly Patch Brass = new(Wave.Saw, new(0.012f, 0.4f, 0.75f, 0.16f))
    {
        Unison = (3, 8),
        Bend = (-0.6f, 0.06f),
        Vibrato = (0.09f, 5.5f),
        Filter = (Pass.Low, 3000, 1.1f),
        FilterBend = (-2.2f, 0.09f),
    };
}
