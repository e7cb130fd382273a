namespace Swerve.Engine.Animation;

/// <summary>One playing of a clip: it poses the tree and fires each event once as it is crossed.</summary>
sealed class Playhead(Clip clip, Node root)
{
    float _firedUpTo = float.NegativeInfinity;

    public Clip Clip { get; } = clip;

    public float Time { get; private set; }

    public bool IsOver => !Clip.Loops && _firedUpTo >= Clip.Length;

    /// <summary>Set when playback was stopped, so that an event can cut off the ones after it.</summary>
    public bool IsCancelled { get; set; }

    public void MoveTo(float time)
    {
        for (; Clip.Loops && Clip.Length > 0 && time >= Clip.Length; time -= Clip.Length)
        {
            FireUpTo(Clip.Length);
            _firedUpTo = float.NegativeInfinity;
        }
        if (IsCancelled)
            return;
        Time = MathF.Min(time, Clip.Length);
        Clip.Pose(root, Time);
        FireUpTo(Time);
    }

    void FireUpTo(float time)
    {
        var from = _firedUpTo;
        _firedUpTo = time;
        List<(float Time, Action<Node> Fire)>? crossed = null;
        foreach (var clipEvent in Clip.Events)
        {
            if (clipEvent.Time > from && clipEvent.Time <= time)
                (crossed ??= []).Add(clipEvent);
        }
        if (crossed is not null)
            Fire(crossed);
    }

    void Fire(List<(float Time, Action<Node> Fire)> crossed)
    {
        foreach (var clipEvent in crossed.OrderBy(clipEvent => clipEvent.Time).TakeWhile(_ => !IsCancelled))
            Log.Guard(() => clipEvent.Fire(root));
    }
}
