/*
 * Passes a video without a reward through Example's fullScreenVideoAd field: loading fills the
 * field and showing reads it, so a showing needs a load that has already delivered. Closing
 * releases the video and empties the field, and a failed showing does the same because OnError
 * calls OnClosed. Each showing therefore needs a load of its own.
 */
namespace Swerve.Game.Services;

/// <summary>Loads and shows the video without a reward that may follow a settlement.</summary>
public static class ExampleFullScreenVideoAd
{
    public static void LoadFullScreenVideoAd(Example example)
    {
        // Empties the field first, so a failed load cannot leave an earlier video to be shown.
        Example.Drop(ref example.fullScreenVideoAd);
        var slot = new AdSlot(AdKind.FullScreen, example.Account.FullScreenSlotId, example.Account.ScenarioId);
        example.Provider.Load(slot, Keep, message => Example.Complain($"no full-screen video: {message}"));

        void Keep(IAdVideo video)
        {
            Example.Note("full-screen video: loaded");
            if (Example.IsOnMainThread)
                example.fullScreenVideoAd = video;
        }
    }

    public static void ShowFullScreenVideoAd(Example example)
    {
        if (example.fullScreenVideoAd is { } video)
            Example.Play(video, new AdListeners(new InteractionListener(example)));
        else
            Example.Complain("load the full-screen video first");
    }

    sealed class InteractionListener(Example example) : AdListener("full-screen video")
    {
        public override void OnClosed()
        {
            base.OnClosed();
            Example.Drop(ref example.fullScreenVideoAd);
        }
    }
}
