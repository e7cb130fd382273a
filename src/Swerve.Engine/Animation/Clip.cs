namespace Swerve.Engine.Animation;

/// <summary>An animation of an object tree: tracks that pose it for a time in seconds, and events along the way.</summary>
public sealed class Clip(string name, float length)
{
    readonly List<(string Path, Action<Node, float> Pose)> _tracks = [];

    /// <summary>The name it is played by.</summary>
    public string Name { get; } = name;

    /// <summary>The length in seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Whether it starts over at its end.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether it plays whatever the time scale; unset, its player decides.</summary>
    public bool? IsRealTime { get; init; }

    /// <summary>The events; each is called with the animated root when playback crosses its time.</summary>
    public List<(float Time, Action<Node> Fire)> Events { get; } = [];

    /// <summary>Adds a track that poses the object at a path ("" for the root) for a time in seconds.</summary>
    public Clip Track(string path, Action<Node, float> pose)
    {
        _tracks.Add((path, pose));
        return this;
    }

    /// <summary>Adds a track for the local position.</summary>
    public Clip Move(string path, VectorCurve positions) => Track(path, (node, time) => node.LocalPosition = positions.At(time));

    /// <summary>Adds a track for the local angles.</summary>
    public Clip Turn(string path, VectorCurve angles) => Track(path, (node, time) => node.LocalAngles = angles.At(time));

    /// <summary>Adds a track for an even scale.</summary>
    public Clip Scale(string path, Curve scales) => Track(path, (node, time) => node.LocalScale = new Vector3(scales.At(time)));

    /// <summary>Adds a track that keeps an object active from one time until another.</summary>
    public Clip Show(string path, float from, float until = float.MaxValue) => Track(path, (node, time) => node.IsActive = time >= from && time < until);

    /// <summary>Adds an event.</summary>
    public Clip Event(float time, Action<Node> fire)
    {
        Events.Add((time, fire));
        return this;
    }

    /// <summary>A copy whose events can be changed without touching this clip.</summary>
    public Clip Copy()
    {
        var copy = new Clip(Name, Length) { Loops = Loops };
        copy._tracks.AddRange(_tracks);
        copy.Events.AddRange(Events);
        return copy;
    }

    /// <summary>Poses a tree for a time, without events.</summary>
    public void Pose(Node root, float time)
    {
        foreach (var (path, pose) in _tracks)
            pose(root[path], time);
    }
}
