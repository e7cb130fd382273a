namespace Swerve.Tools.Bench;

/// <summary>The processor time that the calling thread has had, as the kernel counts it.</summary>
static class ThreadClock
{
    const string Counters = "/proc/thread-self/schedstat";

    /// <summary>Zero where the system does not say.</summary>
    public static TimeSpan Now() =>
        File.Exists(Counters) ? TimeSpan.FromTicks(long.Parse(File.ReadAllText(Counters).Split(' ')[0]) / TimeSpan.NanosecondsPerTick) : TimeSpan.Zero;
}
