/*
 * Builds the shop and garage pages that MainPanel.Build places left and right of the start page.
 * ShopPage and GaragePage gather rows, and ListPage stacks them in a column that scrolls
 * vertically, while Shelf gives a header and a sideways scroller for one kind of vehicle. The card
 * rows are built empty and only sized here; the cards are templates that MainPanel.Register adds.
 * ListPage adds up the heights of its rows, so a row needs its size before it is handed over.
 */
namespace Swerve.Content.Panels;

// The shop and the garage page: shelves of cards that scroll sideways.
static partial class MainPanel
{
    const float HeaderHeight = 84;
    const float CardGap = 20;
    const float OfferHeight = 470;
    /// <summary>
    /// Serves both as the height of the fade and as the column's top padding, so that the first
    /// header starts just where the fade ends.
    /// </summary>
    const float ListFade = 40;

    /// <summary>
    /// Shelf indexes this table with the vehicle kind itself, so the order of the entries has to
    /// follow the values of CarConfig.Land, Sea and Air.
    /// </summary>
    static readonly (string Header, string Icon, int Says)[] Kinds =
        [("Car_DrawingsPart", "car", 2026007), ("Ship_DrawingsPart", "boat", 2026008), ("Aircraft_DrawingsPart", "plane", 2026009)];

    /// <summary>
    /// The two offers take 2 × 478 + 28 = 984 of the page's width. Their row and its header are
    /// sized like a shelf, because ListPage counts them in the same sum.
    /// </summary>
    static Node ShopPage() => ListPage("ShopPart",
    [
        Header("DrawingsPart", "gift", 2026006),
        Group("ADBox_Scroll View", Group("Viewport", Row("Content", 28,
            Offer(AdFragmentsItem.GoldCard, "coin", Theme.Gold, explains: 2026010, button: 2026011),
            Offer(AdFragmentsItem.EnergyCard, "fuel", Color.Hex(0xFF6A4A), explains: 2026002, button: 2026003))))
            .Sized(MainDialog.PageWidth, OfferHeight + 16),
        .. Shelf(CarConfig.Land, "Car_Scroll View", "Car_Viewport", MenuCards.ShopCardSize, CardGap / 4),
        .. Shelf(CarConfig.Sea, "Ship_Scroll View", "Ship_Viewport", MenuCards.ShopCardSize, CardGap / 4),
        .. Shelf(CarConfig.Air, "Aircraft_Scroll View", "Aircraft_Viewport", MenuCards.ShopCardSize, CardGap / 4),
    ]);

    /// <summary>
    /// Uses the same shelves as the shop with larger gaps. Each shelf is 84 + 420 + 8 = 512 high,
    /// so the column comes to 40 + 3 × 512 + 20 = 1596.
    /// </summary>
    static Node GaragePage() => ListPage("GaragePart",
    [
        .. Shelf(CarConfig.Land, "Car_Scroll View", "Car_Viewport", MenuCards.GarageCardSize, CardGap),
        .. Shelf(CarConfig.Sea, "Sea_Scroll View", "Car_Viewport", MenuCards.GarageCardSize, CardGap),
        .. Shelf(CarConfig.Air, "Air_Scroll View", "Car_Viewport", MenuCards.GarageCardSize, CardGap),
    ]);

    static Node ListPage(string name, Node[] rows)
    {
        // The shelves start below a fade, into which they slip away under the top bar instead of being cut off at a hard line.
        var all = Column("ALL", 0, rows).Across(Anchor.Top, 0, ListFade + rows.Sum(row => row.Rect.Size.Y) + CardGap).Aligned(Anchor.Top)
            .Set<Layout>(column => column.Padding = new Insets(0, ListFade, 0, 0));
        // The page begins at 184 - 40 = 144, so its fade lies over the last 40 units of the top
        // bar's height and the rows come to rest right below it. The mask clips what scrolls out
        // of this area, and the bottom inset keeps the list off the tab bar.
        return Group(name, all, Shade("TopFade", Anchor.Top, ListFade).Colored(Theme.Surface)).Fill(0, TopBarHeight - ListFade, 0, TabBarHeight)
            .With(new Mask(), new UIRayCast(), new ScrollView { Content = all, IsVertical = true });
    }

    /// <summary>
    /// Returns two rows, header first, which the pages spread into their lists.
    /// </summary>
    static Node[] Shelf(int kind, string name, string viewport, Vector2 card, float gap)
    {
        // The shelf keeps its length while its cards are gone, so the player comes back to where they had scrolled.
        var count = Asset.Get<CarConfigSum>(GameConfig.CarConfigSumPath).carConfigs.Count(car => car.CarProperty == kind);
        // The last card has no gap after it, hence the one subtracted. Ten garage cards take 10 ×
        // (290 + 20) - 20 = 3080, plus a margin at either end, which the padding below puts to use
        // on the left.
        var content = Row("Content", gap).Pin(Anchor.Left, 0, 0, count * (card.X + gap) - gap + 2 * Theme.Margin, card.Y).Aligned(Anchor.Left)
            .Set<Layout>(row => row.Padding = new Insets(Theme.Margin, 0, Theme.Margin, 0));
        var (header, icon, says) = Kinds[kind];
        return [Header(header, icon, says), Scroll(name, content, isVertical: false, viewport).Sized(MainDialog.PageWidth, card.Y + 8)];
    }

    static Node Header(string name, string icon, int says) => Group(name,
        Icon("Image", icon, 60).Pin(Anchor.Left, Theme.Margin, -2),
        Heading("Text", 44).Says(says).Aligned(Anchor.Left).Fill(Theme.Margin + 76, 4, Theme.Margin, 0)).Sized(MainDialog.PageWidth, HeaderHeight);

    /// <summary>
    /// The name becomes the tile's own name, and the callers take it from AdFragmentsItem, the
    /// component attached at the end. Both offers share the caption and differ in icon, glow and
    /// texts.
    /// </summary>
    static Node Offer(string name, string icon, Color glow, int explains, int button) => Tile(name, Tone.Raised,
        Group("Art",
            Motion.Rays("Rays", glow.WithAlpha(0.55f), 340),
            Motion.Glow("Glow", glow.WithAlpha(0.6f), 300),
            Icon("Left", icon, 120).CenterOn(Anchor.Center, -92, -14).Turned(0, 0, 16),
            Icon("Right", icon, 120).CenterOn(Anchor.Center, 92, -14).Turned(0, 0, -16),
            Icon("Middle", icon, 170).Bobbing(0, 5, 2.2f),
            Motion.Sparkles("Sparkles", 4)).Pin(Anchor.Top, 0, -62, 360, 200),
        Heading("TextTItle", 34).Says(2026001).Colored(Theme.QuietText).Across(Anchor.Top, -14, 48, margin: 24),
        Heading("TextExplain", 52).Says(explains).Gilded().Outlined().Across(Anchor.Bottom, 140, 64, margin: 24),
        TextButton("ButtonAD", Tone.Good, button, icon: "video", height: 104).Wide(390).Pin(Anchor.Bottom, 0, 26))
        .Sized(478, OfferHeight).With(new AdFragmentsItem());
}
