/*
 * Lays out two screens: a vehicle's details with the actions open to the player, and a bare view
 * of the vehicle with a hint. VehiclePieces registers Build and FullScreen as templates. Build
 * puts in the rows, the fragment gauge and the buttons for several states of the vehicle side by
 * side, and leaves it to the dialog to show those that apply.
 */
using static Swerve.Content.Panels.VehiclePieces;

namespace Swerve.Content.Panels;

/// <summary>One vehicle's details below the vehicle itself, and its full-screen view.</summary>
static class InformationPanel
{
    const int StarUpText = 2015009, AssembleText = 2015007, UpgradeText = 2015008, TurnHintText = 9070001, LimitsText = 9070002;
    /// <summary>
    /// Two buttons of this width and the row's gap of 24 take 984. The gauge height goes to both
    /// the track and its fills, so their slants agree.
    /// </summary>
    const float ButtonWidth = 480, GaugeHeight = 60;

    /// <summary>
    /// The attribute tile reaches from 296 to 848, and the power plate starts 24 above it. The
    /// fragment gauge, 60 high at 894, shares the plate's centre line at 924. CarButton keeps 190
    /// clear at either side, which leaves the arrows, ending at 16 + 128 = 144, free to be pressed.
    /// The actions belong to the tile, so their offset of -232 puts them 296 - 232 = 64 above the
    /// bottom.
    /// </summary>
    public static Node Build() => Panel("VehicleInfoPanel",
        Shade("TopShade", Anchor.Top, 420, 0.7f),
        Shade("BottomShade", Anchor.Bottom, 1300),
        Group("MiddlePart",
            Group("VehicleInfoPart",
                Group("CarButton").Clickable(dip: 0).Across(Anchor.Top, -340, 500, 190),
                Title("TextName", 84).Outlined().Across(Anchor.Top, -124, 104, Theme.Margin),
                StarPlate().Pin(Anchor.Top, 0, -228, 0, 92).Scaled(0.7f),
                IconButton("ButtonLeft", "back").Pin(Anchor.TopLeft, 16, -760),
                IconButton("ButtonRight", "next").Pin(Anchor.TopRight, -16, -760),
                PowerPlate().Pin(Anchor.BottomLeft, Theme.Margin, 872),
                Fragments().Pin(Anchor.BottomRight, -Theme.Margin, 894, 410, GaugeHeight)),
            Tile("AttributePart", Tone.Glass,
            [
                Heading("TextTitle", 44).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 36, -12, 600, 96),
                Group("ButtonViewMax", Caption("Text").Says(LimitsText).Aligned(Anchor.Right).Fill(0, 0, 76, 0), Icon("Image", "info", 60).Pin(Anchor.Right))
                    .Touchable().With(new UIEnter()).Pin(Anchor.TopRight, -32, -12, 300, Theme.SmallestTarget),
                .. VehicleInfoDialog.Rows.Select(AttributeRow),
                Actions().Across(Anchor.Bottom, -232, Theme.ButtonHeight),
            ]).Across(Anchor.Bottom, 296, 552, Theme.Margin)),
        Group("TopPart", BackButton("ButtonBack"), CoinPart()))
        .Plays(Motion.Entry(VehicleInfoDialog.ANIM_NAME_IN, top: "TopPart", bottom: "MiddlePart"));

    public static Node FullScreen() => Panel("VehicleShowPanel",
        Group("TopPart", BackButton("ButtonBack")),
        Plate("Hint", Tone.Glass, 640, 80, Body("Text", 34).Says(TurnHintText)).Pin(Anchor.Bottom, 0, 120));

    /// <summary>
    /// Bars and icons share the names StateNormal and StateRising, so a lookup needs the path
    /// through ProgressPart to tell them apart. StateCompound has a bar but no icon of its own.
    /// </summary>
    static Node Fragments() => Group("FragmentsItem",
        Group("ProgressPart",
            Surface("ProgressBar", Skins.Slanted(Tone.Glass, GaugeHeight),
                BarFill("StateNormal", Tone.Ice, GaugeHeight),
                BarFill("StateRising", Tone.Main, GaugeHeight).With(Motion.Sparkles("Sparkles", 3, 40)),
                BarFill("StateCompound", Tone.Gain, GaugeHeight).With(Motion.Sparkles("Sparkles", 3, 40))),
            Heading("TextValue", 42).Outlined()),
        Icon("StateNormal", "fragment", 100).CenterOn(Anchor.Left, 0, 4),
        Icon("StateRising", "star", 108).CenterOn(Anchor.Left, 0, 4).Pulsing(0.1f));

    /// <summary>
    /// StateValue and StateMaxValue overlap at the right edge, so they can be read only one at a
    /// time. The present value lies in front of the maximum in the bar, and what sticks out behind
    /// it is the room left to grow. Rows are 92 high and 106 apart: row 3 starts at 112 + 318 = 430
    /// and ends at 522, inside the tile's 552.
    /// </summary>
    static Node AttributeRow((string Name, AttributeView View) row, int index) => Group(row.Name,
        Icon("Icon", row.View.Icon, 80).Pin(Anchor.Left),
        AttributeTitle(row.View, 34).Pin(Anchor.TopLeft, 104, 0, 400, 50),
        Group("StateValue", Heading("TextValue", 42).Aligned(Anchor.Right).Pin(Anchor.TopRight, -56, 0, 200, 50).With(UpArrow())),
        Group("StateMaxValue", Heading("TextMaxValue", 42).Colored(Theme.Gold).Aligned(Anchor.Right).Pin(Anchor.TopRight, -8, 0, 130, 50).With(
            Icon("Arrow", "next", 30).Colored(Theme.QuietText).Pin(Anchor.Left, -36),
            Heading("TextValue", 42).Aligned(Anchor.Right).Pin(Anchor.Left, -212, 0, 160, 50))),
        AttributeBar(row.View, 808, 24, ("StateMaxLevel", Tone.Main), ("StateLoad", Tone.Ice)).Pin(Anchor.BottomRight, 0, 12))
        .Across(Anchor.Top, -112 - index * 106, 92, 36);

    /// <summary>
    /// These are alternatives, not a set: all six with their gaps would be 3360 wide. The upgrade
    /// button carries two extras that start hidden, the cover for a spent star and its line of
    /// advice. ButtonUnGet is a plate without Clickable, as there is nothing to press yet.
    /// </summary>
    static Node Actions() => Row("ButtonPart", 24,
        TextButton("ButtonUnRisingStar", Tone.Quiet, StarUpText, icon: "star-empty").Wide(ButtonWidth).With(Missing(2015006)),
        TextButton("ButtonRisingStar", Tone.Accent, StarUpText, icon: "star").Wide(ButtonWidth).Pulsing().With(Ready(2013002)),
        TextButton("ButtonUp", Tone.Main, UpgradeText, icon: "upgrade").Wide(ButtonWidth).With(SpentCover(VehicleInfoDialog.SpentUpgrade, UpgradeText), Advice(Caption("TextTips", 30).Colored(Theme.Gold)).Inactive()),
        Group("UnLockVehicle", TextButton("ButtonGet", Tone.Main, AssembleText, icon: "fragment").Wide(600).Pulsing().With(Ready(2013001)))
            .Sized(600, Theme.ButtonHeight),
        Plate("ButtonUnGet", Tone.Panel, 600, Theme.ButtonHeight,
            Icon("Icon", "lock", 72).Pin(Anchor.Left, 44), Heading("Text").Says(AssembleText).Colored(Theme.QuietText), Missing(2015005)),
        VideoButton("ButtonAD", 2015011).Wide(600).With(Advice(Caption("TextTips", 32).Colored(Theme.Text))));

    /// <summary>The line above a button that says how many fragments are still missing.</summary>
    static Node Missing(int forWhat) => Advice(Caption("TextTips", 30).Says(forWhat).Aligned(Anchor.Right).Pin(Anchor.Center, -130, 0, 190, 56).With(
        Icon("Image", "fragment", 48).Pin(Anchor.Right, 58).With(Caption("Text", 30).Colored(Theme.Text).Aligned(Anchor.Left).Pin(Anchor.Left, 56, 0, 220, 56))));

    /// <summary>The line above a button that the fragments in hand already pay for.</summary>
    static Node Ready(int says) => Advice(Caption("TextTips", 30).Says(says).Colored(Theme.Gain));

    /// <summary>
    /// The strip is 56 high with its top 68 above the button's, which leaves a gap of 12. Callers
    /// name their caption TextTips, so the path AdvisePart/TextTips holds under each of these
    /// buttons.
    /// </summary>
    static Node Advice(Node tips) => Group("AdvisePart", tips).Across(Anchor.Top, 68, 56);
}
