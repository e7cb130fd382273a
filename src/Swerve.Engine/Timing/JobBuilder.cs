/*
 * Drives an async method as a job: Start runs it up to its first unfinished await, and the awaited
 * job later calls the stored machine's MoveNext to carry on. The method's end completes or fails
 * Task, which calls its waiting continuations at once, on the same thread. Both builders work
 * alike; the generic one also hands over a result.
 */
using System.Runtime.CompilerServices;

namespace Swerve.Engine.Timing;

/// <summary>What the compiler needs to run an <c>async</c> method as a <see cref="Job"/>. It wants every member on the builder itself.</summary>
public sealed class JobBuilder
{
    internal const string OnlyJobs = "A job can only await other jobs; anything else would leave the frame thread.";

    IAsyncStateMachine? _machine;

    public Job Task { get; } = new();

    public static JobBuilder Create() => new();

    /// <summary>
    /// Storing a struct machine in the interface field boxes it, and MoveNext runs on that box, so
    /// locals and position outlast an await.
    /// </summary>
    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => (_machine = machine).MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) => _machine = machine;

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(_machine!.MoveNext);

    /// <summary>
    /// An await of an unfinished Task lands here and fails the job unless the method catches the
    /// throw; a finished one never suspends, so it passes.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => throw new NotSupportedException(JobBuilder.OnlyJobs);

    public void SetResult() => Task.Complete();

    public void SetException(Exception exception) => Task.Fail(exception);
}

/// <summary>The same for a <see cref="Job{T}"/>.</summary>
public sealed class JobBuilder<T>
{
    IAsyncStateMachine? _machine;

    public Job<T> Task { get; } = new();

    public static JobBuilder<T> Create() => new();

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => (_machine = machine).MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) => _machine = machine;

    /// <summary>
    /// Resumes the box kept by Start; the machine parameter is not needed.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(_machine!.MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => throw new NotSupportedException(JobBuilder.OnlyJobs);

    public void SetResult(T result) => Task.Complete(result);

    public void SetException(Exception exception) => Task.Fail(exception);
}
