/*
 * Builds the main menu as a strip of three pages side by side, with a veil behind them and the top
 * and tab bars around them. Build shifts each page by its index through Paged, so that the start
 * page lies in view when the strip is at zero. PageVeil then reads the strip's position after each
 * frame, fades the backdrop in as the strip moves away, and switches the showroom's camera off
 * once nothing of it can be seen. The entry clip finds its targets by node paths, so renaming a
 * node means changing the path too.
 */
namespace Swerve.Content.Panels;

/// <summary>The main menu's frame and its start page.</summary>
static partial class MainPanel
{
    /// <summary>
    /// The tab bar's height is also the bottom inset of the list pages, so both change together.
    /// </summary>
    const float TabBarHeight = 164;
    const float TabWidth = 360;
    /// <summary>
    /// The list pages start from this height less their fade, which keeps their first row below the
    /// counters.
    /// </summary>
    const float TopBarHeight = 184;

    public static void Register(Catalog catalog)
    {
        // The builders are registered as methods and not as finished nodes. The two card templates
        // go under the keys that MainDialog defines.
        catalog.AddTemplate("MainPanel", Build);
        catalog.AddTemplate(MainDialog.Vehicle_ITEM, MenuCards.GarageCard);
        catalog.AddTemplate(MainDialog.VehicleCard_ITEM, MenuCards.ShopCard);
    }

    static Node Build()
    {
        // Built ahead of the panel because the veil needs a reference to this very node to follow
        // its position.
        var strip = Group("Page",
            Paged(ShopPage(), MainDialog.ShopPage), Paged(MatchPage(), MainDialog.MatchPage), Paged(GaragePage(), MainDialog.GaragePage));
        return Panel("MainPanel",
            Surface("Veil", new Image { Picture = Skins.Art("ui/backdrop") }).With(new PageVeil(strip)),
            Group("MiddlePart", Group("Viewport", strip).With(new Mask())),
            Group("TopPart", IconButton("ButtonOptions", "gear").Pin(Anchor.TopLeft, Theme.Margin - 12, -Theme.Margin + 12), OilPart(), CoinPart()),
            TabBar())
            .Plays(Motion.Entry("MainPanel_In", top: "TopPart", bottom: "BottomPart").FadeIn("MiddlePart")
                .PopIn("MiddlePart/Viewport/Page/MatchPart/Logo").SlideIn("MiddlePart/Viewport/Page/MatchPart/ButtonStart", new Vector2(0, -120)));
    }

    /// <summary>
    /// Places a page relative to the start page, which gets offset 0 and is the only one to begin
    /// visible. A page whose index is one higher lies one PageWidth to the right with alpha 0.
    /// </summary>
    static Node Paged(Node page, int index)
    {
        // Adds to the position instead of setting it, so an offset that the page's own layout has
        // produced is kept.
        page.Rect.Position += new Vector2((index - MainDialog.MatchPage) * MainDialog.PageWidth, 0);
        return page.With(new UiGroup { Alpha = index == MainDialog.MatchPage ? 1 : 0 });
    }

    /// <summary>
    /// The highlight is built under the middle tab, where the start page's button is. It is 360 -
    /// 20 = 340 wide, which leaves 10 free on either side of a tab.
    /// </summary>
    static Node TabBar() => Group("BottomPart",
        Block("Bar", Theme.Surface).Set<Image>(bar => bar.BottomTint = Color.White.Shade(0.55f)).Touchable(),
        Block("Edge", Theme.Indigo).Across(Anchor.Top, 0, 4),
        Surface("Highlight", Skins.Slanted(Tone.Accent, TabBarHeight, isRaised: true)).Pin(Anchor.Bottom, 0, 6, TabWidth - 20, TabBarHeight),
        Tab("ButtonShop", MainDialog.ShopPage, "shop", 2001006),
        Tab("ButtonMatch", MainDialog.MatchPage, "race", 2001004),
        Tab("ButtonGarage", MainDialog.GaragePage, "garage", 2001005)).Across(Anchor.Bottom, 0, TabBarHeight);

    /// <summary>
    /// Tabs are spaced by the same index difference as the pages in Paged, so a tab stands on the
    /// side on which its page lies. The hint dot starts inactive.
    /// </summary>
    static Node Tab(string name, int page, string icon, int says) => Group(name,
        Icon("Image", icon, 84).CenterOn(Anchor.Bottom).With(HintDot("HintPart").CenterOn(Anchor.TopRight, 8, -4).Inactive()),
        Heading("TextValue", 36).Says(says).Pin(Anchor.Bottom, -8, 8, 260, 40))
        .Pin(Anchor.Bottom, (page - MainDialog.MatchPage) * TabWidth, 20, TabWidth, TabBarHeight - 20).Clickable();

