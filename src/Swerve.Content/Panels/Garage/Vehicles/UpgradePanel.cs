using static Swerve.Content.Panels.VehiclePieces;

namespace Swerve.Content.Panels;

/// <summary>Four rows of attributes, the selected one opened out around the vehicle's picture.</summary>
static class UpgradePanel
{
    const int FullText = 9070003;
    const float RowWidth = 984;

    public static Node Build() => Panel("UPGradePanelNew",
        Backdrop(),
        Group("MiddlePart", [.. UpgradeRow.Kinds.Select(AttributeRow)]),
        Group("TopPart", BackButton("ButtonOptions"), CoinPart(),
            PowerPlate().Pin(Anchor.Top, 0, -164).With(Title("TextUP", 56).Colored(Theme.Gain).Aligned(Anchor.Left).Pin(Anchor.Right, 220, 0, 200, 70))),
        Group("BottonPart",
            BuyButton().Pin(Anchor.Bottom, 0, 110),
            Title("TextFull", 64).Says(FullText).Gilded().Across(Anchor.Bottom, 130, 110, Theme.Margin),
            Group("ButtonMaxUP",
                Body("Text", 38).Says(2016003).Across(Anchor.Bottom, 222, 110, Theme.Margin),
                AccentButton("ButtonGoUpShop", 2016006).Pin(Anchor.Bottom, -232, 72),
                MainButton("ButtonGoUpCompetition", 2016007).Pin(Anchor.Bottom, 232, 72))),
        Group("Skip", Scrim("Scrim"), Card("BottomPart",
                Body("Text", 44).Says(2016008).Fill(70, 40, 70, 200),
                QuietButton("BottonCancel", 2016010).Wide(380).Pin(Anchor.Bottom, -200, 48),
                MainButton("ButtonUP", 2016009).Wide(380).Pin(Anchor.Bottom, 200, 48)).Sized(900, 460))
            .PlaysWhenShown(Motion.Entry("Skip_In", middle: "BottomPart")).Inactive())
        .Plays(Motion.Entry(UIUpGradeDialog.ANIM_NAME_IN, top: "TopPart", middle: "MiddlePart", bottom: "BottonPart"));

    static Node BuyButton() => PlainButton("ButtonUP", Tone.Main, 760, 156,
        Heading("Text", 56).Colored(Theme.DarkText).Pin(Anchor.Left, 48, 5, 380, 100).With(
            Icon("Coin", "coin", 76).Pin(Anchor.Right, 92),
            Heading("TextValue", 56).Colored(Theme.DarkText).Aligned(Anchor.Left).Pin(Anchor.Right, 290, 0, 186, 100)));

    static Node AttributeRow(UpgradeRow.Kind kind) => Tile(kind.Name, Tone.Raised,
        Surface("ImageLight", Skins.Frame(Theme.Violet, 24)),
        Group("StateOpen",
            Motion.Glow("Glow", Theme.Indigo, 400).Pin(Anchor.BottomLeft, 60, 0),
            Pic("Vehicle", null, 510, 340).Pin(Anchor.BottomLeft, 16, 24),
            Group("Burst", Motion.Rays("Rays", Theme.Gain, 560), Motion.Sparkles("Sparkles", 10, 80)).Pin(Anchor.BottomRight, -30, 20, 420, 300)
                .With(new UiGroup { Alpha = 0 })),
        Icon("Icon", kind.View.Icon, 112).Pin(Anchor.TopLeft, 32, -34),
        AttributeTitle(kind.View, 42).Colored(Theme.Text).Pin(Anchor.TopLeft, 168, -32, 330, 60),
        Heading("Textvalue", 44).Colored(Theme.Gold).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 596, -32, 80, 60).With(
            Caption("TextGrade", 32).Says(2016001).Aligned(Anchor.Right).Pin(Anchor.Left, -98, -3, 90, 60)),
        AttributeBar(kind.View, 776, ("StateUP", Tone.Gain), ("StateLoad", Tone.Ice)).Pin(Anchor.TopLeft, 168, -112),
        Group("StateValue",
            Heading("TextValue", 52).Aligned(Anchor.Right).Pin(Anchor.TopRight, -96, -30, 200, 60).With(UpArrow()),
            Title("TextUP", 128).Pin(Anchor.BottomRight, -40, 130, 400, 140).With(Title("TextValue", 64).Colored(Theme.Gain).Pin(Anchor.Bottom, 0, -80, 400, 80))),
        Advice(),
        Group("button").Clickable(dip: 0))
        .Sized(RowWidth, UpgradeRow.ClosedHeight)
        .Plays(
            new Clip(UpgradeRow.ANIM_UP, Motion.EntrySeconds).SlideIn("StateOpen", new Vector2(-80, 0)).PopIn("StateValue").Fade("StateOpen/Burst", new Curve((0, 0))),
            new Clip(UpgradeRow.ANIM_UPOUT, Motion.EntrySeconds).PopIn("StateValue", from: 1),
            new Clip(UpgradeRow.ANIM_UPIMAGE, 0.9f).Fade("StateOpen/Burst", new Curve((0, 1), (0.4f, 1), (0.9f, 0)))
                .Fade("StateOpen", new Curve((0, 1))).Shift("StateOpen", default, new Curve((0, 0))).PopIn("StateValue", seconds: 0.01f)
                .Swell("StateValue/TextUP", new Curve((0, 1.5f), (0.4f, 1)) { Ease = Ease.BackOut })
                .Swell("StateOpen/Vehicle", new Curve((0, 1), (0.12f, 1.08f), (0.4f, 1)) { Ease = Ease.SineInOut }));

    static Node Advice()
    {
        var bubble = Plate("AdvisePart", Tone.Main, 560, 64, Heading("Text", 32).Says(2016002).Colored(Theme.DarkText).Fill(24, 0, 24, 0))
            .Pin(Anchor.BottomLeft, 383, 322).PlaysWhenShown(new Clip("Advice_In", Motion.EntrySeconds).PopIn(""));
        return bubble.Inactive();
    }
}
