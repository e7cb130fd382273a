namespace Swerve.Content.Panels;

/// <summary>The finish of a plate, card or bar: its gradient, its lit edge and the colour of text on it.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Edge, Color Text)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Main = new(Color.Hex(0xFFE14A), Color.Hex(0xFEA800), Color.Hex(0xFFF7C2), Theme.DarkText);

    public static readonly Tone Accent = new(Theme.Violet, Theme.Indigo, Color.Hex(0xDDB0FF), Theme.Text);
    public static readonly Tone Quiet = new(Color.Hex(0x4A3C94), Theme.Raised, Color.Hex(0x8573DB), Theme.Text);
    public static readonly Tone Panel = new(Color.Hex(0x2C2260), Color.Hex(0x1B1439), Color.Hex(0x6452BC), Theme.Text);
    public static readonly Tone Raised = new(Color.Hex(0x3E3182), Color.Hex(0x2C225E), Color.Hex(0x6F5DC8), Theme.Text);
    public static readonly Tone Good = new(Color.Hex(0x2CF39A), Color.Hex(0x00B866), Color.Hex(0xC4FFE3), Color.Hex(0x03291A));
    public static readonly Tone Gain = new(Color.Hex(0xDDFF5C), Color.Hex(0x9CDB00), Color.Hex(0xF4FFC9), Color.Hex(0x1C2902));
    public static readonly Tone Danger = new(Color.Hex(0xFF5A3A), Color.Hex(0xD81500), Color.Hex(0xFFB9A8), Theme.Text);
    public static readonly Tone Ice = new(Color.Hex(0x4FDBFF), Color.Hex(0x1A86F5), Color.Hex(0xC8F4FF), Theme.Text);

    /// <summary>Smoked glass, for whatever lies over the 3D scene.</summary>
    public static readonly Tone Glass = new(Theme.Surface.WithAlpha(0.86f), Theme.Backdrop.WithAlpha(0.86f), Color.Hex(0x8573DB, 0.6f), Theme.Text);

    /// <summary>A recess, for the track of a bar or the bed of a list.</summary>
    public static readonly Tone Well = new(Color.Hex(0x0B0819, 0.8f), Color.Hex(0x140F2D, 0.8f), Color.Hex(0x4A3C94, 0.5f), Theme.Text);

    /// <summary>Plain white, for an image that code tints.</summary>
    public static readonly Tone Blank = new(Color.White, Color.White, Color.White, Theme.DarkText);
}
