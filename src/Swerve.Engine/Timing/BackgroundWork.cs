namespace Swerve.Engine.Timing;

/// <summary>
/// Work started on other threads for one owner, which waits for all of it when disposed and reports each failure that
/// nobody took, so that no thread is still at work while its owner, or the process, goes away.
/// </summary>
public sealed class BackgroundWork(Action<Exception> report) : IDisposable
{
    readonly List<Task> _started = [];
    readonly HashSet<Task> _taken = [];
    readonly Lock _lock = new();

    /// <summary>Starts work on another thread.</summary>
    public Task Start(Action work) => Keep(Task.Run(work));

    /// <summary>Starts work on another thread and gives its result to whoever waits for it.</summary>
    public Task<T> Start<T>(Func<T> work) => (Task<T>)Keep(Task.Run(work));

    /// <summary>Starts work that itself waits for further work on other threads.</summary>
    public Task Start(Func<Task> work) => Keep(Task.Run(work));

    /// <summary>The result of work started here; its failure is thrown on the caller's thread, which has then been told.</summary>
    public T Take<T>(Task<T> task)
    {
        lock (_lock)
            _taken.Add(task);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Waits for everything started here and reports the failures that nobody took.</summary>
    public void Dispose()
    {
        Task[] started;
        lock (_lock)
            started = [.. _started];
        foreach (var task in started)
        {
            try
            {
                task.GetAwaiter().GetResult();
            }
            catch (Exception exception) when (!IsTaken(task))
            {
                report(exception);
            }
            catch
            {
                // The one who took it has been told already.
            }
        }
    }

    bool IsTaken(Task task)
    {
        lock (_lock)
            return _taken.Contains(task);
    }

    Task Keep(Task task)
    {
        lock (_lock)
            _started.Add(task);
        return task;
    }
}
