namespace Swerve.Game.Screens;

/// <summary>The upright strip on which the player, the rivals and the ends of segments are marked.</summary>
public sealed class ProgressStrip(Node strip)
{
    public const string SegmentKey = "CheckPointItem", RivalKey = "RivalItem";
    const float MarkerRoom = 36, MarkerFoot = 10;

    /// <summary>A rival's mark that climbs this high stays there.</summary>
    public const float RivalTop = 800;

    /// <summary>Beyond the lanes, so that the spawner draws one.</summary>
    const int AnyLane = 10;

    readonly List<float> _checkPointDistance = [];
    readonly List<CheckPointItem> _segments = [];
    readonly List<Node> _markerItems = [];
    readonly UiRect _player = strip["Player"].Rect;
    readonly Image _trail = strip.Get<Image>("Trail");
    int _next;

    public int RacerCount { get; private set; } = 1;

    static GameManager Race => GameManager.instance;

    // The player's mark, the rivals' and the segments' ends each stand on a scale of their own.
    public float Height => strip.Rect.Size.Y;

    public void LayOut(bool isToCheckpoint)
    {
        (strip["AnimationPart/ImageFlag"].IsActive, strip["AnimationPart/ImageCheckPoint"].IsActive) = (!isToCheckpoint, isToCheckpoint);
        strip["RivalPart"].IsActive = Race.level.model == LevelModel.Race;
        if (Race.level.model != LevelModel.Segment)
            return;
        var distance = 0f;
        foreach (var (index, segment) in Race.level.levelSegments.Index())
        {
            var item = Mark(SegmentKey, "CheckPointPart").Get<CheckPointItem>();
            (item.distance, item.end) = (distance += segment.length, index == Race.level.levelSegments.Length - 1);
            item.Node.Rect.Position = new Vector2(0, distance / Race.level.distance * Height);
            _segments.Add(item);
        }
    }

    public void AddCheckpoint(float distance) => _checkPointDistance.Add(distance);

    public void AddRival(RaceCarController rival)
    {
        var mark = Mark(RivalKey, "RivalPart");
        mark.Rect.Position = new Vector2(0, UIRivalitem.ShareOf(rival) * (Height - MarkerRoom));
        mark.Add(new UIRivalitem { carController = rival, Strip = this });
        RacerCount++;
    }

    /// <summary>Past the finish the mark climbs on above the flag; before the start it stays put.</summary>
    public void PlacePlayer(float share)
    {
        if (share <= 0)
            return;
        _player.Position = _player.Position with { Y = (Height - MarkerRoom) * share + MarkerFoot };
        _trail.FillAmount = _player.Position.Y / Height;
    }

    /// <summary>Lays the next checkpoint once the last is passed, and returns how far the player is between the two.</summary>
    public float AdvanceCheckpoints()
    {
        if (_checkPointDistance.Count == 0)
            return 0;
        if (Race.distance >= _checkPointDistance[_next] && ++_next == _checkPointDistance.Count)
        {
            _checkPointDistance.Add(_checkPointDistance[0] + _checkPointDistance[^1]);
            Race.propSpawner.SpawnItem(ItemType.CheckPoint, AnyLane, _checkPointDistance[^1] + Race.propSpawner.offset);
        }
        var (from, to) = (_next == 0 ? 0 : _checkPointDistance[_next - 1], _checkPointDistance[_next]);
        return to == from ? 0 : (Race.distance - from) / (to - from);
    }

    public void ShowDistanceToNextSegment()
    {
        var isNext = true;
        foreach (var segment in _segments)
        {
            var isAhead = segment.distance > Race.distance;
            segment.ShowDistance(isAhead && isNext);
            isNext &= !isAhead;
        }
    }

    public void Clear()
    {
        _markerItems.ForEach(marker => marker.DestroyNow());
        _markerItems.Clear();
        _segments.Clear();
        _checkPointDistance.Clear();
        _next = 0;
    }

    Node Mark(string key, string parent)
    {
        _markerItems.Add(Asset.Spawn(key, strip[parent]));
        return _markerItems[^1];
    }
}
