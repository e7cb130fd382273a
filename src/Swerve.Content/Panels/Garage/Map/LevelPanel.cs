namespace Swerve.Content.Panels;

/// <summary>The level map: every chapter's drawn route with its levels, between the top bar and the way to the chapters.</summary>
static class LevelPanel
{
    const float BarHeight = 176;

    /// <summary>Holds the back button and the counters, with the fuel's countdown hanging below them.</summary>
    const float TopBarHeight = 204;
    const float DrifterGap = 620;
    const float DriftSeconds = 16;

    public static void Register(Catalog catalog)
    {
        ChapterArt.Register(catalog);
        catalog.AddTemplate("LevelPanel", Build);
    }

    /// <summary>A star and "earned/obtainable" under a caption: "Text", "TextValue" and "TextValue/Text".</summary>
    public static Node StarScore(string name, int says, float width) => Plate(name, Tone.Well, width, 116,
        Icon("Image", "star", 104).CenterOn(Anchor.Left, 56, 2),
        Caption("Text", 28).Says(says).Pin(Anchor.TopRight, -24, -8, width - 140, 38),
        Tally(54).CenterOn(Anchor.Bottom, -8, 40));

    /// <summary>The labels "TextValue" and "TextValue/Text", which meet at the first one's right edge.</summary>
    public static Node Tally(float size) => Heading("TextValue", size).Gilded().Aligned(Anchor.Right).Sized(size * 2, size * 1.2f).With(
        Heading("Text", MathF.Round(size * 0.72f)).Aligned(Anchor.Left).Pin(Anchor.Right, size * 2 + 4, -size / 12, size * 2, size));

    static Node Build()
    {
        var chapters = Asset.Get<LevelData>(GameConfig.LevelDataConfigPath).levelChapters.Take(ChapterArt.ChapterCount)
            .Select(chapter => (Chapter: chapter, Route: new MapRoute(chapter.ChapterID))).ToList();
        Node[] backgrounds = [.. chapters.Select(map => Background(map.Chapter.ChapterID, map.Route))];
        Node[] vehicles = [.. chapters.Select(map => Vehicle(map.Chapter.ChapterID, map.Route))];
        Node[] groups = [.. chapters.Select((map, index) => Levels(map.Chapter, map.Route, chapters.Take(index).Sum(earlier => earlier.Chapter.levels.Count)))];
        var content = Group("Content").Across(Anchor.Bottom, 0, chapters[0].Route.Height);
        content.With(Group("MiddlePart", [.. backgrounds, .. vehicles, .. groups]).With(new LevelPanelUIContentSetHeight
        {
            regionLevelPart = groups,
            backGround = backgrounds,
            displayVehicle = vehicles,
            contentSetHeight = [.. chapters.Select(map => map.Route.Height)],
            content = content,
            itemReachBelow = LevelItems.ReachBelow,
            itemReachAbove = LevelItems.ReachAbove,
            newestReachAbove = LevelItems.PointerReach,
            giftReachBelow = LevelItems.ClaimReach,
            coveredBelow = BarHeight,
            coveredAbove = TopBarHeight,
        }));

        return Panel("LevelPanel",
            Group("MiddlePart",
                Scroll("Scroll View", content, isVertical: true).Set<ScrollView>(view => view.Stretches = false),
                Bar("TopBar", Anchor.Top, TopBarHeight),
                Bar("Bar", Anchor.Bottom, BarHeight),
                ChapterButton()),
            Group("TopPart", BackButton("ButtonOptions"), OilPart(), CoinPart(), MainPanel.VideoTeaser().Pin(Anchor.TopLeft, 168, -26).Scaled(0.72f)),
            Group("BottomPart", StarScore("FlagPart", 2003001, 330).Pin(Anchor.BottomRight, -Theme.Margin + 12, 28)),
            Blocker("UIBlack"))
            .Plays(Motion.Entry(LevelDailog.ANIM_NAME_IN, top: "TopPart", bottom: "BottomPart").SlideIn("MiddlePart/ButtonRegion", new Vector2(0, -220)));
    }

