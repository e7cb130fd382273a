namespace Swerve.Content.Panels;

public static partial class Kit
{
    const float ButtonWidth = 440;

    /// <summary>The one main action of a screen.</summary>
    public static Node MainButton(string name, int? says = null, string label = "Text") => TextButton(name, Tone.Main, says, label);

    public static Node AccentButton(string name, int? says = null, string label = "Text") => TextButton(name, Tone.Accent, says, label);

    public static Node QuietButton(string name, int? says = null, string label = "Text") => TextButton(name, Tone.Quiet, says, label);

    /// <summary>A button that plays a video for a reward.</summary>
    public static Node VideoButton(string name, int? says = null, string label = "Text") => TextButton(name, Tone.Good, says, label, icon: "video");

    /// <summary>
    /// An upgrade button's look when nothing can be bought at this star, laid over it and shown by its screen: the button still
    /// leads to the upgrades, but in the quiet tone of a way to look rather than to spend.
    /// </summary>
    public static Node SpentCover(string name, int says, float height = Theme.ButtonHeight)
    {
        var (edge, iconSize, lift) = (height * 0.26f, height * 0.56f, height / 16);
        return Surface(name, Skins.Slanted(Tone.Quiet, height, isRaised: true),
            Icon("Icon", "upgrade", iconSize).Colored(Theme.QuietText.WithAlpha(0.7f)).Pin(Anchor.Left, edge, lift / 2),
            Heading("Text", MathF.Round(height * 0.38f)).Says(says).Colored(Theme.QuietText).Fill(edge + iconSize, 0, edge, lift))
            .Fill().Inactive();
    }

    /// <summary>A slanted button with a label and perhaps an icon before it. Its height is fixed; change its width freely.</summary>
    public static Node TextButton(string name, Tone tone, int? says = null, string label = "Text", string? icon = null, float height = Theme.ButtonHeight)
    {
        var (edge, iconSize, lift) = (height * 0.26f, icon is null ? 0 : height * 0.56f, height / 16);
        var words = Heading(label, MathF.Round(height * 0.38f)).Colored(tone.Text).Fill(edge + iconSize, 0, edge, lift);
        var button = PlainButton(name, tone, ButtonWidth, height, says is { } key ? words.Says(key) : words);
        return icon is null ? button : button.With(Icon("Icon", icon, iconSize).Pin(Anchor.Left, edge, lift / 2));
    }

    /// <summary>A slanted button with anything on it.</summary>
    public static Node PlainButton(string name, Tone tone, float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(name, Skins.Slanted(tone, height, isRaised: true), children).Sized(width, height).Clickable();

    public static Node IconButton(string name, string icon, Tone? tone = null) =>
        PlainButton(name, tone ?? Tone.Quiet, 128, 104, Icon("Icon", icon, 64).CenterOn(Anchor.Center, 0, 3));

    /// <summary>The way back, in the top-left corner.</summary>
    public static Node BackButton(string name) => IconButton(name, "back").Pin(Anchor.TopLeft, Theme.Margin - 12, -Theme.Margin + 12);

    /// <summary>The cross on a card's top-right corner.</summary>
    public static Node CloseButton(string name) => Surface(name, Skins.Disc(Tone.Quiet), Icon("Icon", "close", 52))
        .Sized(Theme.SmallestTarget, Theme.SmallestTarget).CenterOn(Anchor.TopRight, -24, -24).Clickable();

    /// <summary>A box to tick, at the left of its rectangle; the tick is "Background/Checkmark".</summary>
    public static Node Checkbox(string name, params ReadOnlySpan<Node> children)
    {
        var tick = Icon("Checkmark", "check", 56).Colored(Theme.Gain);
        var box = Surface("Background", Skins.Rounded(Tone.Quiet, 14), tick).Pin(Anchor.Left, 0, 0, 68, 68);
        return Group(name, box).With(children).Touchable().With(new Toggle { Tick = tick.Get<Image>(), Dip = 0.02f });
    }

    /// <summary>Makes any object a button.</summary>
    public static Node Clickable(this Node node, float dip = 0.06f) => node.Touchable().With(new Button { Dip = dip });
}
