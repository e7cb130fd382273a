namespace Swerve.Engine.Animation;

/// <summary>Plays one clip at a time on its object's tree. The first clip is the default one.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    Playhead? _playhead;
    bool _isSampledByHand;

    /// <summary>The clips it can play.</summary>
    public List<Clip> Clips { get; } = [.. clips];

    /// <summary>Whether the default clip starts over whenever the object is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether its clips play whatever the time scale, unless a clip says otherwise.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>The name of the clip that is playing, if any.</summary>
    public string? Playing => _playhead is { IsOver: false } ? _playhead.Clip.Name : null;

    /// <summary>The clip of a name, if any.</summary>
    public Clip? Find(string name) => Clips.Find(clip => clip.Name == name);

    /// <summary>Starts a clip, or the default one, from its beginning and shows its first pose at once. A missing clip is an error in the log.</summary>
    public void Play(string? name = null)
    {
        if ((name is null ? Clips.FirstOrDefault() : Find(name)) is not { } clip)
        {
            Log.Error($"\"{Node.Path}\" has no clip \"{name}\".");
            return;
        }
        Stop();
        if (IsDestroyed)
            return;
        _playhead = new Playhead(clip, Node);
        clip.Pose(Node, 0);
    }

    /// <summary>Stops and leaves the present pose.</summary>
    public void Stop()
    {
        _playhead?.IsCancelled = true;
        _playhead = null;
        _isSampledByHand = false;
    }

    /// <summary>Takes over the clip that was started and poses it for a time in seconds, firing the events on the way.</summary>
    public void Sample(float time)
    {
        _isSampledByHand = true;
        if (!IsDestroyed)
            _playhead?.MoveTo(time);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnAnimate()
    {
        if (_playhead is { IsOver: false } && !_isSampledByHand)
            _playhead.MoveTo(_playhead.Time + ((_playhead.Clip.IsRealTime ?? IsRealTime) ? Time.RealDelta : Time.Delta));
    }
}