    /// <summary>A solid bar along the top or the bottom edge, lit from above, with a bright seam toward the map.</summary>
    static Node Bar(string name, Vector2 edge, float height) =>
        Block(name, Theme.Surface).Set<Image>(bar => bar.BottomTint = Color.White.Shade(0.55f))
            .Touchable().Across(edge, 0, height).With(Block("Edge", Theme.Indigo).Across(edge with { Y = 1 - edge.Y }, 0, 4));

    static Node ChapterButton() => Group("ButtonRegion",
        PlainButton("BottomPart", Tone.Accent, 660, 128, Icon("Image", "map", 92).Pin(Anchor.Left, 36, 4), Icon("Arrow", "next", 48).Pin(Anchor.Right, -36, 4)),
        Title("TextTitle", 56).Says(2003002).Aligned(Anchor.Right).Pin(Anchor.Center, -20, 4, 300, 80),
        Title("TextValue", 64).Gilded().Aligned(Anchor.Left).Pin(Anchor.Center, 190, 4, 100, 80))
        .Pin(Anchor.BottomLeft, Theme.Margin - 12, 22, 660, 128);

    static Node Background(int chapter, MapRoute route)
    {
        var map = new Image();
        var background = Group($"BackGround{chapter}").With(map, new WorldCover());
        // The chapter that the map opens on is drawn with the panel, behind the loading screen, so that it is read before it is shown.
        if (chapter == GameManagerEX.Instance.CurLevelChapter)
            map.Picture = ChapterArt.Map(chapter);
        else
            background.With(new PictureWhenShown(() => ChapterArt.Map(chapter)));
        var drift = new Clip("BackGround_Standby", DriftSeconds) { Loops = true };
        var (symbols, dice) = (MapBook.Current.Chapter(chapter).drifters, new Dice(chapter));
        for (var index = 0; symbols.Length > 0 && index < route.Height / DrifterGap - 1; index++)
        {
            var (symbol, name, reach) = (symbols[index % symbols.Length], $"Drifter{index}", dice.Range(90f, 170f) * (dice.Chance(0.5f) ? 1 : -1));
            var spot = new Vector2(MapRoute.Width / 2 + dice.Range(220f, 420f) * (index % 2 * 2 - 1), 300 + index * DrifterGap);
            background.With(Pic(name, null, 260, 90).CenterOn(route.AnchorOf(spot)).Bobbing(0, 8, dice.Range(2.5f, 4f))
                .With(new PictureWhenShown(() => MapSymbols.Current.PictureOf(symbol))));
            drift.Shift(name, new Vector2(reach, 0), new Curve((0, -0.5f), (DriftSeconds / 2, 0.5f), (DriftSeconds, -0.5f)) { Ease = Ease.SineInOut });
        }
        return background.With(Motion.Sparkles("Sparkles", (int)(route.Height / 200), 40)).Plays(drift).Inactive();
    }

    static Node Vehicle(int chapter, MapRoute route) =>
        Pic($"Vehicle{chapter}", ChapterArt.Vehicle(chapter), 300, 200).CenterOn(route.AnchorOf(route.StartLine)).Inactive();

    static Node Levels(LevelChapter chapter, MapRoute route, int winsBefore)
    {
        var levels = Group($"Region{chapter.ChapterID}",
            [.. chapter.levels.Select((level, index) => LevelItems.Build(chapter.ChapterID, level).CenterOn(route.AnchorOf(route.Levels[index])))]).Inactive();
        // Each chapter has a gift of fragments beside its road, which opens halfway through it, counted in races won.
        var gift = chapter.ChapterID - 1;
        return gift < Asset.Get<GlobalConfig>(GlobalConfig.AssetKey).DebrisCarID.Length
            ? levels.With(LevelItems.FragmentGift(gift, winsBefore + chapter.levels.Count / 2).CenterOn(route.AnchorOf(route.Halfway)))
            : levels;
    }

    /// <summary>Leaves a picture undrawn until its chapter is looked at.</summary>
    sealed class PictureWhenShown(Func<Picture> draw) : Component
    {
        protected override void OnCreate() => Node.Get<Image>().Picture = draw();
    }
}
