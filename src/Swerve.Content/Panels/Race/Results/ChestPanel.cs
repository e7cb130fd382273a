/*
 * Builds the node tree and clips of the chest screen. The curtain is the last child, so it covers
 * everything until the first clip fades it and slams the title in. Cards then come up one at a
 * time in the reveal group, under clips of their own, and the summary card has a clip for its
 * entry. Clips are named by ChestDialog's constants and reach nodes by path, so renaming a node
 * means changing its paths too.
 */
namespace Swerve.Content.Panels;

/// <summary>What lies over the chest's room: its title, the card that has just come out, and at last all of them.</summary>
static class ChestPanel
{
    const int TapText = 9040004;
    /// <summary>
    /// The height above the screen's middle at which a revealed card's centre comes to rest; the
    /// card's own size comes from Cards.
    /// </summary>
    const float CardHeight = 580;

    public static Node Build() => Panel("ChestPanel",
        Group("MiddlePart",
            Group("ProgressPart", Group("ProgressBar", Block("StateNormal", Theme.Violet), Block("StateRising", Theme.Gold)), Heading("TextValue")).Inactive(),
            Body("TextTips").Plays().Inactive(),
            Group("RewardPreviewPart",
                Title("TextTiele", 104).Says(2014001).Gilded().Outlined(),
                Group("RewardPreviewList", Cards.List()).Inactive()).Across(Anchor.Top, -260, 160, Theme.Margin),
            Reveal(),
            Card("SummaryPart",
                Ribbon("TielePart", Title("TextTiele").Says(2014004)),
                Cards.List(scale: 1.18f).Fill(12, 80, 12, 24),
                Motion.Sparkles("Sparkles", 7).Fill(40)).Pin(Anchor.Bottom, 0, 300, 984, 490).Inactive(),
            TapAnywhere()),
        Block("Curtain", Theme.Backdrop))
        .Plays(
            new Clip(ChestDialog.PanelOutClip, 1.7f).FadeOut("Curtain", 0, 0.3f).SlamIn("MiddlePart/RewardPreviewPart/TextTiele", 0.32f)
                .FadeOut("MiddlePart/RewardPreviewPart", 1.45f, 0.2f),
            new Clip(ChestDialog.SummaryClip, 0.5f).PopIn("MiddlePart/SummaryPart", 0.15f).Sounding(Sounds.Prize, 0.15f));

    /// <summary>
    /// The card starts 820 below its resting place and reaches it at 0.4 seconds. The progress bar
    /// is called for at 0.55, the clip's very end, so the event's time must move with the clip's
    /// length. The light starts at zero alpha, which keeps it dark until a card brings it in.
    /// </summary>
    static Node Reveal() => Group("GroupRewardPart",
        Group("Light", Motion.Glow("Glow", Theme.Gold.WithAlpha(0.6f), 1100), Motion.Rays("Rays", Color.Hex(0xFFE9A0, 0.6f), 1200)).With(new UiGroup { Alpha = 0 }),
        Group("part").Scaled(Cards.CloseUp))
        .Sized(Cards.Width, Cards.Height).CenterOn(Anchor.Center, 0, CardHeight).With(new CheskCardAnimationCallback())
        .Plays(
            new Clip(ChestDialog.CardInClip, 0.55f).FlipIn("part", Cards.CloseUp)
                .Shift("", new Vector2(0, -820), new Curve((0, 1), (0.4f, 0)) { Ease = Ease.CubicOut })
                .FadeIn("Light", 0.2f, 0.3f)
                .Event(0.55f, group => group.Get<CheskCardAnimationCallback>().OnShowProgressBar()),
            new Clip(ChestDialog.CardOutClip, 0.15f).FadeOut("Light"));

    /// <summary>The whole screen is the button; its sign shows only while a tap counts.</summary>
    static Node TapAnywhere() => Group("btnTips",
        Plate("Sign", Tone.Main, 560, 104, Heading("Text", 46).Says(TapText).Colored(Tone.Main.Text).Fill(30, 0, 30, 0)).Pin(Anchor.Bottom, 0, 64).Pulsing())
        .Touchable().With(new MultiImageButton { DisabledColor = Color.White.WithAlpha(0) });
}
