/*
 * Holds the base particle styles and colours, and the helpers that turn them into finished sprays.
 * A caller takes a base style or calls Flash, Shockwave or Glints, adjusts the result through
 * Enlarged, Streaming or a with expression, and hands it to Emitter, which puts one Particles
 * component per style on a single node. Each adjustment makes a copy, so the shared styles stay as
 * they are. Static initialisers run from top to bottom: the colours must stay above the styles
 * that use them, and Smoke above Fire and Splash.
 */
namespace Swerve.Content.Effects;

/// <summary>The particle styles that the effects are mixed from. They move with their emitter, so the wind is a velocity toward -z.</summary>
public static class Sprays
{
    public static readonly Color NitroBlue = Color.Hex(0x38C8FF);
    public static readonly Color NitroViolet = Color.Hex(0xA538F9);
    public static readonly Color Gold = Color.Hex(0xFEC100);
    public static readonly Color Ember = Color.Hex(0xFF6A10);
    public static readonly Color Danger = Color.Hex(0xFE1F00);
    public static readonly Color Gain = Color.Hex(0x00E780);

    /// <summary>
    /// The colours cool from near white through gold to ember and end at alpha 0, so a spark fades
    /// out instead of vanishing at the end of its life.
    /// </summary>
    public static ParticleStyle Sparks { get; } = new()
    {
        Blend = Blend.Alpha,
        Burst = 36,
        Life = (0.25f, 0.6f),
        Size = (0.14f, 0.28f),
        Growth = 0.4f,
        Area = new(0.4f, 0.2f, 0.3f),
        Velocity = new(0, 5, -6),
        Scatter = new(10, 5, 6),
        Gravity = 16,
        Stretch = 0.08f,
        Colors = new((0, Color.Hex(0xFFF8D0)), (0.3f, Gold), (0.8f, Ember), (1, Ember.WithAlpha(0))),
    };

    /// <summary>
    /// Colors is plain white and only supplies the fade in the last quarter of the life. The look
    /// of the material sits in Tints, so a variant such as the wooden splinters swaps Tints and
    /// leaves Colors alone.
    /// </summary>
    public static ParticleStyle Debris { get; } = new()
    {
        Shape = ParticleShape.Chip,
        Blend = Blend.Alpha,
        Burst = 18,
        Life = (0.5f, 0.9f),
        Size = (0.16f, 0.42f),
        Area = new(0.7f, 0.3f, 0.3f),
        Velocity = new(0, 8, -4),
        Scatter = new(7, 4, 4),
        Gravity = 22,
        Spin = 900,
        Colors = Lasting(Color.White),
        Tints = [Color.Hex(0x23252E), Color.Hex(0x8A93A3), Color.Hex(0xD8F0FF), Color.Hex(0xE2482B)],
    };

    /// <summary>
    /// Fire and Splash are copies of this style. A change to Shape, Blend, Growth, Area or Spin
    /// here reaches both of them, and a change to Life reaches Splash.
    /// </summary>
    public static ParticleStyle Smoke { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Blend = Blend.Alpha,
        Burst = 7,
        Life = (0.4f, 0.75f),
        Size = (0.9f, 1.4f),
        Growth = 2,
        Area = new(0.7f, 0.2f, 0.3f),
        Velocity = new(0, 2, -5),
        Scatter = new(3, 1, 2),
        Spin = 90,
        Colors = Fading(Color.Hex(0x55525C, 0.55f)),
    };

    /// <summary>
    /// The last colour is a dark brown with alpha 0, so the flame darkens while it fades, where
    /// fading from Ember alone would keep it orange to the end.
    /// </summary>
    public static ParticleStyle Fire { get; } = Smoke with
    {
        Burst = 12,
        Life = (0.2f, 0.65f),
        Size = (0.6f, 1.4f),
        Velocity = new(0, 3, -1),
        Scatter = new(5, 3, 2),
        Drag = 3,
        Colors = new((0, Color.White), (0.2f, Color.Hex(0xFFF08A)), (0.5f, Gold), (0.75f, Ember.WithAlpha(0.8f)), (1, Color.Hex(0x50241C, 0))),
    };

