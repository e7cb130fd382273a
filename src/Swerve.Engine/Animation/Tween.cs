namespace Swerve.Engine.Animation;

/// <summary>
/// A change over time, and the game's plainest timer. It starts by itself, runs in scaled time with quadratic ease-out
/// unless told otherwise, outlives scenes, and ends quietly when its target is destroyed.
/// </summary>
public sealed class Tween
{
    readonly float _seconds;
    readonly Action<float>? _apply;
    readonly int _firstFrame = Time.Frame;
    Action? _onStart;
    Action? _onComplete;
    Ease _ease = Ease.QuadOut;
    float _elapsed;
    int _loops = 1;
    bool _isBackAndForth;
    bool _isRealTime;
    object? _id;
    Node? _target;

    Tween(float seconds, Action<float>? apply)
    {
        (_seconds, _apply) = (seconds, apply);
        App.Current.Tweens.Active.Add(this);
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Calls back with the eased progress from 0 to 1.</summary>
    public static Tween Progress(float seconds, Action<float> apply) => new(seconds, apply);

    /// <summary>Runs a value from one number to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write) => Value(() => from, to, seconds, write);

    /// <summary>Runs a value from whatever it is at the first step.</summary>
    public static Tween Value(Func<float> read, float to, float seconds, Action<float> write) => Between(read, to, seconds, write, float.Lerp);

    /// <summary>Runs a vector from whatever it is at the first step.</summary>
    public static Tween Value(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) => Between(read, to, seconds, write, Vector3.Lerp);

    /// <summary>Runs any value from whatever it is at the first step, given how to blend two.</summary>
    public static Tween Between<T>(Func<T> read, T to, float seconds, Action<T> write, Func<T, T, float, T> blend)
    {
        T from = default!;
        return new Tween(seconds, t => write(t == 1 ? to : blend(from, to, t))) { _onStart = () => from = read() };
    }

    /// <summary>Calls an action after some seconds.</summary>
    public static Tween After(float seconds, Action action) => new Tween(seconds, null).OnComplete(action);

    /// <summary>Ends every tween that has this id or target, without its completion.</summary>
    public static void KillAll(object idOrTarget)
    {
        foreach (var tween in App.Current.Tweens.Active)
        {
            if (idOrTarget.Equals(tween._id) || idOrTarget == tween._target)
                tween.Kill();
        }
    }

    /// <summary>Ends this tween without its completion.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Sets the easing.</summary>
    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    /// <summary>Waits before the first step.</summary>
    public Tween Delayed(float seconds) => Set(ref _elapsed, -seconds);

    /// <summary>Runs whatever the time scale.</summary>
    public Tween InRealTime() => Set(ref _isRealTime, true);

    /// <summary>Gives it an id to be killed by.</summary>
    public Tween WithId(object id) => Set(ref _id, id);

    /// <summary>Ties it to an object: it ends with the object and can be killed by it.</summary>
    public Tween On(Node target) => Set(ref _target, target);

    /// <summary>Plays it several times, by default for ever; back and forth, every second play is reversed.</summary>
    public Tween Looped(int times = int.MaxValue, bool backAndForth = false) => Set(ref _loops, times).Set(ref _isBackAndForth, backAndForth);

    /// <summary>Calls back after the last step.</summary>
    public Tween OnComplete(Action? action) => Set(ref _onComplete, _onComplete + action);

    internal void Advance(FrameClock clock)
    {
        if (_target is { IsDestroyed: true })
            Kill();
        if (!IsRunning)
            return;

        // The time of the frame it was made in had already passed by then.
        if (clock.Frame != _firstFrame)
            _elapsed += _isRealTime ? clock.RealDelta : clock.Delta;
        if (_elapsed < 0)
            return;
        _onStart?.Invoke();
        _onStart = null;

        var plays = _seconds > 0 ? _elapsed / _seconds : _loops;
        var isOver = plays >= _loops;
        var play = isOver ? _loops - 1 : (int)plays;
        var progress = isOver ? 1 : plays - play;
        _apply?.Invoke(_ease.At(_isBackAndForth && play % 2 == 1 ? 1 - progress : progress));
        if (isOver && IsRunning)
        {
            IsRunning = false;
            _onComplete?.Invoke();
        }
    }

    Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
