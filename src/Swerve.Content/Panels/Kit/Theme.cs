/*
 * Supplies the kit, the tones and the panels with common values, so one change here shows in many
 * places. Slant shapes the plates that Skins draws, and several colours go into the gradients of
 * Tone.
 */
namespace Swerve.Content.Panels;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 48;
    public const float ButtonHeight = 132;
    public const float SmallestTarget = 96;

    /// <summary>
    /// These sizes are const because Kit uses them as default parameter values, which must be
    /// compile-time constants.
    /// </summary>
    public const float TitleSize = 72;
    public const float HeadingSize = 48;
    public const float BodySize = 36;
    public const float CaptionSize = 30;

    /// <summary>How far a slanted edge leans, per unit of height; it matches the heavy italic.</summary>
    public const float Slant = 0.2f;

    /// <summary>
    /// Also tints scrims, shades and text outlines, often at a lower alpha through WithAlpha.
    /// </summary>
    public static readonly Color Backdrop = Color.Hex(0x120E26);
    public static readonly Color Surface = Color.Hex(0x221A45);
    public static readonly Color Raised = Color.Hex(0x33286B);
    public static readonly Color Gold = Color.Hex(0xFEC100);
    public static readonly Color Violet = Color.Hex(0xA538F9);
    public static readonly Color Indigo = Color.Hex(0x5E4BFD);
    public static readonly Color Gain = Color.Hex(0xC3FB12);
    public static readonly Color Done = Color.Hex(0x00E780);
    public static readonly Color Danger = Color.Hex(0xFE1F00);
    public static readonly Color Text = Color.White;
    public static readonly Color QuietText = Color.Hex(0xB9B0D6);
    public static readonly Color DarkText = Color.Hex(0x2A1602);
}
