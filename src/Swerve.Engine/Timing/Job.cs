using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Swerve.Engine.Timing;

/// <summary>
/// Awaitable work on the frame thread: the return type of loads and of the game's <c>async</c> methods.
/// A failure that nobody awaits is logged at the end of the frame.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public class Job : INotifyCompletion
{
    static readonly PerRun<Queue<Job>> Failed = new(() => new Queue<Job>());

    Action? _continuations;
    ExceptionDispatchInfo? _failure;
    bool _isFailureObserved;

    /// <summary>True once it has succeeded or failed.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>True when it ended with an exception.</summary>
    public bool HasFailed => _failure is not null;

    /// <summary>Calls an action once the job has succeeded.</summary>
    public void Then(Action action) => OnCompleted(() =>
    {
        if (!HasFailed)
            action();
    });

    /// <summary>Says that the caller lets this job run on by itself.</summary>
    public void Forget() { }

    /// <summary>Used by <c>await</c>.</summary>
    public Job GetAwaiter() => this;

    /// <summary>Used by <c>await</c>: throws the failure, if any.</summary>
    public void GetResult()
    {
        _isFailureObserved = true;
        _failure?.Throw();
    }

    /// <summary>Used by <c>await</c>: calls back on success and on failure.</summary>
    public void OnCompleted(Action continuation)
    {
        if (IsCompleted)
            Log.Guard(continuation);
        else
            _continuations += continuation;
    }

    internal static void ReportUnobserved()
    {
        while (Failed.Value.TryDequeue(out var job))
        {
            if (!job._isFailureObserved)
                Log.Error(job._failure!.SourceException);
        }
    }

    internal void Fail(Exception exception)
    {
        _failure = ExceptionDispatchInfo.Capture(exception);
        Failed.Value.Enqueue(this);
        Complete();
    }

    internal void Complete()
    {
        IsCompleted = true;
        foreach (var continuation in Delegate.EnumerateInvocationList(_continuations))
            Log.Guard(continuation);
        _continuations = null;
    }
}

/// <summary>A <see cref="Job"/> with a result.</summary>
[AsyncMethodBuilder(typeof(JobBuilder<>))]
public sealed class Job<T> : Job
{
    T _result = default!;

    /// <summary>Calls an action with the result once the job has succeeded.</summary>
    public void Then(Action<T> action) => Then(() => action(_result));

    /// <summary>Used by <c>await</c>.</summary>
    public new Job<T> GetAwaiter() => this;

    /// <summary>The result of a completed job; throws its failure, if any.</summary>
    public new T GetResult()
    {
        base.GetResult();
        return _result;
    }

    internal void Complete(T result)
    {
        _result = result;
        Complete();
    }
}
