/*
 * Builds the node trees for the chapter carousel and its cards, the vehicle thumbnail, and the
 * popup that announces a chapter's vehicles. Register gives the catalog a builder method under
 * each key, and the carousel's row and the popup's vehicle list start empty, since their cards are
 * templates of their own. A chapter card is put together from Artwork above and PlayPart and
 * LockedPart below. Clips address nodes by path, so renaming a node means changing the clips that
 * name it.
 */
namespace Swerve.Content.Panels;

/// <summary>The carousel of chapters with its cards, and the pieces that show a chapter's vehicles and gifts.</summary>
static class ChapterPanels
{
    /// <summary>
    /// The picture takes the top 906 of a card's 1280 units, which leaves 374 for PlayPart and
    /// LockedPart; both fill that same space.
    /// </summary>
    const float CardWidth = 760, CardHeight = 1280, PictureHeight = 906, FrameWidth = 14;
    /// <summary>
    /// Being negative, it makes neighbouring cells overlap by 20, so cards follow each other every
    /// 760 - 20 = 740 units.
    /// </summary>
    const float CardGap = -20;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("RegionPanel", Carousel);
        catalog.AddTemplate(RegionDialog.Chapter_ITEM, ChapterCard);
        catalog.AddTemplate(UIRegionCarItem.TemplateKey, Thumbnail);
        catalog.AddTemplate(UnlockChapterDialog.PanelKey, UnlockPopup);
        catalog.AddTemplate(UnlockChapterDialog.Vehicle_ITEM, UnlockCard);
    }

    static Node Carousel()
    {
        // (1080 - 760) / 2 = 160 units of padding at either end let the first and the last card
        // come to the middle too.
        const float Side = (MapRoute.Width - CardWidth) / 2;
        var row = Group("Content").Pin(Anchor.Left, 0, 0, MapRoute.Width, CardHeight).With(new GridLayout
        {
            CellSize = new Vector2(CardWidth, CardHeight),
            Spacing = new Vector2(CardGap, 0),
            Padding = new Insets(Side, 0, Side, 0),
            Alignment = Anchor.Left,
        });
        // The scroll view is 160 taller than the cards, which leaves 80 above and below; the
        // number plate, centred on a card's top edge, sticks out 34 of that. Seven dots of 60 with
        // gaps of 14 take 504 of the page row's 520 units, so an eighth chapter would need a wider
        // row.
        return Panel("RegionPanel",
            Backdrop(),
            Motion.Rays("Rays", Theme.Violet.WithAlpha(0.6f), 1700).CenterOn(Anchor.Center, 0, 200),
            Group("MiddlePart",
                Group("TitlePart", Title("TextTitle", 84).Says(2004001)).Across(Anchor.Top, -36, 104, margin: 190),
                Scroll("Scroll View", row, isVertical: false).Sized(MapRoute.Width, CardHeight + 160).With(new UIDragpageView_New()),
                IconButton("ButtonLeft", "back", Tone.Accent).Pin(Anchor.Left, 14, 100).Bobbing(-4, 0),
                IconButton("ButtonRight", "next", Tone.Accent).Pin(Anchor.Right, -14, 100).Bobbing(4, 0)),
            Group("TopPart", BackButton("ButtonOptions")),
            Group("BottomPart",
                Row(RegionDialog.PagePart, 14, [.. Enumerable.Range(1, ChapterArt.ChapterCount).Select(_ => PageDot())]).Pin(Anchor.Bottom, 0, 244, 520, 40),
                LevelPanel.StarScore("TotalFlagPart", 2004002, 400).Pin(Anchor.Bottom, 0, 96)),
            Blocker("UIBlack"))
            .Plays(
                Motion.Entry(RegionDialog.ANIM_NAME_IN, top: "TopPart", bottom: "BottomPart").FadeIn("MiddlePart"),
                new Clip(RegionDialog.ANIM_NAME_OUT, Motion.EntrySeconds).FadeOut("MiddlePart"));
    }

    /// <summary>One chapter's mark under the carousel: a dot, drawn long and golden for the chapter in the middle.</summary>
    static Node PageDot() => Group("Dot",
        Surface("Mark", Skins.Disc(Tone.Quiet)).CenterOn(Anchor.Center).Sized(30, 30),
        Plate("Current", Tone.Main, 60, 30).CenterOn(Anchor.Center).Inactive()).Sized(60, 40);

    static Node ChapterCard()
    {
        // Chapters count from 1 and the lists built from them from 0, so chapter n has its
        // pictures at index n - 1. Building the card asks for the pictures of all the chapters at
        // once.
        var chapters = Enumerable.Range(1, ChapterArt.ChapterCount).ToList();
        // One frame serves both as the picture behind the artwork and as the entry for each
        // chapter in backImg.
        var frame = Skins.Rounded(Tone.Blank, 40);
        return Group(RegionDialog.Chapter_ITEM, Card("RegionPart", Artwork(frame), PlayPart(), LockedPart())).Sized(CardWidth, CardHeight)
            .Plays(
                new Clip(UIChapteriem.ANIM_NAME_IN, Motion.EntrySeconds).SlideIn("RegionPart", new Vector2(0, -80)),
                new Clip(UIChapteriem.ANIM_NAME_OUT, Motion.EntrySeconds).FadeOut("RegionPart"))
            .With(new UIChapteriem
            {
                chapterImg = [.. chapters.Select(ChapterArt.Card)],
                vehicleImg = [.. chapters.Select(ChapterArt.Vehicle)],
                backImg = [.. chapters.Select(_ => frame.Picture!)],
            });
    }

    /// <summary>
    /// The clip's paths start at this group, so its "StateLocked" is the veil over the picture and
    /// not the part of the same name that LockedPart puts beneath it. The lock shrinks to 0.85 for
    /// 0.1 seconds, then swells to 2.4 while the veil fades, gone at 0.32 seconds.
    /// </summary>
    static Node Artwork(Image frame) => Group("RegionPart",
        Surface("ImageButtom", frame, Surface("ImageLogo", new Image()).Fill(FrameWidth)),
        Pic("ImageVehicle", null, 510, 340).Pin(Anchor.Bottom, 0, 0).Bobbing(0, 3, 2.4f),
        Surface("StateLocked", Skins.Rounded(Tone.Blank, 28), Icon("Lock", "lock", 220)).Colored(Theme.Backdrop.WithAlpha(0.55f)).Fill(FrameWidth),
        Title("TextName", 76).Outlined().Across(Anchor.Top, -50, 96, margin: 40),
        Plate("NumberPart", Tone.Main, 320, 68, Heading("Text", 40).Colored(Theme.DarkText).Fill(20, 0, 20, 0)).CenterOn(Anchor.Top))
        .Across(Anchor.Top, 0, PictureHeight)
        .Plays(new Clip(UIChapteriem.ANIM_NAME_LOCKIN, UIChapteriem.LockOpensSeconds)
            .Swell("StateLocked/Lock", new Curve((0, 1), (0.1f, 0.85f), (UIChapteriem.LockOpensSeconds, 2.4f)))
            .FadeOut("StateLocked", 0.1f, 0.22f).Sounding(Sounds.Prize, 0.1f));

    /// <summary>
    /// The button pops in whenever this part is shown, so no script has to start that clip by name.
    /// </summary>
    static Node PlayPart() => Group("StatePlay",
        Heading("TextTitle", 40).Says(2004003).Colored(Theme.QuietText).Aligned(Anchor.Right).Pin(Anchor.Top, -200, -58, 200, 60),
        Group("StarPart", Icon("Image", "star", 96).Pin(Anchor.Left), LevelPanel.Tally(72).Pin(Anchor.Left, 56)).Pin(Anchor.Top, 90, -36, 340, 100),
        Group("ButtonPart", TextButton("ButtonGet", Tone.Main, 2004004, height: 150).Wide(560)).Across(Anchor.Bottom, 48, 150))
        .Fill(0, PictureHeight, 0, 0).PlaysWhenShown(new Clip("StatePlay_In", Motion.EntrySeconds).PopIn("ButtonPart"));

    /// <summary>
    /// Whatever their names suggest, the two clips do the same thing to different rows: the first
    /// ticks off the flag target, the second the star target. The rows are 100 high and start 118
    /// apart, which leaves a gap of 18.
    /// </summary>
    static Node LockedPart() => Group("StateLocked",
        Heading("TextTitle", 40).Says(2004005).Colored(Theme.QuietText).Across(Anchor.Top, -28, 60, Theme.Margin),
        Target("TargetPart1", "flag").Pin(Anchor.Top, 0, -108),
        Target("TargetPart2", "star").Pin(Anchor.Top, 0, -226))
        .Fill(0, PictureHeight, 0, 0).Plays(Tick(UIChapteriem.ANIM_NAME_STATE_IN, "TargetPart1"), Tick(UIChapteriem.ANIM_NAME_STATE_OUT, "TargetPart2"));

    /// <summary>
    /// The green plate comes first so that the icon and text are drawn over it. The text keeps 120
    /// clear on the left for the icon, which ends at 36 + 64 = 100, and 104 on the right for the
    /// check, which takes 36 + 60 = 96.
    /// </summary>
    static Node Target(string name, string icon) => Plate(name, Tone.Well, 660, 100,
        Plate("StateComplete", Tone.Gain, 660, 100, Icon("Check", "check", 60).Colored(Tone.Gain.Text).Pin(Anchor.Right, -36)),
        Icon("Image", icon, 64).Pin(Anchor.Left, 36),
        Heading("Text", 40).Aligned(Anchor.Left).Fill(120, 0, 104, 0));

    /// <summary>
    /// The paths are relative to LockedPart's group, which plays the clip. The sound waits until
    /// 0.2 seconds, 0.15 after the check starts to slam in, the same delay that the stars of a
    /// level use.
    /// </summary>
    static Clip Tick(string name, string target) =>
        new Clip(name, 0.45f).PopIn($"{target}/StateComplete", from: 0.9f).SlamIn($"{target}/StateComplete/Check", 0.05f).Sounding(Sounds.Star, 0.2f);

    /// <summary>
    /// BtnClick comes last and so lies over the tile, where it receives the clicks.
    /// </summary>
    static Node Thumbnail() => Group(UIRegionCarItem.TemplateKey,
        Tile("ContentPart", Tone.Raised, Pic("ImageVehicle", null, 210, 140)), Group("BtnClick").Clickable()).Sized(220, 160).With(new UIRegionCarItem());

    /// <summary>
    /// The list has room for three cards of UnlockCard's size: 3 * 294 + 2 * 20 = 922, in a tile of
    /// 1000 - 2 * 24 = 952.
    /// </summary>
    static Node UnlockPopup() => Panel(UnlockChapterDialog.PanelKey,
        Scrim("UIBlack"),
        Group("MiddlePart",
            Motion.Rays("Rays", Theme.Gold.WithAlpha(0.6f), 900).CenterOn(Anchor.Center, 0, 440),
            Group("UnlockTipsPart", Card("BottomPart",
                Ribbon("TitlePart", Title("TextTitle").Says(9060020)),
                Heading("Text1", 52).Says(9060021).Gilded().Across(Anchor.Top, -104, 70, Theme.Margin),
                Body("Text2").Says(9060022).Colored(Theme.QuietText).Across(Anchor.Top, -184, 56, Theme.Margin),
                Tile("VehicleCardPart", Tone.Well, Row("VehicleCardList", 20)).Across(Anchor.Bottom, 40, 420, margin: 24)))
                .Sized(1000, 730).CenterOn(Anchor.Center, 0, 80),
            MainButton("ButtonConfirm", 9060023).Wide(520).CenterOn(Anchor.Center, 0, -410)));

    /// <summary>
    /// The marks for the different states are all built active, and the three icons share one
    /// default place, so the script that fills the card in decides which of them is seen.
    /// </summary>
    static Node UnlockCard() => Group(UnlockChapterDialog.Vehicle_ITEM,
        Tile("ContentPart", Tone.Raised,
            Group("TitlePart", Surface("VehicleType", new Image())).Fill(0, 0, 0, 56),
            Pic("Vehicle", null, 288, 192).Pin(Anchor.Top, 0, -50),
            Heading("TextName", 38).Outlined().Across(Anchor.Bottom, 68, 50, margin: 12),
            Group("StateOwn", Heading("TextLevel", 30).Colored(Theme.Gold)).Across(Anchor.Bottom, 6, 46, margin: 12),
            Icon("StateNoGasoline", "fuel", 72),
            Icon("StateLocked", "lock", 72).With(Caption("TextLockedInfo"), Caption("TextNotOwn")),
            Icon("StateAD", "video", 72)),
        Surface("StatePitch", Skins.Frame(Theme.Gold)),
        Group("BtnClick").Clickable()).Sized(294, 380);
}
