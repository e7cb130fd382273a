/*
 * Lays out the choice of vehicle before a race and the prompt that warns of too little power.
 * Build stacks the attributes, a scrolling list of cards and the start buttons, while Prompt is a
 * template of its own. The upgrade button also carries a component that looks at its tint after
 * each frame and swaps face and label colour to match, so other code need only set the image's
 * colour.
 */
using static Swerve.Content.Panels.VehiclePieces;

namespace Swerve.Content.Panels;

/// <summary>The choice of vehicle before a race, and its warning about too little power.</summary>
static class SelectionPanel
{
    const int StartText = 2006001, RecommendedText = 1005002, NoFuelText = 9070005;
    /// <summary>
    /// CardGap and ListMargin place both the cards and the empty bays behind them, so the two stay
    /// aligned when either value changes.
    /// </summary>
    const float StartWidth = 580, StartHeight = 152, CardGap = 16, ListMargin = 36;

    /// <summary>
    /// The plates stand at 872, 24 above the bed, whose top is 584 + 264 = 848. The upgrade button,
    /// a gap and one start button take 390 + 20 + 580 = 990, so the three starts are meant to take
    /// turns in one place. UIBlack comes last to lie over everything else.
    /// </summary>
    public static Node Build() => Panel("VehicleSeletPanel",
        Shade("TopShade", Anchor.Top, 420, 0.7f),
        Shade("BottomShade", Anchor.Bottom, 1300),
        Group("MiddlePart",
            Group("VehicleInfoPart",
                Title("TextName", 84).Outlined().Across(Anchor.Top, -168, 110, Theme.Margin),
                PowerPlate().Pin(Anchor.BottomLeft, Theme.Margin, 872),
                PowerPlate("EndlessSelfPart").Pin(Anchor.Bottom, 0, 872),
                Recommendation().Pin(Anchor.BottomRight, -Theme.Margin, 872)),
            Group("AttributePart",
                [Tile("Bed", Tone.Glass).Across(Anchor.Bottom, 584, 264, Theme.Margin), .. VehicleSeletDialog.Rows.Select(AttributeRow), CardList()]),
            Row("ButtonPart", 20,
                UpgradeButton(),
                Start("ButtonStart", Tone.Main, "fuel").Pulsing(0.015f),
                Start("ButtonStartWarn", Tone.Main, "hint"),
                FreeStart()).Across(Anchor.Bottom, 64, StartHeight)),
        Group("TopPart", BackButton("ButtonOptions"), OilPart(), CoinPart(), FuelSpent()),
        Blocker("UIBlack"))
        .Plays(Motion.Entry(VehicleSeletDialog.ANIM_NAME_IN, top: "TopPart", bottom: "MiddlePart"));

    /// <summary>
    /// Card, close button and bottom part are separate siblings of the same 960 by 840, so each can
    /// pop in by itself and still line up with the card. The tick starts hidden, and ButtonNoTip
    /// follows the box and words so that it lies over them and takes their clicks.
    /// </summary>
    public static Node Prompt() => Panel("PromptPanel",
        Scrim("Scrim"),
        Group("MiddlePart", Card("VehicleInfoPart",
            Surface("Ribbon", Skins.Slanted(Tone.Danger, 120, isRaised: true)).Sized(720, 120).CenterOn(Anchor.Top),
            Title("TextTItle", 64).Says(2019001).Sized(620, 110).CenterOn(Anchor.Top, 0, 4).With(
                Heading("Text", 44).Says(2019002).Pin(Anchor.Bottom, 0, -100, 840, 60)),
            Body("TextPrompt").Says(2019003).Colored(Theme.QuietText).Across(Anchor.Top, -170, 110, 70),
            Tile("PerformsPart", Tone.Well,
                Caption("TextTitle").Says(2019004).Pin(Anchor.TopLeft, 20, -26, 340, 40),
                Title("TextValue", 96).Colored(Tone.Danger.Top).Pin(Anchor.TopLeft, 20, -76, 340, 110),
                Icon("Icon", "power", 96),
                Group("AdvisePart", Caption("Text").Says(2019005).Pin(Anchor.TopRight, -20, -26, 340, 40).With(
                    Title("TextValue", 96).Colored(Theme.Gain).Pin(Anchor.Top, 0, -50, 340, 110)))).Across(Anchor.Top, -300, 216, 48)).Sized(960, 840)),
        Group("TopPart", CloseButton("ButtonOptions")).Sized(960, 840),
        Group("BottomPart",
            Group("ChoosePart",
                Surface("Box", Skins.Rounded(Tone.Quiet, 14)).Pin(Anchor.Left, 0, 0, 64, 64),
                Icon("Image", "check", 52).Colored(Theme.Gain).Pin(Anchor.Left, 6).Inactive(),
                Body("TextPrompt", 34).Says(2019006).Aligned(Anchor.Left).Fill(88, 0, 0, 0),
                Group("ButtonNoTip").Clickable()).Pin(Anchor.Bottom, 0, 200, 480, Theme.SmallestTarget),
            Row("ButtonPart", 20, QuietButton("ButtonUp", 2019008).Wide(420), MainButton("ButtonStart", 2019007).Wide(420))
                .Across(Anchor.Bottom, 48, Theme.ButtonHeight)).Sized(960, 840))
        .Plays(Motion.Entry(VehicleUpgradePromptDialog.ANIM_NAME_IN, middle: "MiddlePart").PopIn("TopPart").PopIn("BottomPart").FadeIn("Scrim"));

