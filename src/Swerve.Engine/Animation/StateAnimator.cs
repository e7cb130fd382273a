namespace Swerve.Engine.Animation;

/// <summary>
/// A small state machine whose states are clips, named like them; the first is the resting state, entered whenever the
/// object is activated. Triggers and flags that no transition mentions are ignored.
/// </summary>
public sealed class StateAnimator(params Clip[] states) : Component
{
    readonly List<(string? From, string To, Func<bool> IsDue)> _transitions = [];
    readonly HashSet<string> _triggers = [];
    readonly HashSet<string> _flags = [];
    Playhead? _playhead;

    /// <summary>The states.</summary>
    public List<Clip> Clips { get; } = [.. states];

    /// <summary>The name of the present state.</summary>
    public string State => (_playhead?.Clip ?? Clips[0]).Name;

    /// <summary>Makes a trigger lead to a state, by default the one of the same name, from one state or from any.</summary>
    public StateAnimator OnTrigger(string trigger, string? to = null, string? from = null) => Add(from, to ?? trigger, () => _triggers.Remove(trigger));

    /// <summary>Makes a flag's value lead from one state, or from any other, to a state.</summary>
    public StateAnimator OnFlag(string flag, bool value, string to, string? from = null) => Add(from, to, () => GetFlag(flag) == value && State != to);

    /// <summary>Makes the end of one state's clip lead to another state.</summary>
    public StateAnimator OnEnd(string from, string to) => Add(from, to, () => _playhead is { IsOver: true });

    /// <summary>Sets a trigger, which stays set until a transition takes it.</summary>
    public void Trigger(string trigger) => _triggers.Add(trigger);

    /// <summary>Sets or clears a flag.</summary>
    public void SetFlag(string flag, bool value) => _ = value ? _flags.Add(flag) : _flags.Remove(flag);

    /// <summary>Whether a flag is set.</summary>
    public bool GetFlag(string flag) => _flags.Contains(flag);

    /// <summary>Enters a state at once.</summary>
    public void Play(string state)
    {
        var clip = Clips.Find(clip => clip.Name == state) ?? throw new KeyNotFoundException($"\"{Node.Path}\" has no state \"{state}\".");
        _playhead?.IsCancelled = true;
        _playhead = new Playhead(clip, Node);
        clip.Pose(Node, 0);
    }

    protected override void OnDisable()
    {
        // Merely disabled, it holds its pose and goes on from there later.
        if (Node.IsActiveInScene)
            return;
        _playhead = null;
        _triggers.Clear();
        _flags.Clear();
    }

    protected internal override void OnAnimate()
    {
        _playhead ??= new Playhead(Clips[0], Node);
        foreach (var (from, to, isDue) in _transitions)
        {
            if ((from is null || from == State) && isDue())
            {
                Play(to);
                break;
            }
        }
        if (!_playhead.IsOver)
            _playhead.MoveTo(_playhead.Time + Time.Delta);
    }

    StateAnimator Add(string? from, string to, Func<bool> isDue)
    {
        _transitions.Add((from, to, isDue));
        return this;
    }
}