    static Node MatchPage() => Group("MatchPart",
        Pic("Logo", Skins.Art("logo"), 846, 270).Pin(Anchor.Top, 0, -200),
        GiftTeaser().Pin(Anchor.TopLeft, Theme.Margin - 12, -490),
        VideoTeaser().Pin(Anchor.TopRight, -Theme.Margin + 12, -490),
        PlainButton("ButtonStart", Tone.Main, 760, 190,
            Icon("Icon", "acceleration", 96).Colored(Color.Hex(0xB04000)).Pin(Anchor.Right, -64, 6).Bobbing(8, 0, 0.8f),
            Heading("Text", 100).Says(2001001).Colored(Theme.DarkText).Fill(90, 0, 170, 12)).Pin(Anchor.Bottom, 0, 340).Pulsing(0.02f, 1.6f),
        TextButton("ButtonEndless", Tone.Quiet, 2001002, icon: "endless", height: Theme.SmallestTarget).Wide(480).Pin(Anchor.Bottom, -28, 212)
            .With(Icon("StateLock", "lock", 56).CenterOn(Anchor.TopRight, -10, -12)));

    /// <summary>
    /// The picture is looked up by the gift vehicle's id when the panel is built, while the text
    /// for the time is left empty here.
    /// </summary>
    static Node GiftTeaser() => Teaser("GiveVehiclePanel", "gift", 9050002, Asset.Get<Picture>($"VehiclePicture{GameManagerEX.GiftVehicleId}"),
        Plate("TimePart", Tone.Well, 220, 44, Heading("TextValue", 30).Colored(Theme.Gain).Fill(14, 0, 14, 0)).Pin(Anchor.Bottom, 0, 12));

    /// <summary>
    /// Comes without a position, since the level map uses it as well: the start page pins it at the
    /// right at full size, the map at the left scaled to 0.72. Its picture starts out null.
    /// </summary>
    public static Node VideoTeaser() => Teaser("ADVehiclePanel", "video", 9050003, picture: null,
        Group("FragmentsItem", MenuCards.Progress(220, 44, BarFill("StateUp", Tone.Accent, 44)).Pin(Anchor.Bottom, 0, 12))).With(new UIAdVehicleItem());

    /// <summary>
    /// Only the group "BtnGo" is clickable, not the tile itself. The footer is the part in which
    /// the two teasers differ, a time plate or a progress bar.
    /// </summary>
    static Node Teaser(string name, string icon, int title, Picture? picture, Node footer) => Tile(name, Tone.Panel,
        Surface("Frame", Skins.Frame(Theme.Violet, 24)),
        Motion.Glow("Glow", Theme.Violet, 230),
        Pic("ImageVehiclePart", picture, 216, 144).Pin(Anchor.Top, 0, -34).Bobbing(0, 3, 2.4f),
        Heading("TextTitle", 30).Says(title).Gilded().Pin(Anchor.Top, 14, -8, 176, 40),
        Icon("Badge", icon, 68).CenterOn(Anchor.TopLeft, 16, -16).Pulsing(0.06f),
        footer,
        Group("BtnGo").Clickable()).Sized(250, 226);

    /// <summary>Covers the showroom as far as the strip has slid away from the start page.</summary>
    sealed class PageVeil(Node strip) : Component
    {
        /// <summary>
        /// Remembers the last state, so that the camera is touched only when the state changes and
        /// not on every frame.
        /// </summary>
        bool _isHidingScene;

        protected override void OnAfterFrame()
        {
            // Half a page away gives 0.5, and one page or more is clamped to exactly 1, which is
            // why the comparison with 1 below is reliable. The distance counts alike in both
            // directions.
            var alpha = Node.Get<Image>().Alpha = Maths.Clamp01(MathF.Abs(strip.Rect.Position.X) / MainDialog.PageWidth);
            // Drawing the showroom unseen would double the cost of a page full of cards.
            var isOpaque = alpha == 1 && Node.FindAbove<UiGroup>() is { Alpha: 1 };
            // The camera stays on while the group above is still fading, because the showroom
            // shines through a half-transparent panel even when the veil itself is full. Without
            // such a group the pattern fails and the camera stays on too.
            if (isOpaque != _isHidingScene)
                GarageCameraManager.instance?.Camera.Enabled = !isOpaque;
            _isHidingScene = isOpaque;
        }
    }
}
