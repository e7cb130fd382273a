/*
 * Lays road pieces end to end, drawing them from one pool per track type. Init fills the pools,
 * then lays the opening stretch of a race or the whole plan of a backdrop. During a race, a Track
 * that drops out of view frees itself and calls SpawnNewTrack, so one piece is added for each one
 * removed. _trackSpawnIndex remembers which piece comes next.
 */
namespace Swerve.Game.Race;

/// <summary>Lays the road from pooled pieces, by the level's rule or, for a backdrop without a race, by its own.</summary>
public sealed partial class TrackSpawner : Component
{
    /// <summary>
    /// Puts piece 0 at 1 - TrackLength, and so piece 1 at z = 1.
    /// </summary>
    const float FirstPieceZ = 1 - GameConstants.TrackLength;

    readonly Dictionary<TrackType, ObjectPool<Track>> _trackPools = [];

    public bool isPrePlace;
    public TrackRule? prePlaceTrackRule;
    public CurveRule? prePlaceCurveRule;
    public DayTime prePlaceDayTime = DayTime.Night;
    public int poolCount = 8;

    int _trackSpawnIndex;

    public TrackRule? trackRule => isPrePlace ? prePlaceTrackRule : GameManager.instance.level.trackRule;

    public CurveRule? curveRule => isPrePlace ? prePlaceCurveRule : GameManager.instance.level.curveRule;

    public DayTime dayTime => isPrePlace ? prePlaceDayTime : GameManager.instance.level.dayTime;

    public GlobalConfig globalConfig => GameManager.instance.globalConfig;

    List<TrackSegment> Segments => trackRule?.segments ?? throw new InvalidOperationException("The road has no rule.");

    /// <summary>
    /// The parameter chooses only how the pieces are laid; where the rules are read from depends on
    /// the field of the same name. The pools must be complete first, because Lay looks each type up
    /// in them.
    /// </summary>
    public async Job Init(Action? onComplted, bool isPrePlace)
    {
        await InitTrackPool();
        if (isPrePlace)
            PrePlaceTrack(reverse: true);
        else
            BuildTrack();
        onComplted?.Invoke();
    }

    public void BuildTrack()
    {
        // A missing rule gets past this test and fails in Segments, with the exception given
        // there.
        if (trackRule is { wrapType: not TrackWrap.Repeat })
            return;
        for (var i = 0; i < globalConfig.viewTrackCount; i++)
            SpawnTrack(i);
    }

    public void SpawnTrack(int index)
    {
        // The plan wraps round while z keeps growing: with 3 segments, index 4 takes segment 1 and
        // lies 4 lengths beyond piece 0.
        Lay(Segments[index % Segments.Count], FirstPieceZ + index * GameConstants.TrackLength);
        _trackSpawnIndex++;
    }

    public void SpawnNewTrack() => SpawnTrack(_trackSpawnIndex);

    /// <summary>Lays the whole plan once, from z = 0.</summary>
    public void PrePlaceTrack(bool reverse)
    {
        // Reverses the rule's own list in place, so a second call with true puts it back in its
        // first order.
        if (reverse)
            Segments.Reverse();
        for (var i = 0; i < Segments.Count; i++)
            Lay(Segments[i], i * GameConstants.TrackLength);
    }

    /// <summary>
    /// The segment needs a current group here, although InitTrackPool passes over one without it.
    /// </summary>
    void Lay(TrackSegment segment, float z) => _trackPools[segment.current!.GetRandomTrack().trackType].Acquire().Node.At(0, 0, z);

    async Job InitTrackPool()
    {
        var kinds = (trackRule?.segments ?? []).SelectMany(segment => segment.current?.tracks ?? []).Select(info => info.trackType);
        // The query is lazy: ContainsKey is tested as the loop reaches each kind, after earlier
        // pools were added, so a kind that occurs twice is loaded once.
        foreach (var kind in kinds.Where(kind => !_trackPools.ContainsKey(kind)))
        {
            var template = await Asset.SpawnAsync(kind.ToString(), owner: Node);
            template.Name = "TrackTemplate";
            // The template serves only to be copied and stays hidden; the pool's callbacks switch
            // the copies on and off.
            template.IsActive = false;
            _trackPools[kind] = new ObjectPool<Track>(
                poolCount, pool => CreateTrack(template, pool), track => track.Node.IsActive = true, track => track.Node.IsActive = false);
        }
    }

    Track CreateTrack(Node template, ObjectPool<Track> pool)
    {
        var piece = template.Copy(Node);
        foreach (var view in piece.AllBelow<MeshView>())
        {
            if (view.Material is { } material)
                material.LightsOn = dayTime.IsDark();
            else
                Log.Error($"missing mat on {view.Node.Name}");
        }
        // The piece carries its pool and spawner because Track.OnFrame needs both to free itself
        // and ask for a successor.
        return piece.Add(new Track { pool = pool, trackSpawner = this });
    }
}
