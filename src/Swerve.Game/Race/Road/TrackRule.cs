namespace Swerve.Game.Race;

/// <summary>The plan of a road: piece number i is drawn from segment i, round and round.</summary>
public sealed class TrackRule
{
    public List<TrackSegment> segments = [];
    public TrackWrap wrapType;
}

public enum TrackWrap { Repeat }

public enum TrackStyle { Straight, Curve, Ramp }

public sealed class TrackSegment
{
    public TrackGroup? current;
    public TrackGroup? next;
    public int length;
}

/// <summary>Kinds of road piece to draw from by weight.</summary>
public sealed class TrackGroup
{
    readonly List<int> _probs = [];

    public List<TrackInfo> tracks = [];

    public TrackInfo GetRandomTrack()
    {
        _probs.Clear();
        foreach (var track in tracks)
            _probs.Add(track.prob);
        return tracks[RandomHelper.RandomIndexByProb(_probs)];
    }
}

public sealed class TrackInfo
{
    public TrackType trackType;
    public int prob = 1;
}
