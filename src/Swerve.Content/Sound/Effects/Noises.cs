/*
 * Defines the timbres that the effect clips in Sounds play as notes through Run and Hit. Several
 * are copies of an earlier patch that keep every setting they don't name, so a change to the base
 * can reach its copies. Static fields are set from top to bottom, so a base or layer from this
 * class has to stand above the patch that uses it, or it is still unset when read.
 */
namespace Swerve.Content.Sound;

/// <summary>The patches that only effects use.</summary>
static class Noises
{
    public static readonly Patch Blip = new(Wave.Sine, new(0.002f, 0.09f, 0, 0.06f)) { Bend = (-5, 0.025f), Modulator = (2, 0.8f, 0.05f) };
    public static readonly Patch Clink =
        new(Wave.Square, new(0.001f, 0.25f, 0, 0.16f)) { Filter = (Pass.Low, 5000, 0.7f), Layer = (Patches.Chime, 2, 0) };
    public static readonly Patch Buzz = new(Wave.Square, new(0.004f, 0.2f, 0.6f, 0.05f)) { Unison = (2, 25), Filter = (Pass.Low, 1100, 1) };
    public static readonly Patch Beep = new(Wave.Square, new(0.004f, 0.3f, 0.6f, 0.08f)) { Filter = (Pass.Low, 2600, 0.7f) };
    public static readonly Patch Horn =
        new(Wave.Pulse, new(0.012f, 0.2f, 0.9f, 0.06f)) { Filter = (Pass.Band, 1200, 1.1f), Drive = 2.5f, Slide = -0.6f };
    public static readonly Patch Zap =
        new(Wave.Saw, new(0.002f, 0.3f, 0, 0.08f)) { Slide = -26, Unison = (2, 20), Filter = (Pass.Low, 4000, 2), FilterSlide = -2 };

    /// <summary>
    /// Whoosh, Jet and Splash copy this but replace its envelope, filter and filter slide, so of
    /// the settings here just the wave and the unison carry over.
    /// </summary>
    public static readonly Patch Swish =
        new(Wave.Noise, new(0.05f, 0.2f, 0, 0.1f)) { Unison = (2, 0), Filter = (Pass.Band, 900, 1.8f), FilterSlide = 2 };
    public static readonly Patch Whoosh = Swish with { Envelope = new(0.07f, 0.4f, 0, 0.2f), Filter = (Pass.Band, 2400, 1.8f), FilterSlide = -2.6f };
    public static readonly Patch Jet =
        Swish with { Envelope = new(0.06f, 1.4f, 0.3f, 0.7f), Filter = (Pass.Band, 450, 1.1f), FilterSlide = 2.2f, Drive = 2 };
    public static readonly Patch Rumble = new(Wave.Noise, new(0.03f, 1.5f, 0.2f, 0.6f)) { Unison = (2, 0), Filter = (Pass.Low, 170, 1.2f), Drive = 12 };
    public static readonly Patch Rise =
        new(Wave.Saw, new(0.04f, 0.6f, 0.6f, 0.15f)) { Unison = (3, 18), Slide = 19, Filter = (Pass.Low, 700, 2), FilterSlide = 2.5f };
    /// <summary>
    /// Rise turned round: the slide goes from 19 to -19 and the filter slide changes sign too,
    /// starting from 3000 instead of 700. Envelope and unison stay the same.
    /// </summary>
    public static readonly Patch Sink = Rise with { Slide = -19, Filter = (Pass.Low, 3000, 2), FilterSlide = -3 };
    public static readonly Patch Rev = Rise with { Unison = (2, 12), Slide = 17, FilterSlide = 1.3f, Drive = 3, Tremolo = (0.45f, 31) };
    public static readonly Patch Squeal = new(Wave.Sine, new(0.03f, 0.5f, 0.4f, 0.14f))
    {
        Unison = (3, 45),
        Modulator = (0.047f, 2.2f, 9),
        Vibrato = (0.5f, 17),
        Slide = -3,
        Layer = (Whoosh, -4, 0),
    };

    public static readonly Patch Thump = new(Wave.Sine, new(0.001f, 0.25f, 0, 0.15f)) { Bend = (17, 0.09f), Drive = 2 };
    public static readonly Patch Boom = Thump with { Envelope = new(0.002f, 0.9f, 0, 0.6f), Bend = (20, 0.25f) };
    public static readonly Patch Crunch = new(Wave.Noise, new(0.001f, 0.3f, 0, 0.15f))
    {
        Unison = (2, 0),
        Filter = (Pass.Low, 900, 1),
        FilterBend = (2.8f, 0.25f),
        Drive = 5,
        Tremolo = (0.6f, 43),
    };

    /// <summary>
    /// Keeps the noise, the unison and the drive of Crunch, so a change to its drive alters
    /// explosions as well as crashes.
    /// </summary>
    public static readonly Patch Blast =
        Crunch with { Envelope = new(0.002f, 1.1f, 0, 0.7f), Filter = (Pass.Low, 260, 0.9f), FilterBend = (4.2f, 1), Tremolo = (0.3f, 19) };
    public static readonly Patch Splash =
        Swish with { Envelope = new(0.01f, 0.6f, 0, 0.3f), Filter = (Pass.Band, 3200, 0.9f), FilterSlide = -1.5f, Tremolo = (0.4f, 23) };
    public static readonly Patch Clang = new(Wave.Sine, new(0.001f, 0.3f, 0, 0.25f)) { Unison = (2, 70), Modulator = (1.41f, 6, 0.5f) };
    public static readonly Patch Shard = Clang with { Envelope = new(0.001f, 0.09f, 0, 0.08f), Modulator = (1.73f, 1.2f, 0.1f) };
    /// <summary>
    /// Its base and layer belong to another class, which the runtime sets up on first use, so its
    /// place among these fields is free.
    /// </summary>
    public static readonly Patch Knock = Patches.HandDrum with { Modulator = (2.76f, 3, 0.04f), Layer = (Patches.Click, -8, 0) };
}