    /// <summary>The screen tints it lime while the car lacks power; untinted it is a quiet button like any other.</summary>
    static Node UpgradeButton()
    {
        // Both faces are made for this one height, 132, so the outline keeps its shape when they
        // are swapped.
        const float Height = StartHeight - 20;
        var button = TextButton("ButtonUp", Tone.Quiet, UpgradeText, icon: "upgrade", height: Height).Wide(390);
        var toTint = Skins.Slanted(Tone.Blank with { Bottom = Color.Hex(0xCFC6F0) }, Height, isRaised: true).Picture!;
        // The quiet picture is read here, before the component first runs, because afterwards the
        // image may already hold the other one.
        return button.With(new FinishByTint(toTint, button.Get<Image>().Picture!, button.Get<Label>("Text")));
    }

    static Node Start(string name, Tone tone, string icon) => TextButton(name, tone, StartText, icon: icon, height: StartHeight).Wide(StartWidth);

    static Node FreeStart()
    {
        var button = Start("ButtonAD", Tone.Good, "video");
        // TextButton lets the label fill the height; here it must end 58 above the bottom to make
        // room for the second line. The left inset of 130 clears the icon, which ends near 39.5 +
        // 85.1 = 124.6.
        button["Text"].Fill(130, 8, 40, 58);
        return button.With(Caption("TextTips").Says(NoFuelText).Colored(Tone.Good.Text).Fill(130, 88, 40, 22));
    }

    static Node Recommendation() => Plate("AdvisePart", Tone.Glass, 480, 104,
        Plate("BottomPart", Tone.Blank, 116, 104, Icon("Icon", "flag", 72)).Pin(Anchor.Left),
        Heading("TextValue", 56).Aligned(Anchor.Left).Pin(Anchor.BottomLeft, 140, 6, 300, 60).With(
            Caption("Text", 28).Says(RecommendedText).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 4, 32, 310, 36)));

    /// <summary>
    /// Two columns, filled row by row: the remainder picks the column, 242 left or right of the
    /// centre, and the whole division picks the row. Index 3 lands at +242 and 726 - 116 = 610,
    /// still within the bed that starts at 584.
    /// </summary>
    static Node AttributeRow((string Name, AttributeView View) row, int index) => Group(row.Name,
        Icon("Icon", row.View.Icon, 76).Pin(Anchor.Left),
        AttributeTitle(row.View).Pin(Anchor.TopLeft, 92, -4, 220, 48),
        Group("StateValue", Heading("TextValue", 40).Aligned(Anchor.Right).Pin(Anchor.TopRight, -4, -2, 130, 48)),
        AttributeBar(row.View, 348, 24, ("StateLoad", Tone.Ice)).Pin(Anchor.BottomRight, 0, 12))
        .Pin(Anchor.Bottom, (index % 2 - 0.5f) * 484, 726 - index / 2 * 116, 436, 96);

    /// <summary>
    /// The bays come first and stay outside the scroll view, so cards pass over them and a short
    /// list shows them where cards are lacking.
    /// </summary>
    static Node CardList() => Group("VehicleCardPart",
        Group("EmptyBays", [.. Enumerable.Range(0, VehicleSeletDialog.CardsInView).Select(EmptyBay)]),
        Group("VehicleCardList", Scroll("Scroll View", Row("Content", CardGap).Pin(Anchor.Left, 0, 0, 0, Cards.Height)
            .Set<Layout>(row => (row.FitsContent, row.Padding) = (true, new Insets(ListMargin, 0, ListMargin, 0))), isVertical: false)))
        .Across(Anchor.Bottom, 240, Cards.Height + 56);

    /// <summary>
    /// Repeats the list's own arithmetic, padding first and then card and gap, so bay and card
    /// coincide while the list is unscrolled.
    /// </summary>
    static Node EmptyBay(int index) => Tile("Bay", Tone.Glass, Icon("Icon", "garage", 104).Colored(Theme.Raised))
        .Pin(Anchor.Left, ListMargin + index * (Cards.Width + CardGap), 0, Cards.Width, Cards.Height);

    /// <summary>
    /// Stays hidden until it is wanted; its drift lasts as long as the clip, StartSeconds, so the
    /// two end together.
    /// </summary>
    static Node FuelSpent() => Row("MinusPart", 8, Icon("Icon", "fuel", 72), Title("Text").Says("-1").Outlined().Snug())
        .Pin(Anchor.TopRight, -670, -40, 180, 80).Inactive()
        .Plays(new Clip(VehicleSeletDialog.ANIM_NAME_USEOIL, VehicleSeletDialog.StartSeconds)
            .PopIn("", from: 0.2f).Shift("", new Vector2(-30, -20), new Curve((0, 0), (VehicleSeletDialog.StartSeconds, 1)) { Ease = Ease.QuadOut }));

    /// <summary>A white face under any tint but plain white, and the quiet one under that.</summary>
    sealed class FinishByTint(Picture toTint, Picture quiet, Label words) : Component
    {
        protected override void OnAfterFrame()
        {
            var image = Node.Get<Image>();
            // Plain white is the mark of no tint, so any other colour, however pale, selects the
            // tinted look.
            var isTinted = image.Color != Color.White;
            // The picture itself remembers the state: in a frame without a change nothing is
            // written. Label colour is therefore set only together with the picture.
            if (image.Picture == (isTinted ? toTint : quiet))
                return;
            image.Picture = isTinted ? toTint : quiet;
            words.Color = isTinted ? Tone.Gain.Text : Tone.Quiet.Text;
        }
    }
}
