/*
 * Builds the options popup: a card with a ribbon, one row each for music and sound, and a button
 * to shut it. Each row holds the on and the off picture of its switch in the same place, and both
 * are built active, so showing the right one is a matter of toggling "StateOn" and "StateOff".
 */
namespace Swerve.Content.Panels;

static class OptionsPanel
{
    const float SwitchWidth = 300;

    public static void Register(Catalog catalog) => catalog.AddTemplate("OptionsPanel", Build);

    /// <summary>
    /// The rows are 160 high and start at 116 and 300, which leaves 24 between them. The entry clip
    /// goes through a ClipPlayer of its own because it has to run in real time.
    /// </summary>
    static Node Build() => Panel("OptionsPanel",
        Scrim("UIBlack"),
        Group("MiddlePart", Card("ExplainPart",
            Surface("Ribbon", Skins.Slanted(Tone.Accent, 120, isRaised: true)).Sized(620, 120).CenterOn(Anchor.Top),
            Title("TextLevel").Says(2002001).Sized(520, 112).CenterOn(Anchor.Top, 0, 4),
            Setting("MusicPart", "sound", 2002004).Across(Anchor.Top, -116, 160, Theme.Margin),
            Setting("SoundPart", "music", 2002005).Across(Anchor.Top, -300, 160, Theme.Margin),
            MainButton("ButtonShut", 9050004).Pin(Anchor.Bottom, 0, 56)).Sized(920, 700)))
        .With(new ClipPlayer(Motion.Entry("OptionsPanel_In", middle: "MiddlePart")) { IsRealTime = true });

    /// <summary>
    /// Both rows use the inner names "TextMusic" and "ButtonMusic", so a lookup has to start from
    /// the row's name. The label's right inset of 300 + 48 keeps it clear of the switch.
    /// </summary>
    static Node Setting(string name, string icon, int says) => Tile(name, Tone.Raised,
        Icon("Image", icon, 76).Pin(Anchor.Left, 36),
        Heading("TextMusic").Says(says).Aligned(Anchor.Left).Fill(136, 0, SwitchWidth + 48, 0),
        Group("ButtonMusic", Switch("StateOn", isOn: true), Switch("StateOff", isOn: false)).Pin(Anchor.Right, -32, 0, SwitchWidth, Theme.SmallestTarget));

    /// <summary>
    /// Draws one fixed state, with the knob on the right for on and on the left for off. The knob
    /// is 300 / 2 + 12 = 162 wide, a little over half, and comes before the labels so that the
    /// chosen word is drawn on it.
    /// </summary>
    static Node Switch(string name, bool isOn)
    {
        var knob = isOn ? Tone.Good : Tone.Quiet;
        return Bar(name, SwitchWidth, Theme.SmallestTarget,
            Plate("Knob", knob, SwitchWidth / 2 + 12, Theme.SmallestTarget).Pin(isOn ? Anchor.Right : Anchor.Left),
            Side("TextOff", 2002003, Anchor.Left, isChosen: !isOn),
            Side("TextOn", 2002002, Anchor.Right, isChosen: isOn)).Clickable(0.03f);

        // The chosen word takes the text colour of the knob's tone, since it stands on the knob,
        // and the other one is dimmed. The sign of the inset follows the side, so both words keep
        // 14 from their edge.
        Node Side(string label, int says, Vector2 side, bool isChosen) => Heading(label, 38).Says(says)
            .Colored(isChosen ? knob.Text : Theme.QuietText.WithAlpha(0.6f)).Pin(side, side == Anchor.Left ? 14 : -14, 0, SwitchWidth / 2 - 20, 60);
    }
}
