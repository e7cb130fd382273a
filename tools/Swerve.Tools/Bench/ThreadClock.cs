namespace Swerve.Tools.Bench;

/// <summary>The processor time that a thread has had, as the kernel counts it.</summary>
static class ThreadClock
{
    const string CallingThread = "/proc/thread-self";

    /// <summary>The calling thread's; zero where the system does not say.</summary>
    public static TimeSpan Now() => Directory.Exists(CallingThread) ? Of(CallingThread) : TimeSpan.Zero;

    /// <summary>The time of the thread whose folder of counters, such as /proc/self/task/ID, is given.</summary>
    public static TimeSpan Of(string thread) =>
        TimeSpan.FromTicks(long.Parse(File.ReadAllText(Path.Combine(thread, "schedstat")).Split(' ')[0]) / TimeSpan.NanosecondsPerTick);
}
