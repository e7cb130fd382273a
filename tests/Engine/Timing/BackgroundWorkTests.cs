/*
 * Checks that disposing a BackgroundWork blocks until its started work has ended, and that its
 * callback receives just the exceptions that no Take call has rethrown.
 */
namespace Swerve.Tests.Engine.Timing;

public sealed class BackgroundWorkTests
{
    [Fact]
    public void Letting_go_waits_for_all_the_work_and_reports_only_the_failures_nobody_took()
    {
        var (finished, reported) = (0, new List<string>());
        var work = new BackgroundWork(exception => reported.Add(exception.Message));
        for (var i = 0; i < 4; i++)
        {
            work.Start(() =>
            {
                // The sleep keeps this work running while the test goes on, so a Dispose that did
                // not wait would leave the count short.
                Thread.Sleep(50);
                Interlocked.Increment(ref finished);
            });
        }
        var taken = work.Start<int>(() => throw new InvalidDataException("taken"));
        work.Start(() => Task.Run(() => throw new InvalidDataException("left")));
        Assert.Equal("taken", Assert.Throws<InvalidDataException>(() => work.Take(taken)).Message);

        work.Dispose();

        Assert.Equal(4, finished);
        Assert.Equal(["left"], reported);
    }
}
