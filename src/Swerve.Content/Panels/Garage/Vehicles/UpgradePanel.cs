/*
 * Lays out the upgrade screen: attribute rows, the purchase button with its alternatives, a cheer
 * and a question laid over it all. Build makes one row for each entry of UpgradeRow.Kinds, and
 * each row brings clips for opening, closing and buying under names that UpgradeRow defines. Rows
 * get a size here but no position, and measures inside them are in units that the middle part
 * draws at 0.6.
 */
using static Swerve.Content.Panels.VehiclePieces;

namespace Swerve.Content.Panels;

/// <summary>Four rows of attributes below the vehicle, the selected one opened out.</summary>
static class UpgradePanel
{
    const int FullText = 9070003, CheerText = 9070006;
    /// <summary>
    /// Fifteen pips of 72 without gaps fill the 1080 of the Levels row, so a change here needs a
    /// new width there.
    /// </summary>
    const int MostLevels = 15;

    /// <summary>The rows are drawn smaller than they are measured, which leaves the upper half of the screen to the vehicle.</summary>
    const float RowScale = 0.6f;

    /// <summary>
    /// Dividing by the scale cancels it: a row measures 1640 and is drawn 984 wide.
    /// </summary>
    const float RowWidth = 984 / RowScale, CheerSeconds = 1.2f;

    /// <summary>
    /// The buy button, the full text and ButtonMaxUP overlap at the bottom, so one is to be shown
    /// at a time. ButtonUP exists both there and in the Skip card, and only the path tells them
    /// apart. Skip starts hidden and plays its own entry whenever it is shown.
    /// </summary>
    public static Node Build() => Panel("UPGradePanelNew",
        Shade("TopShade", Anchor.Top, 420, 0.7f),
        Shade("BottomShade", Anchor.Bottom, 1300),
        Group("MiddlePart", [.. UpgradeRow.Kinds.Select(AttributeRow)]).Sized(RowWidth, 0).CenterOn(Anchor.Bottom, 0, 640).Scaled(RowScale),
        Cheer(),
        Group("TopPart", BackButton("ButtonOptions"), CoinPart(),
            PowerPlate().Pin(Anchor.Top, 0, -156).With(
                Title("TextUP", 56).Colored(Theme.Gain).Outlined().Aligned(Anchor.Left).Pin(Anchor.Right, 244, 0, 200, 70).With(GainLock(48)))),
        Group("BottonPart",
            BuyButton().Pin(Anchor.Bottom, 0, 72),
            Title("TextFull", 64).Says(FullText).Gilded().Across(Anchor.Bottom, 96, 110, Theme.Margin).With(Motion.Sparkles("Sparkles", 6)),
            Group("ButtonMaxUP",
                Body("Text").Says(2016003).Across(Anchor.Bottom, 198, 60, Theme.Margin),
                TextButton("ButtonGoUpShop", Tone.Accent, 2016006, icon: "shop").Wide(480).Pin(Anchor.Bottom, -252, 56),
                TextButton("ButtonGoUpCompetition", Tone.Main, 2016007, icon: "flag").Wide(480).Pin(Anchor.Bottom, 252, 56))),
        Group("Skip", Scrim("Scrim"), Card("BottomPart",
                Body("Text", 44).Says(2016008).Fill(70, 40, 70, 200),
                QuietButton("BottonCancel", 2016010).Wide(380).Pin(Anchor.Bottom, -200, 48),
                MainButton("ButtonUP", 2016009).Wide(380).Pin(Anchor.Bottom, 200, 48)).Sized(900, 460))
            .PlaysWhenShown(Motion.Entry("Skip_In", middle: "BottomPart")).Inactive())
        .Plays(Motion.Entry(UIUpGradeDialog.ANIM_NAME_IN, top: "TopPart", middle: "MiddlePart", bottom: "BottonPart"));

    /// <summary>
    /// The price hangs on the label, not on the plate behind it: the label ends at 56 + 400 = 456,
    /// so the value ends at 740 and starts at 564, just after the coin's right edge at 466 + 22 +
    /// 72 = 560. Move the plate and the 284 must follow.
    /// </summary>
    static Node BuyButton() => PlainButton("ButtonUP", Tone.Main, 800, 156,
        Plate("Price", Tone.Panel, 290, 96, Icon("Coin", "coin", 72).Pin(Anchor.Left, 22)).Pin(Anchor.Right, -44, 5),
        Heading("Text", 56).Colored(Theme.DarkText).Pin(Anchor.Left, 56, 5, 400, 100).With(
            Heading("TextValue", 52).Pin(Anchor.Right, 284, 0, 176, 96)));

    /// <summary>What bursts around the vehicle at every purchase.</summary>
    static Node Cheer() => Group("Cheer",
        Motion.Sparkles("Sparkles", 14, 110).Fill(60, 40, 60, 120),
        Title("Text", 104).Says(CheerText).Gilded().Outlined().Across(Anchor.Bottom, 0, 130))
        .Across(Anchor.Top, -280, 580).With(new UiGroup { Alpha = 0 })
        .Plays(new Clip("Cheer", CheerSeconds).Fade("", new Curve((0, 1), (CheerSeconds - 0.4f, 1), (CheerSeconds, 0)))
            .PopIn("Text", from: 0.3f).Shift("Sparkles", new Vector2(0, 90), new Curve((0, 0), (CheerSeconds, 1))));

