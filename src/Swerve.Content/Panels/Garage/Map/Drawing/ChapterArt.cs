/*
 * Registers and draws the pictures that stand for a chapter. Register stores a drawing function
 * under each picture's key, and Map, Card and Vehicle look pictures up by chapter number, counted
 * from 1. The card and the banner are two crops of one scene, which View composes from the
 * chapter's last land, while the full map comes from MapPainter.
 */
namespace Swerve.Content.Panels;

/// <summary>The pictures of a chapter: its map, its card and the banner of its briefings. Each is drawn when it is first asked for.</summary>
static class ChapterArt
{
    public const int ChapterCount = 7;

    /// <summary>
    /// A chapter card shows this in 732 by 878 units, inside its frame of 14; both have a ratio of
    /// about 0.83, so the picture keeps its proportions.
    /// </summary>
    public static readonly Vector2 CardSize = new(800, 960);
    public static readonly Vector2 BannerSize = new(1080, 380);

    const float Rounding = 30;
    const int RoadSlices = 40;

    public static void Register(Catalog catalog)
    {
        MapBook.Register(catalog);
        MapSymbols.Register(catalog);
        // Each pass has its own chapter variable, so each stored function keeps its number until
        // it runs.
        foreach (var chapter in Enumerable.Range(1, ChapterCount))
        {
            catalog.Add($"ChapterMap{chapter}", () => MapPainter.Paint(chapter));
            // The corner lies at (1080 - 800) / 2 = 140, which crops the scene evenly at both
            // sides.
            catalog.Add($"ChapterCard{chapter}", () => View(chapter, new Vector2((MapRoute.Width - CardSize.X) / 2, 0), CardSize, hasForeground: true));
            catalog.Add(UIChapteriem.BannerKey(chapter), () => View(chapter, new Vector2(0, 130), BannerSize, hasForeground: false));
        }
    }

    public static Picture Map(int chapter) => Asset.Get<Picture>($"ChapterMap{chapter}");

    public static Picture Card(int chapter) => Asset.Get<Picture>($"ChapterCard{chapter}");

    /// <summary>
    /// The key holds the vehicle's id from the map data, not the chapter's number.
    /// </summary>
    public static Picture Vehicle(int chapter) => Asset.Get<Picture>($"VehiclePicture{MapBook.Current.Chapter(chapter).vehicle}");

    /// <summary>The end of the chapter as seen from its road.</summary>
    static Picture View(int chapter, Vector2 corner, Vector2 size, bool hasForeground)
    {
        var map = MapBook.Current.Chapter(chapter);
        // The values are first levels, so the largest belongs to the land at the top of the road.
        // With lands from levels 1, 8 and 15, it is the third.
        var land = map.Land(map.lands.MaxBy(stretch => stretch.Value).Key);
        // Later markup covers earlier markup, so the order runs from the ground to the foreground.
        // The land needs at least two patch colours.
        var body = Svg.Band(0, CardSize.Y, land.ground)
            + Svg.Ellipse(new Vector2(220, 720), 520, 110, land.patches[0]) + Svg.Ellipse(new Vector2(880, 840), 560, 150, land.patches[1])
            + string.Concat(land.RoadStrokes().Select(RoadIntoTheDistance))
            + Svg.Use($"{map.scene}-vista")
            + (hasForeground ? Svg.Use($"{map.scene}-card") : "");
        return MapSymbols.Current.Document(corner, size, body, Rounding);
    }

    static string RoadIntoTheDistance((string Color, float Width, float Dash) stroke)
    {
        const int SlicesPerDash = 2;
        // Only whether Dash is above zero counts here, not its length: a dashed stroke becomes 40
        // / 2 / 2 = 10 pieces, each two slices long with two left open.
        return stroke.Dash > 0
            ? string.Concat(Enumerable.Range(0, RoadSlices / SlicesPerDash / 2).Select(dash => Piece(dash * SlicesPerDash * 2, SlicesPerDash)))
            : Piece(0, RoadSlices);

        string Piece(int first, int count)
        {
            var slices = Enumerable.Range(first, count + 1).ToList();
            // Down the left edge and back up the right one, so that the points go round the
            // polygon without crossing.
            var outline = slices.Select(slice => Edge(slice, -1)).Concat(slices.Select(slice => Edge(slice, 1)).Reverse());
            return $"""<polygon points="{Svg.Points(outline)}" {Svg.Paint("fill", stroke.Color)}/>""";
        }

        Vector2 Edge(int slice, int side)
        {
            // Share runs from 0 at the horizon to 1 at the foot; squaring it packs the slices
            // together far away. Halfway, nearness is 0.25, so y is 645, the width factor 1.55,
            // and the middle has swung about 29 to the right. The swing is zero at both ends.
            var share = slice / (float)RoadSlices;
            var nearness = share * share;
            var middle = MapRoute.Width / 2 + 110 * share * float.SinPi(share * 1.5f - 0.5f) * (1 - nearness);
            return new Vector2(middle + side * stroke.Width / 2 * (0.6f + 3.8f * nearness), float.Lerp(MapRoute.Horizon - 20, CardSize.Y, nearness));
        }
    }
}
