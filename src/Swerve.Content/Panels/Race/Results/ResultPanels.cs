/*
 * Registers and builds the screens that follow a race, from shared pieces: a lit top part with the
 * verdict, a board or cards in the middle, and buttons at the foot. Each screen plays one clip
 * that begins with Opening, which slams the banner in, moves the top part up and brings in the
 * middle part; the screen then chains its own effects onto it. Arrives slides a part in and sets
 * when it takes touches. The clips find nodes by path, so names in the tree and in the clips must
 * agree.
 */
namespace Swerve.Content.Panels;

/// <summary>The screens after a race: won, lost and endless.</summary>
static partial class ResultPanels
{
    /// <summary>
    /// A stacked board has 30 of padding on both sides, which leaves 924 of its 984, so parts of
    /// the inner width just fit.
    /// </summary>
    const float BoardWidth = 984, InnerWidth = 920;
    /// <summary>
    /// The top part's height, and also where the lost screen's middle column begins, so that the
    /// two don't overlap.
    /// </summary>
    const float TopHeight = 570;
    const int DoubleCoinsText = 9040003;
    /// <summary>
    /// The way from a goal's row to its tick. Goals hides the tick by it and JudgedGoals animates
    /// it, so it must match the rows that GoalRows builds.
    /// </summary>
    const string TickPath = "Text/ImageFlag/ImageFlagHight";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("SettlementPanel", Settlement);
        catalog.AddTemplate("EndlessSettlementPanel", Endless);
        catalog.AddTemplate("FailPanel", Fail);
    }

    /// <summary>
    /// With a drop of 0 the top part stands in its final place from the start instead of rising.
    /// The board can therefore come at 0.5 seconds, and the double-coins button follows at 0.8.
    /// </summary>
    static Node Endless() => Panel("EndlessSettlementPanel",
        Scrim("UIBlack", 0.74f),
        TopPart(Theme.Violet,
            Icon("Emblem", "trophy", 250).CenterOn(Anchor.Top, 0, -200),
            Verdict(Banner("ResultPart2", Tone.Accent, 2029001), Score(2029002))),
        Group("MiddlePart", Board("ResultPart",
            Tile("ReportPart", Tone.Well,
                Heading("TextTitle", 42).Says(2029003).Colored(Theme.QuietText).Across(Anchor.Top, -24, 60),
                Title("TextReport", 150).Gilded().Across(Anchor.Bottom, 24, 180, margin: 40)).Sized(InnerWidth, 290),
            Rewards(2029004, scale: 1.3f))),
        DoubleCoins(),
        BottomPart(2029005),
        Group("Confetti").With(new Confetti()).Inactive())
        .Plays(Opening(EndlessSettlementDialog.ANIM_NAME_IN, 1.5f, "TopPart/ResultInfoPart/ResultPart2", boardSeconds: 0.5f, drop: 0)
            .PopIn("TopPart/Emblem", 0.1f, 0.4f, from: 0.2f).Show("Confetti", 0.2f).Arrives("BottonPartav", 0.8f));

    /// <summary>
    /// The board time of 1.33 makes the top part rise from 0.98 to 1.38 seconds, so the cards start
    /// to arrive just before it settles. The middle column keeps 330 free at the bottom for the
    /// main button, which is lifted to 140. The spent cover repeats the upgrade button's text and
    /// height and has to change with them.
    /// </summary>
    static Node Fail() => Panel("FailPanel",
        Scrim("UIBlack", 0.8f),
        TopPart(Theme.Danger,
            Icon("Emblem", "crash", 270).CenterOn(Anchor.Top, 0, -235),
            Group("SummaryPart", Banner("InfoPart2", Tone.Danger, 2012002).CenterOn(Anchor.Top, 0, -440))),
        Column("MiddlePart", 28,
            Card("TargetInfoPart", Goals()).Stacked(),
            Card("HelpPart",
                Motion.Glow("Glow", Theme.Violet, 560).CenterOn(Anchor.Left, 240),
                Surface("Vehicle", new Image()).Pin(Anchor.Left, 24, -10, 450, 300),
                Icon("Arrow", "upgrade", 96).CenterOn(Anchor.TopLeft, 400, -90).Bobbing(0, 10),
                Heading("TextHelp", 50).Says(2012004).Aligned(Anchor.Left).Pin(Anchor.TopRight, -36, -36, 450, 70),
                Body("TextSpecific", 34).Says(2012005).Colored(Theme.QuietText).Aligned(Anchor.TopLeft).Pin(Anchor.TopRight, -36, -114, 450, 110),
                TextButton("ButtonUp", Tone.Accent, 2012006, icon: "upgrade", height: 116).Wide(450).Pin(Anchor.BottomRight, -36, 40)
                    .With(SpentCover(FailDialog.SpentUpgrade, 2012006, height: 116)))
                .Sized(BoardWidth, 410)).Fill(0, TopHeight, 0, 330),
        BottomPart(2012003, lift: 140))
        .Plays(Opening(FailDialog.ANIM_NAME_IN, 1.7f, "TopPart/SummaryPart/InfoPart2", boardSeconds: 1.33f)
            .SlamIn("TopPart/Emblem", 0.15f).Arrives("BottonPart", 0.3f));

    /// <summary>
    /// The glow and the rays are added before the children, so they stay behind whatever the screen
    /// puts here.
    /// </summary>
    static Node TopPart(Color light, params ReadOnlySpan<Node> children) => Group("TopPart",
        Motion.Glow("Glow", light.WithAlpha(0.55f), 1000).CenterOn(Anchor.Top, 0, -260),
        Motion.Rays("Rays", light.WithAlpha(0.5f), 1100).CenterOn(Anchor.Top, 0, -260)).With(children).Across(Anchor.Top, 0, TopHeight);

    /// <summary>
    /// The banner comes after the score and so lies over it where they meet: its lower edge is at
    /// 475 below the top, while the score's upper edge is at 472.
    /// </summary>
    static Node Verdict(Node banner, Node score) => Group("ResultInfoPart", score.CenterOn(Anchor.Top, 0, -514), banner.CenterOn(Anchor.Top, 0, -400));

    static Node Banner(string name, Tone tone, int says, bool isGilded = false)
    {
        var words = Title("TextTiele", 104).Says(says).Fill(60, 0, 60, 10);
        return Surface(name, Skins.Slanted(tone, 150, isRaised: true), isGilded ? words.Gilded().Outlined() : words).Sized(780, 150);
    }

    /// <summary>
    /// The value is a child of its caption, set 130 in from the caption's left edge to leave room
    /// for the words.
    /// </summary>
    static Node Score(int says) => Plate("ScorePart", Tone.Glass, 520, 84,
        Heading("TextStatistics", 38).Says(says).Colored(Theme.QuietText).Aligned(Anchor.Left).Fill(48, 6, 48, 0)
            .With(Heading("Textvalue", 54).Aligned(Anchor.Right).Fill(130, 0, 0, 0)));

    /// <summary>The card in the middle, as tall as the parts that are showing.</summary>
    static Node Board(string name, params ReadOnlySpan<Node> parts) => Card(name, parts).Stacked().CenterOn(Anchor.Center, 0, -118);

    /// <summary>
    /// The height of 0 is only a start, since the layout grows the card to its contents. Parts put
    /// in it need a height of their own, or a layout that gives them one.
    /// </summary>
    static Node Stacked(this Node card) =>
        card.Sized(BoardWidth, 0).With(new StackLayout { IsVertical = true, FitsContent = true, Spacing = 14, Padding = new Insets(30) });

    /// <summary>
    /// Ticks start hidden, so a goal reads as unmet until its tick is switched on. The lost screen
    /// uses these rows as they are, and the won screen adds a judged look.
    /// </summary>
    static Node Goals()
    {
        var rows = GoalRows("TargetList", InnerWidth).Sized(InnerWidth, 0).Set<Layout>(column => column.FitsContent = true);
        foreach (var row in rows.Children)
            row[TickPath].Inactive();
        return rows;
    }

    /// <summary>
    /// The height follows the cards' scale, so bigger cards push the board taller. The list starts
    /// 52 down and reaches 12 past the bottom, which gives it 84 - 52 + 12 = 44 more than the
    /// cards' height.
    /// </summary>
    static Node Rewards(int says, float scale = 1) => Group("RewardPart",
        Block("RuleLeft", Tone.Panel.Edge).Pin(Anchor.TopLeft, 20, -34, 300, 3),
        Block("RuleRight", Tone.Panel.Edge).Pin(Anchor.TopRight, -20, -34, 300, 3),
        Heading("TextTitle", 44).Says(says).Gilded().Pin(Anchor.Top, 0, -4, 260, 60),
        Group("VehicleCardList", Cards.List(scale)).Fill(0, 52, 0, -12))
        .Sized(InnerWidth, 84 + Cards.Height * scale);

    static Node DoubleCoins() => Group("BottonPartav",
        TextButton("ButtonNext", Tone.Good, DoubleCoinsText, icon: "video", height: 108).Wide(520).Pin(Anchor.Bottom, 0, 204));

    /// <summary>
    /// The button pops in whenever it is shown, apart from the panel's clip, which may also slide
    /// the whole part in. With no text given, null goes on to MainButton.
    /// </summary>
    static Node BottomPart(int? says = null, float lift = Theme.Margin) => Group("BottonPart",
        MainButton("ButtonNext", says).Wide(620).Pin(Anchor.Bottom, 0, lift).PlaysWhenShown(new Clip("Button_In", Motion.EntrySeconds).PopIn("")));

    /// <summary>The verdict slams into the middle of the screen, then rises to make room for the board.</summary>
    static Clip Opening(string name, float length, string banner, float boardSeconds, float drop = 420) => new Clip(name, length)
        .FadeIn("UIBlack").FadeIn("TopPart").SlamIn(banner, start: 0)
        .Shift("TopPart", new Vector2(0, -drop), new Curve((boardSeconds - 0.35f, 1), (boardSeconds + 0.05f, 0)) { Ease = Ease.CubicInOut })
        .Arrives("MiddlePart", boardSeconds);

    /// <summary>Slides up, and takes no taps before it can be seen.</summary>
    static Clip Arrives(this Clip clip, string path, float start) =>
        clip.SlideIn(path, new Vector2(0, -160), start).Track(path, (node, time) => node.Get<UiGroup>().BlocksHits = time >= start);
}
