namespace Swerve.Content.Panels;

/// <summary>Where a chapter's levels lie, and the road that winds up through them. As in SVG, y runs down from the top of the map.</summary>
sealed class MapRoute
{
    public const float Width = 1080;

    /// <summary>Where the road disappears into the view at the top.</summary>
    public const float Horizon = 560;

    const float RoomBelow = 560, RoomAbove = 800;
    const int SamplesPerLeg = 16;

    public MapRoute(int chapter)
    {
        var map = MapBook.Current.Chapter(chapter);
        var count = Asset.Get<LevelData>(GameConfig.LevelDataConfigPath).levelChapters[chapter - 1].levels.Count;
        Height = RoomBelow + map.step * (count - 1) + RoomAbove;
        Levels = [.. Enumerable.Range(0, count).Select(index => new Vector2(map.route[index % map.route.Length], Height - RoomBelow - map.step * index))];
    }

    public float Height { get; }

    public IReadOnlyList<Vector2> Levels { get; }

    public Vector2 StartLine => new(Width / 2 - 150, Height - 300);

    /// <summary>Level with the middle level, at the edge of the map away from it, so that the two are seen together.</summary>
    public Vector2 Halfway
    {
        get
        {
            const float FromEdge = 170;
            var middle = Levels[Levels.Count / 2];
            return middle with { X = middle.X < Width / 2 ? Width - FromEdge : FromEdge };
        }
    }

    /// <summary>Points along the middle of the road, from below the map's foot to the horizon.</summary>
    public List<Vector2> Trace()
    {
        // The first and the last knot only give the road its direction at the ends.
        Vector2[] knots =
            [StartLine + new Vector2(0, 900), StartLine + new Vector2(0, 400), StartLine, .. Levels, new(Width / 2, Horizon - 20), new(Width / 2, -400)];
        return [.. from leg in Enumerable.Range(1, knots.Length - 3) from sample in Enumerable.Range(0, SamplesPerLeg) select Along(leg, sample), knots[^2]];

        Vector2 Along(int leg, int sample)
        {
            const float Roundness = 0.26f;
            var (from, to, t) = (knots[leg], knots[leg + 1], sample / (float)SamplesPerLeg);
            var (leaving, arriving) = (from + (to - knots[leg - 1]) * Roundness, to - (knots[leg + 2] - from) * Roundness);
            var middle = Vector2.Lerp(leaving, arriving, t);
            return Vector2.Lerp(Vector2.Lerp(Vector2.Lerp(from, leaving, t), middle, t), Vector2.Lerp(middle, Vector2.Lerp(arriving, to, t), t), t);
        }
    }

    /// <summary>A point of the map as an anchor in its rectangle, so that things stay in place when the map is stretched to a wider screen.</summary>
    public Vector2 AnchorOf(Vector2 point) => new(point.X / Width, 1 - point.Y / Height);
}
