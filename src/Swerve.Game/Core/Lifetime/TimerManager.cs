namespace Swerve.Game.Core;

/// <summary>Gives plain objects what components have: frame hooks, delayed calls, and a host for routines that outlives scenes.</summary>
public sealed class TimerManager : Component
{
    static readonly PerRun<TimerManager?> Current = new();

    readonly List<DelayHandleInstance> _listDelayHandleInstances = [];
    readonly List<DelayHandleInstance> _listUnscaleDelayHandleInstacne = [];

    public event Action? UpdateEvent;
    public event Action? FixedStepEvent;
    public event Action? AfterFrameEvent;

    public static TimerManager Instance =>
        Current.Value.IfAlive() ?? (Current.Value = new Node("(Singleton)UITimerManager") { SurvivesSceneLoads = true }.Add<TimerManager>());

    /// <summary>Nothing to prepare: the hub works from its first use.</summary>
    public void Build() { }

    public DelayHandleInstance AddDelayInvoke(float waitTime, Action? handle) => Add(_listDelayHandleInstances, waitTime, handle);

    public DelayHandleInstance AddUnScaleDelayInvoke(float waitTime, Action? handle) => Add(_listUnscaleDelayHandleInstacne, waitTime, handle);

    protected override void OnFrame()
    {
        Raise(UpdateEvent);
        CountDown(_listDelayHandleInstances, Time.Delta);
        CountDown(_listUnscaleDelayHandleInstacne, Time.RealDelta);
    }

    protected override void OnFixedStep() => Raise(FixedStepEvent);

    protected override void OnAfterFrame() => Raise(AfterFrameEvent);

    // One by one, so that a subscriber that throws does not stop the others.
    static void Raise(Action? subscribers)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
            Log.Guard(subscriber);
    }

    static DelayHandleInstance Add(List<DelayHandleInstance> calls, float waitTime, Action? handle)
    {
        calls.Add(new DelayHandleInstance { WaitTime = waitTime, Handle = handle });
        return calls[^1];
    }

    // Backwards, so that a call added by a handler waits for the next frame.
    static void CountDown(List<DelayHandleInstance> calls, float delta)
    {
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if ((calls[i].WaitTime -= delta) > 0)
                continue;
            Log.Guard(calls[i].Handle);
            calls.RemoveAt(i);
        }
    }
}

/// <summary>A delayed call that is still waiting.</summary>
public sealed class DelayHandleInstance
{
    public float WaitTime;
    public Action? Handle;

    public void Execute() => Handle?.Invoke();

    /// <summary>Cancels the call.</summary>
    public void ClearHandle() => Handle = null;
}
