/*
 * Builds three panels that present a vehicle. Video and Trial share the frame from Offer, a card
 * with rays, a ribbon, a name, stars, tips and a floating picture, and add only their own
 * controls. Gift has a layout of its own without a card or a vehicle picture. The vehicle's
 * picture, its grade and the stars are left blank for code that finds the nodes by name, so the
 * names are part of the contract.
 */
namespace Swerve.Content.Panels;

/// <summary>The three ways in which a vehicle is held out to the player: as a gift, for videos, and for a trial race.</summary>
static class OfferPanels
{
    const int GiftNameText = 1001015;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("GiveVehiclePanel", Gift);
        catalog.AddTemplate("VideoVehiclePanel", Video);
        catalog.AddTemplate("TrialVehiclePanel", Trial);
    }

    /// <summary>
    /// Two labels are called "TextTips", one under the info part and one on the time plate, so they
    /// can be told apart only by their parents. The plate's text is left empty here.
    /// </summary>
    static Node Gift() => Panel("GiveVehiclePanel",
        Shade("TopShade", Anchor.Top, 620, alpha: 0.7f),
        Group("TopPart", BackButton("ButtonBack")),
        Group("MiddlePart",
            Group("GiveVehicleInfoPart",
                Icon("Image", "gift", 130).Pin(Anchor.Top, 0, -100).Pulsing(0.05f),
                Title("TextName", 112).Says(GiftNameText).Gilded().Outlined().Across(Anchor.Top, -240, 130, Theme.Margin),
                Heading("TextTips", 42).Says(2030001).Outlined().Across(Anchor.Top, -376, 60, Theme.Margin)),
            Motion.Sparkles("Sparkles").Sized(860, 420),
            Plate("RemainTimePart", Tone.Glass, 800, 120, Icon("Image", "clock", 80).Pin(Anchor.Left, 48), Heading("TextTips", 52).Fill(140, 0, 48, 0))
                .Pin(Anchor.Bottom, 0, 370),
            VideoButton("ButtonAD").Wide(680).Pin(Anchor.Bottom, 0, 190).Pulsing(0.02f)))
        .Plays(Motion.Entry("GiveVehiclePanel_In", top: "TopPart", middle: "MiddlePart"));

    /// <summary>
    /// The back button is added after Offer returns, so it belongs to the panel and not to the
    /// card, and the card's clips leave it alone. The name sits in an extra group "CarNamePart",
    /// which the trial panel does not have.
    /// </summary>
    static Node Video() => Offer("VideoVehiclePanel", clips: "VideoVehiclePanel", title: 9050003,
        Group("CarNamePart", Name()), Tips(),
        Bar("UnlockInfoPart", 620, 64, Heading("TextValue", 44).Outlined()).Pin(Anchor.Bottom, 0, 224),
        VideoButton("ButtonAD").Wide(560).Pin(Anchor.Bottom, 0, 56).Pulsing(0.02f))
        .With(Group("TopPart", BackButton("ButtonBack")));

    /// <summary>
    /// The clips are named after "TryVehiclePanel" and not after the panel's key, so code that
    /// plays them has to use that name.
    /// </summary>
    static Node Trial() => Offer("TrialVehiclePanel", clips: "TryVehiclePanel", title: 9050005,
        Name(), Tips().Says(2031001),
        MainButton("ButtonAD", 2031002).Wide(560).Pin(Anchor.Bottom, 14, 172),
        TextButton("ButtonNO", Tone.Quiet, 2031003, height: Theme.SmallestTarget).Pin(Anchor.Bottom, -14, 48));

    /// <summary>
    /// The vehicle is a sibling of the card instead of its child, which lets it slide in from the
    /// side by itself while the card makes its entry. For the same reason the closing clip has to
    /// fade out both. The star row starts empty.
    /// </summary>
    static Node Offer(string key, string clips, int title, Node name, Node tips, params ReadOnlySpan<Node> controls) => Panel(key,
        Scrim("UIBlack"),
        Card("MiddlePart",
            Motion.Rays("Rays", Theme.Violet.WithAlpha(0.7f), 860).CenterOn(Anchor.Center, 0, 150),
            Motion.Glow("Glow", Theme.Indigo, 760).CenterOn(Anchor.Center, 0, 130),
            Ribbon("Ribbon", Title("Text").Says(title)),
            Group("GiveVehicleInfoPart", name, Row("StarPart", 8).Across(Anchor.Top, -216, 72), tips)).With(controls).Sized(960, 1280),
        Pic("ImageVehicle", null, 840, 560).CenterOn(Anchor.Center, 0, 80).Bobbing(0, 6, 3).With(Motion.Sparkles("Sparkles", 6)))
        .Plays(
            Motion.Entry($"{clips}_In", middle: "MiddlePart").SlideIn("ImageVehicle", new Vector2(420, 60)),
            new Clip($"{clips}_Out", Motion.EntrySeconds).FadeOut("MiddlePart").FadeOut("ImageVehicle"));

    /// <summary>
    /// The margin of 190 makes room for the badge, which is 84 × 1.2, about 101 wide, and begins
    /// 124 left of the name, so about 23 stay free between them.
    /// </summary>
    static Node Name() => Title("TextName", 84).Gilded().Across(Anchor.Top, -100, 104, margin: 190).With(MenuCards.Grade(84).Pin(Anchor.Left, -124));

    /// <summary>
    /// Lies 316 above the card's lower edge, over the controls: the video panel's bar reaches up to
    /// 224 + 64 = 288. Taller controls need a higher position here.
    /// </summary>
    static Node Tips() => Body("TextTips", 40).Across(Anchor.Bottom, 316, 110, margin: 72);
}
