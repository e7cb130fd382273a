/*
 * Queues each load as a closure that CompleteDue later runs on its caller's thread, settling the
 * job handed out by Request.
 */
namespace Swerve.Engine.Assets;

/// <summary>Completes asynchronous loads in request order, a fixed number of frames after the request.</summary>
sealed class LoadQueue
{
    public const int LatencyFrames = 1;

    readonly Queue<(int DueFrame, Node? Owner, Action Complete)> _requests = new();

    public Job<T> Request<T>(Func<T> load, Node? owner)
    {
        var job = new Job<T>();
        _requests.Enqueue((Time.Frame + LatencyFrames, owner, Complete));
        return job;

        void Complete()
        {
            try
            {
                // A throwing load fails its own job here, so the loop in CompleteDue goes on.
                job.Complete(load());
            }
            catch (Exception exception)
            {
                job.Fail(exception);
            }
        }
    }

    public void CompleteDue()
    {
        // With one latency for all, due frames never decrease along the queue, so checking the
        // head suffices. A load requested during frame 7, even by this loop, waits for 8.
        while (_requests.TryPeek(out var request) && request.DueFrame <= Time.Frame)
        {
            _requests.Dequeue();
            // A null owner passes, so ownerless loads always run.
            if (request.Owner is not { IsDestroyed: true })
                request.Complete();
        }
    }
}
