namespace Swerve.Game.Screens;

/// <summary>Shows one chapter's map and scrolls it up to the player's progress. Entry i of each array belongs to chapter i + 1.</summary>
public sealed class LevelPanelUIContentSetHeight : Component
{
    const float ScrollSeconds = 1;

    /// <summary>The farthest the map strays from its stop so that no level is cut by the edge of the view.</summary>
    const float MostNudge = 260;

    /// <summary>The room kept between the newest level and either bar.</summary>
    const float NewestRoom = 24;

    /// <summary>The share of the view's height, from either edge, that a thumb reaches only awkwardly; the newest level's middle stays out of it.</summary>
    const float AwkwardShare = 0.16f;

    /// <summary>By chapter: how far the map scrolls while the newest level is at most a given one. Beyond the last stop it scrolls all the way.</summary>
    static readonly (int UpToLevel, float Share)[][] Stops =
    [
        [(2, 0)],
        [(4, 0), (6, 0.45f)],
        [(3, 0), (5, 0.31f), (7, 0.73f)],
        [(3, 0), (5, 0.31f), (7, 0.64f)],
        [(3, 0), (6, 0.265f), (9, 0.52f), (11, 0.73f)],
        [(3, 0), (6, 0.16f), (9, 0.52f), (12, 0.88f)],
        [(3, 0), (6, 0.125f), (8, 0.3f), (13, 0.52f), (16, 0.76f), (18, 0.94f)],
    ];

    Tween? _scrolling;

    public required Node[] regionLevelPart { get; init; }
    public required Node[] backGround { get; init; }
    public required Node[] displayVehicle { get; init; }
    public required float[] contentSetHeight { get; init; }

    /// <summary>The scrolling rectangle, pinned to the viewport's bottom edge.</summary>
    public required Node content { get; init; }

    /// <summary>How far a level's drawing reaches beyond its rectangle: its name below, its stars above.</summary>
    public float itemReachBelow { get; init; }

    public float itemReachAbove { get; init; }

    /// <summary>How far the newest level's pointer reaches above it, and a gift's claim button below it while it can be claimed.</summary>
    public float newestReachAbove { get; init; }

    public float giftReachBelow { get; init; }

    /// <summary>How much of the view the solid bars at its bottom and its top hide.</summary>
    public float coveredBelow { get; init; }

    public float coveredAbove { get; init; }

    ScrollView View => content.FindAbove<ScrollView>()!;

    float Slack => MathF.Max(0, content.Rect.Size.Y - content.Parent!.Rect.Size.Y);

    public void SetRegionLevelPart(int chapter)
    {
        if (regionLevelPart.Length < chapter)
            return;
        PutAway();
        var index = chapter - 1;
        regionLevelPart[index].IsActive = backGround[index].IsActive = displayVehicle[index].IsActive = true;
        backGround[index].Get<ClipPlayer>().Play();
        content.Rect.Size = content.Rect.Size with { Y = contentSetHeight[index] };
        _scrolling = content.SlideTo(new Vector2(0, -ClearOfEdges(chapter, Slack * ShareToScroll(chapter))), ScrollSeconds);
    }

    public void AnimPause(int chapter) => backGround.ElementAtOrDefault(chapter - 1)?.Get<ClipPlayer>().Stop();

    /// <summary>Switches every map off and goes back to the start of the route.</summary>
    public void PutAway()
    {
        foreach (var part in regionLevelPart.Concat(backGround).Concat(displayVehicle))
            part.IsActive = false;
        _scrolling?.Kill();
        content.Rect.Position = View.Velocity = default;
    }

    protected override void OnFrame()
    {
        if (_scrolling is { IsRunning: true } && View.IsDragging)
            _scrolling.Kill();
        if (Keys.WentDown(Key.Q))
            Log.Info($"{content.Rect.Position.Y / Slack}");
    }

    /// <summary>
    /// The scroll nearest to the given one that keeps the newest level in full view and in easy reach, cuts no level or gift by the edge of the top bar,
    /// where the counters are, and none by the bottom bar. Where the levels lie too close for that, the one that cuts least.
    /// </summary>
    float ClearOfEdges(int chapter, float scroll)
    {
        var (height, slack) = (content.Rect.Size.Y, Slack);
        var view = content.Parent!.Rect.Size.Y;
        var (bottom, top, awkward) = (coveredBelow, view - coveredAbove, view * AwkwardShare);
        var player = GameManagerEX.Instance.playerData;
        var spans = regionLevelPart[chapter - 1].Children.Where(item => item.HasRect).Select(item =>
        {
            var middle = item.Rect.AnchorMin.Y * height + item.Rect.Position.Y;
            var isNewest = chapter == player.lastUnlockChapter && item.TryGet<UILevelItem>()?.levelid == player.lastUnlockLevel;
            var (below, above) = item.TryGet<UIDebris>() is { } gift ? (gift.IsClaimable ? giftReachBelow : itemReachBelow, 0) : (itemReachBelow, isNewest ? newestReachAbove : itemReachAbove);
            return (Low: middle - item.Rect.Size.Y / 2 - below, High: middle + item.Rect.Size.Y / 2 + above, Middle: middle, IsNewest: isNewest);
        }).ToList();
        float[] tries = [scroll, 0, slack, .. spans.SelectMany(span => new[] { span.Low - bottom, span.High - bottom, span.Low - top, span.High - top })];
        return tries.Where(at => at >= 0 && at <= slack && MathF.Abs(at - scroll) <= MostNudge)
            .OrderBy(at => spans.Where(span => span.IsNewest).Sum(span => MathF.Max(0, at + bottom + NewestRoom - span.Low) + MathF.Max(0, span.High + NewestRoom - at - top)
                + MathF.Max(0, at + awkward - span.Middle) + MathF.Max(0, span.Middle - at - view + awkward)))
            .ThenBy(at => spans.Sum(span => Cut(span, at + top)))
            .ThenBy(at => spans.Sum(span => Cut(span, at + bottom)))
            .ThenBy(at => MathF.Abs(at - scroll)).First();

        static float Cut((float Low, float High, float, bool) span, float edge) => edge > span.Low && edge < span.High ? MathF.Min(edge - span.Low, span.High - edge) : 0;
    }

    static float ShareToScroll(int chapter)
    {
        var player = GameManagerEX.Instance.playerData;
        if (chapter != player.lastUnlockChapter)
            return chapter + 1 == player.lastUnlockChapter && UnlockAnim.IsPending ? 1 : 0;
        var stops = Stops.ElementAtOrDefault(chapter - 1) ?? [];
        return stops.Where(stop => player.lastUnlockLevel <= stop.UpToLevel).Select(stop => stop.Share).FirstOrDefault(1);
    }
}
