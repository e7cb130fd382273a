/*
 * Builds the briefing popups shown for a level and for the endless race. Both go through Popup,
 * which supplies the veil and the in and out clips, and Explanation, which stacks a banner, a
 * goals section and a rewards section on one card. Level adds boss decorations, an advice plate
 * and a start notice; Endless has a shorter card with a single paragraph. Positions are fixed
 * numbers that depend on one another, so a changed height has to be carried through.
 */
namespace Swerve.Content.Panels;

/// <summary>The briefings of a level and of the endless race.</summary>
static class BriefingPanels
{
    const int BossText = 9060013, LevelText = 9060015;
    const float CardWidth = 960, CardHeight = 1210, Inset = 48;
    /// <summary>
    /// 960 - 2 * 48 = 864 wide. Three goal rows with two gaps of 12 take 336, which fits the 344
    /// left in the goals section under its 76 of heading.
    /// </summary>
    const float RowWidth = CardWidth - 2 * Inset, RowHeight = 104;
    /// <summary>
    /// On the 1210 card the goals end 330 + 28 + 420 = 778 from the top and the rewards begin at
    /// 1210 - 26 - 390 = 794, leaving a gap of 16.
    /// </summary>
    const float BannerHeight = 330, GoalsHeight = 420, RewardsHeight = 390;
    const float NextDrop = -720;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(TaskExplainDialog.PanelKey, Level);
        catalog.AddTemplate(EndlessTaskExplainDialog.PanelKey, Endless);
    }

    /// <summary>
    /// The boss frame, the red glow behind the button and the start notice begin inactive. The boss
    /// part repeats the card's size and centre so that its frame runs around the card; move or
    /// resize both together. "MainTarget" and "TargetList" share the space of one section.
    /// </summary>
    static Node Level() => Popup(TaskExplainDialog.PanelKey,
        Group("BOSSpart",
            Motion.Rays("Rays", Theme.Danger, 640).CenterOn(Anchor.Top, 0, 50),
            Surface("Frame", Skins.Frame(Theme.Danger, 36)).Fill(-4),
            Icon("Image", "boss", 170).CenterOn(Anchor.Top, -150, 82).Pulsing(0.05f),
            Title("Text", 104).Says(BossText).Colored(Tone.Danger.Top).Outlined().Sized(330, 130).CenterOn(Anchor.Top, 100, 74))
            .Sized(CardWidth, CardHeight).CenterOn(Anchor.Center, 0, 130).Inactive(),
        Explanation(CardHeight, rewardsLabel: 2005002,
            Section("TargetInfoPart", "TextTarget", "flag", 2005001, GoalsHeight,
                GoalRow("MainTarget", RowWidth).Sized(RowWidth, 200).CenterOn(Anchor.Center, 0, -36),
                Column("TargetList", 12, Goal("Target1"), Goal("Target2"), Goal("Target3")).Fill(0, 76, 0, 0)),
            Surface("LevelBadge", Skins.Disc(Tone.Accent), Heading("Text", 28).Says(LevelText).Pin(Anchor.Top, 0, -20, 110, 34))
                .Pin(Anchor.TopLeft, 40, -164, 160, 160),
            Title("TextLevel", 84).Pin(Anchor.TopLeft, 50, -214, 136, 96)
                .With(Title("TextLevelType", 80).Outlined().Aligned(Anchor.Left).Pin(Anchor.Left, 172, -8, 680, 110))),
        Plate("AdvisePart", Tone.Glass, 720, 84,
            Icon("Image", "power", 64).Pin(Anchor.Right, -180),
            Heading("TextValue", 54).Gilded().Aligned(Anchor.Left).Pin(Anchor.Right, -24, 0, 150, 70)
                .With(Heading("Text", 36).Says(1005002).Pin(Anchor.Left, -500, 0, 420, 60))).CenterOn(Anchor.Center, 0, -556),
        Motion.Glow("Boss_ButtonNext", Theme.Danger, 300).Set<Image>(glow => glow.KeepsAspect = false)
            .Sized(1000, 340).CenterOn(Anchor.Center, 0, NextDrop).Inactive(),
        Next(2005003, NextDrop),
        Plate("STartLevel", Tone.Danger, 960, 84,
            Heading("Text", 36).Fill(36, 0, 130, 0),
            Icon("Image", "star", 72).Pin(Anchor.Right, -40)).CenterOn(Anchor.Center, 0, -864).Inactive());

    /// <summary>
    /// The card and its goals both lose 150, which keeps the gap of 16 above the rewards. The
    /// card's bottom edge rises by 75 and there is no advice plate under it, so the button moves up
    /// by 180.
    /// </summary>
    static Node Endless() => Popup(EndlessTaskExplainDialog.PanelKey,
        Explanation(CardHeight - 150, rewardsLabel: 2028003,
            Section("TargetInfoPart", "TextTarget", "endless", 2028002, GoalsHeight - 150,
                Tile("Well", Tone.Well).Fill(Inset, 76, Inset, 8),
                Body("Text", 40).Says(2028006).Fill(Inset * 2, 84, Inset * 2, 16)),
            Title("TextLevelType", 88).Says(2028001).Outlined().Across(Anchor.Top, -210, 110, Inset)),
        Next(2028004, NextDrop + 180));

    /// <summary>
    /// The parts go under "MiddlePart" because both clips address them by that path. Clip names are
    /// built from the key, giving each popup its own pair.
    /// </summary>
    static Node Popup(string key, params ReadOnlySpan<Node> parts) => Panel(key, Scrim("UIBlack", 0.92f), Group("MiddlePart", parts))
        .Plays(Motion.Entry($"{key}_In", middle: "MiddlePart").FadeIn("UIBlack"), new Clip($"{key}_Out", Motion.EntrySeconds).FadeOut("MiddlePart"));

    /// <summary>
    /// The goals node must come already sized, as Section leaves it: its height is read back here
    /// when it is stretched across the card. The heading is added after the banner it stands on.
    /// </summary>
    static Node Explanation(float height, int rewardsLabel, Node goals, params ReadOnlySpan<Node> heading) => Card("ExplainPart",
        Surface("Banner", new Image { BottomTint = Theme.QuietText.Shade(0.55f) }).Across(Anchor.Top, -12, BannerHeight, margin: 12),
        goals.Across(Anchor.Top, -BannerHeight - 28, goals.Rect.Size.Y),
        Section("RewardPart", "TextReward", "gift", rewardsLabel, RewardsHeight,
            Group("VehicleCardList", Scroll("Scroll View", Row("Content", 28), isVertical: false)).Fill(Inset, 68, Inset, 0))
            .Across(Anchor.Bottom, 26, RewardsHeight))
        .With(heading).With(CloseButton("ButtonShut")).Sized(CardWidth, height).CenterOn(Anchor.Center, 0, 130);

    /// <summary>
    /// The label runs from 120 to 350 and the rule from 358 to the right inset, hence the 310 taken
    /// off the row width.
    /// </summary>
    static Node Section(string name, string label, string icon, int says, float height, params ReadOnlySpan<Node> children) => Group(name,
        Icon("Image", icon, 56).Pin(Anchor.TopLeft, Inset, -6),
        Heading(label, 40).Says(says).Aligned(Anchor.Left).Pin(Anchor.TopLeft, Inset + 72, -6, 230, 56),
        Block("Rule", Theme.Raised).Pin(Anchor.TopRight, -Inset, -34, RowWidth - 310, 4)).With(children).Sized(CardWidth, height);

    /// <summary>
    /// The star is centred at 62, the middle of the 124 that Sentence leaves free on the left.
    /// </summary>
    static Node Goal(string name) =>
        Tile(name, Tone.Well, GoalStar().CenterOn(Anchor.Left, 62), Sentence()).Sized(RowWidth, RowHeight);

    static Node Sentence() => Body("Text").Set<Label>(words => words.Face = Typeface.Bold).Aligned(Anchor.Left).Fill(124, 4, 24, 4);

    static Node Next(int says, float y) => TextButton("ButtonNext", Tone.Main, says, height: 156).Wide(600).CenterOn(Anchor.Center, 0, y);
}
