/*
 * Builds the two card templates that fill the shelves of the menu, along with the progress bar and
 * the grade badge that other panels borrow. The cards are built blank, with empty images and texts
 * and with the parts for their different states present together. The components attached at the
 * end of each card, UIVehicleCarditem for the garage and CountShopCarDitem with AdFragmentsItem
 * for the shop, belong to the card's root. Card sizes are public because the shelves compute their
 * length from them.
 */
namespace Swerve.Content.Panels;

/// <summary>The vehicle cards of the main menu's shop and garage pages.</summary>
static class MenuCards
{
    /// <summary>
    /// Shelf multiplies the width by the number of vehicles and takes the height for its scroller,
    /// so a change here resizes the garage page as well.
    /// </summary>
    public static readonly Vector2 GarageCardSize = new(290, 420);
    public static readonly Vector2 ShopCardSize = new(304, 420);

    /// <summary>
    /// The number of star slots on a garage card. Each slot is an empty star with a lit one on top
    /// of it, so a grade is shown by which "Lit" nodes are visible.
    /// </summary>
    const int MostStars = 5;
    /// <summary>
    /// The face covers the upper 352 of the 420, and the remaining 68 hold the fragments' bar.
    /// </summary>
    const float GarageFaceHeight = 352;
    const float BarHeight = 38;

    /// <summary>
    /// The name "StateNormal" or "StateRising" occurs twice, as a fill of the bar and as the icon
    /// beside it, so the path has to tell them apart. Both icons sit on the same spot, as
    /// alternatives. The mask with the lock spans the face only and leaves the fragments' bar below
    /// it uncovered. The name lies at 58, just clear of the power line, whose icon ends at 18 + 38
    /// = 56.
    /// </summary>
    public static Node GarageCard() => Tile("GarageItem", Tone.Panel,
        Group("CardItemParts",
            Group("VehicleCardItem_S",
                Surface("ContentPart", new Image(), Pic("Vehicle", null, 279, 186).Pin(Anchor.Top, 0, -60)),
                Name(y: 58)).Across(Anchor.Top, 0, GarageFaceHeight),
            Row("StarPart", 0, [.. Enumerable.Range(0, MostStars).Select(_ => Icon("Star", "star-empty", 38).With(Icon("Lit", "star", 38)))])
                .Pin(Anchor.TopRight, -14, -18, 200, 38).Aligned(Anchor.Right),
            Group("FragmentsItem",
                Progress(216, BarHeight,
                    BarFill("StateNormal", Tone.Ice, BarHeight), BarFill("StateRising", Tone.Good, BarHeight), BarFill("StateUp", Tone.Main, BarHeight))
                    .Pin(Anchor.Right, -14),
                Icon("StateNormal", "fragment", 48).CenterOn(Anchor.Left, 36),
                Icon("StateRising", "upgrade", 48).CenterOn(Anchor.Left, 36).Bobbing(0, 4, 0.8f))
                .Across(Anchor.Bottom, 0, GarageCardSize.Y - GarageFaceHeight)),
        Group("Grade&PerformsPart",
            Icon("Image", "power", 38).Pin(Anchor.Bottom, -92, 18),
            Heading("TextValue", 28).Colored(Theme.QuietText).Aligned(Anchor.Left).Pin(Anchor.Bottom, 66, 16, 104, 38)
                .With(Heading("Text", 36).Colored(Theme.Gold).Aligned(Anchor.Right).Pin(Anchor.Left, -88, 2, 86, 44)))
            .Across(Anchor.Top, 0, GarageFaceHeight),
        Surface("MaskPart", Skins.Rounded(Tone.Blank, 24), Icon("StateNoFragments", "lock", 76).CenterOn(Anchor.Center, 0, 24))
            .Colored(Theme.Backdrop.WithAlpha(0.42f)).Across(Anchor.Top, 0, GarageFaceHeight),
        Group("Click").Clickable()).Sized(GarageCardSize.X, GarageCardSize.Y).With(new UIVehicleCarditem());

    /// <summary>
    /// The two strips "ButtonUnlocked" and "ButtonAD" are pinned to the same place, so one would
    /// cover the other if both were shown. Only the first gets its text here. They end at 18 + 84 =
    /// 102 above the lower edge, and the name starts at 116. "ClickRange" begins inactive.
    /// </summary>
    public static Node ShopCard() => Tile("ShopCardItem", Tone.Panel,
        Group("ContentPart",
            Group("BottomPart", Surface("BottomPartHighlight", new Image())),
            Group("UIPart", Plate("UIPartHighlight", Tone.Glass, 156, 52,
                Icon("Image", "fragment", 52).CenterOn(Anchor.Left, 30),
                Heading("Text", 32).Says("×2-5").Fill(58, 0, 12, 0)).Pin(Anchor.TopLeft, 14, -14)),
            Name(y: 116)),
        Pic("Vehicle", null, 288, 192).Pin(Anchor.Top, 0, -62),
        Strip("ButtonUnlocked", Tone.Well, "lock").Set<Image>(strip => strip.Node["Text"].Says(2026005).Colored(Theme.QuietText)),
        Strip("ButtonAD", Tone.Good, "video"),
        Group("ClickRange").Clickable().Inactive())
        .Sized(ShopCardSize.X, ShopCardSize.Y).With(new CountShopCarDitem(), new AdFragmentsItem());

    /// <summary>A bar with its count written on it.</summary>
    public static Node Progress(float width, float height, params ReadOnlySpan<Node> fills) =>
        Group("ProgressPart", Bar("ProgressBar", width, height, fills), Heading("TextValue", 30).Outlined()).Sized(width, height);

    /// <summary>The badge with a vehicle's grade letter.</summary>
    public static Node Grade(float height) =>
        Plate("GradesPart", Tone.Main, height * 1.2f, height, Heading("TextGrade", MathF.Round(height * 0.72f)).Colored(Theme.DarkText));

    /// <summary>
    /// The y is the distance from the lower edge of whatever holds the label: the whole card in the
    /// shop, but only the face in the garage.
    /// </summary>
    static Node Name(float y) => Group("StateName", Heading("Text", 38).Outlined()).Across(Anchor.Bottom, y, 48, margin: 14);

    /// <summary>
    /// Takes the text colour from its tone, which ShopCard then overrides with a quieter one for
    /// the locked strip. The left inset of 78 clears the icon, which ends at 24 + 48 = 72.
    /// </summary>
    static Node Strip(string name, Tone tone, string icon) => Plate(name, tone, 272, 84,
        Icon("Icon", icon, 48).Pin(Anchor.Left, 24),
        Heading("Text", 34).Colored(tone.Text).Fill(78, 0, 20, 0)).Pin(Anchor.Bottom, 0, 18);
}