    /// <summary>
    /// Gravity is added because Smoke has none: the drops are thrown up at 7 and must fall back.
    /// </summary>
    public static ParticleStyle Splash { get; } = Smoke with
    {
        Burst = 14,
        Size = (0.6f, 1.1f),
        Velocity = new(0, 7, -5),
        Scatter = new(6, 3, 3),
        Gravity = 20,
        Colors = Fading(Color.Hex(0xF2FBFF, 0.85f)),
    };

    /// <summary>Thin streaks of rushing air.</summary>
    public static ParticleStyle Streaks { get; } = new()
    {
        Blend = Blend.Alpha,
        Rate = 30,
        Life = (0.3f, 0.4f),
        Size = (0.09f, 0.17f),
        Velocity = new(0, 0, -80),
        Scatter = new(0, 0, 12),
        Stretch = 0.08f,
        Colors = new((0, Color.White.WithAlpha(0)), (0.4f, Color.White.WithAlpha(0.7f)), (1, Color.White.WithAlpha(0.3f))),
    };

    /// <summary>
    /// One particle with equal lower and upper bounds for life and size, so nothing about its
    /// timing or scale is random.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.2f) =>
        new() { Burst = 1, Life = (seconds, seconds), Size = (size, size), Growth = 1.4f, Colors = Fading(color) };

    /// <summary>
    /// The start size is divided by the same 5 that Growth is set to, so size describes the grown
    /// ring: a size of 9 starts at 1.8. Change both numbers together. Flash supplies the single
    /// particle and its fixed life, and its colours are replaced here.
    /// </summary>
    public static ParticleStyle Shockwave(Color color, float size, float seconds = 0.35f) =>
        Flash(color, size / 5, seconds) with
        {
            Shape = ParticleShape.Ring,
            Blend = Blend.Alpha,
            Growth = 5,
            Colors = new((0, Color.White), (0.4f, color), (1, color.WithAlpha(0))),
        };

    /// <summary>
    /// The count becomes the burst. For a steady stream the count does not matter, since Streaming
    /// sets Burst to 0 and takes a rate instead.
    /// </summary>
    public static ParticleStyle Glints(Color color, int count) => new()
    {
        Shape = ParticleShape.Star,
        Blend = Blend.Alpha,
        Burst = count,
        Life = (0.3f, 0.5f),
        Size = (0.5f, 1),
        Growth = 0.3f,
        Area = new(0.5f, 0.3f, 0.5f),
        Velocity = new(0, 8, -2),
        Scatter = new(12, 5, 3),
        Drag = 3,
        Spin = 240,
        Colors = new((0, Color.White), (0.6f, color), (0.85f, color), (1, color.WithAlpha(0))),
    };

    /// <summary>
    /// Opacity starts to fall at once, so the colour is at half its alpha midway through.
    /// </summary>
    public static Gradient Fading(Color color) => new((0, color), (1, color.WithAlpha(0)));

    /// <summary>
    /// Starts 60% of the way to white and reaches the pure colour at a quarter, which gives ribbons
    /// and trails a hot head.
    /// </summary>
    public static Gradient Glowing(Color color) => new((0, Color.Lerp(color, Color.White, 0.6f)), (0.25f, color), (1, color.WithAlpha(0)));

    /// <summary>
    /// Holds the colour unchanged for three quarters of the way and fades only in the last quarter,
    /// for solid things such as chips and oil.
    /// </summary>
    public static Gradient Lasting(Color color) => new((0, color), (0.75f, color), (1, color.WithAlpha(0)));

    /// <summary>The same spray for something many times the size.</summary>
    public static ParticleStyle Enlarged(this ParticleStyle style, float scale, float slower = 1) => style with
    {
        Life = (style.Life.Min * slower, style.Life.Max * slower),
        Size = (style.Size.Min * scale, style.Size.Max * scale),
        Area = style.Area * scale,
        Velocity = style.Velocity * scale / slower,
        Scatter = style.Scatter * scale / slower,
        Gravity = style.Gravity * scale / (slower * slower),
        Drag = style.Drag / slower,
        Stretch = style.Stretch * slower,
    };

    /// <summary>The same spray as a steady stream.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float rate) => style with { Burst = 0, Rate = rate };

    /// <summary>An object that emits some sprays at a point.</summary>
    public static Node Emitter(string name, Vector3 position, params ParticleStyle[] styles) =>
        new Node(name) { LocalPosition = position }.With([.. styles.Select(style => new Particles(style))]);
}
