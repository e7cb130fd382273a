namespace Swerve.Game.Screens;

/// <summary>Shows one chapter's map and scrolls it up to the player's progress. Entry i of each array belongs to chapter i + 1.</summary>
public sealed class LevelPanelUIContentSetHeight : Component
{
    const float ScrollSeconds = 1;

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
        _scrolling = content.SlideTo(new Vector2(0, -Slack * ShareToScroll(chapter)), ScrollSeconds);
    }

    public void AnimPause(int chapter) => backGround.ElementAtOrDefault(chapter - 1)?.Get<ClipPlayer>().Stop();

    /// <summary>Switches every map off, which ends what its level items were waiting for, and goes back to the start of the route.</summary>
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

    static float ShareToScroll(int chapter)
    {
        var player = GameManagerEX.Instance.playerData;
        if (chapter != player.lastUnlockChapter)
            return chapter + 1 == player.lastUnlockChapter && UnlockAnim.IsPending ? 1 : 0;
        var stops = Stops.ElementAtOrDefault(chapter - 1) ?? [];
        return stops.Where(stop => player.lastUnlockLevel <= stop.UpToLevel).Select(stop => stop.Share).FirstOrDefault(1);
    }
}