    /// <summary>
    /// The row starts at its closed height. Icon, title and bar hang from the top and the contents
    /// of StateOpen from the bottom, so added height parts them. Textvalue, with a small v, is
    /// another node than StateValue/TextValue. The buying clip holds StateOpen opaque and
    /// unshifted, which completes an opening that it cuts short; the opening clip in turn puts out
    /// the burst. The gain swells up from 0.6 on opening and settles from 1.5 on buying. The click
    /// area comes last, to lie over the whole row.
    /// </summary>
    static Node AttributeRow(UpgradeRow.Kind kind) => Surface(kind.Name, Skins.Rounded(Tone.Raised, 40),
        Surface("ImageLight", Skins.Frame(Theme.Violet, 40)),
        Group("StateOpen",
            Body("TextPurpose", 54).Says(kind.View.PurposeText).Colored(Theme.QuietText).Aligned(Anchor.Left).Pin(Anchor.BottomLeft, 60, 176, 1040, 144),
            Row("Levels", 0, [.. Enumerable.Range(0, MostLevels).Select(_ => LevelPip())]).Aligned(Anchor.Left).Pin(Anchor.BottomLeft, 52, 56, 1080, 88),
            Group("Burst", Motion.Rays("Rays", Theme.Gold, 700), Motion.Sparkles("Sparkles", 8, 90)).Pin(Anchor.BottomRight, -20, 60, 480, 340)
                .With(new UiGroup { Alpha = 0 })),
        Icon("Icon", kind.View.Icon, 136).Pin(Anchor.TopLeft, 44, -22),
        AttributeTitle(kind.View, 60).Colored(Theme.Text).Pin(Anchor.TopLeft, 216, -18, 480, 84),
        Heading("Textvalue", 66).Colored(Theme.Gold).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 850, -18, 120, 84).With(
            Caption("TextGrade", 48).Says(2016001).Aligned(Anchor.Right).Pin(Anchor.Left, -142, -5, 130, 84)),
        AttributeBar(kind.View, 1368, 40, ("StateUP", Tone.Gain), ("StateLoad", Tone.Ice)).Pin(Anchor.TopLeft, 216, -110),
        Group("StateValue",
            Heading("TextValue", 72).Aligned(Anchor.Right).Pin(Anchor.TopRight, -136, -18, 300, 84).With(UpArrow(66)),
            Title("TextUP", 148).Outlined().Pin(Anchor.BottomRight, -56, 160, 440, 180).With(
                Title("TextValue", 92).Colored(Theme.Gain).Outlined().Pin(Anchor.Bottom, 0, -110, 460, 110).With(GainLock(72)))),
        Advice(),
        Group("button").Clickable(dip: 0))
        .Sized(RowWidth, UpgradeRow.ClosedHeight)
        .Plays(
            RowClip(UpgradeRow.ANIM_UP, Motion.EntrySeconds, burst: new Curve((0, 0)), swellFrom: 0.6f).SlideIn("StateOpen", new Vector2(-80, 0)),
            new Clip(UpgradeRow.ANIM_UPOUT, Motion.EntrySeconds).FadeIn("StateValue/TextValue"),
            RowClip(UpgradeRow.ANIM_UPIMAGE, 0.9f, burst: new Curve((0, 1), (0.4f, 1), (0.9f, 0)), swellFrom: 1.5f)
                .Fade("StateOpen", new Curve((0, 1))).Shift("StateOpen", default, new Curve((0, 0))));

    // Opening and buying may cut each other short, so both pose the same things.
    static Clip RowClip(string name, float seconds, Curve burst, float swellFrom) => new Clip(name, seconds).Fade("StateOpen/Burst", burst)
        .Swell("StateValue/TextUP", new Curve((0, swellFrom), (Motion.EntrySeconds, 1)) { Ease = Ease.BackOut });

    /// <summary>Beside a gain that only the next star lets the player buy.</summary>
    static Node GainLock(float size) => Icon(UpgradeRow.GainLock, "lock", size).Colored(Theme.QuietText).CenterOn(Anchor.Left, -size * 0.6f).Inactive();

    /// <summary>
    /// Reached is as large as the well and hides it when shown, so a pip's state is a matter of
    /// which children are on.
    /// </summary>
    static Node LevelPip() => Plate("Level", Tone.Well, 72, 88,
        Plate("Reached", Tone.Main, 72, 88), Icon("Lock", "lock", 44).Colored(Theme.QuietText.WithAlpha(0.6f)));

    /// <summary>
    /// At 322 it sits just above the purpose text, whose top is at 176 + 144 = 320. It pops in each
    /// time it is switched on, not with the panel.
    /// </summary>
    static Node Advice() => Plate("AdvisePart", Tone.Main, 740, 84, Heading("Text", 50).Says(2016002).Colored(Theme.DarkText).Fill(32, 0, 32, 0))
        .Pin(Anchor.BottomLeft, 383, 322).PlaysWhenShown(new Clip("Advice_In", Motion.EntrySeconds).PopIn("")).Inactive();
}
