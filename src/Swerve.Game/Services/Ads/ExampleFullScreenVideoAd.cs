namespace Swerve.Game.Services;

/// <summary>Loads and shows the video without a reward that may follow a settlement.</summary>
public static class ExampleFullScreenVideoAd
{
    public static void LoadFullScreenVideoAd(Example example)
    {
        Example.Drop(ref example.fullScreenVideoAd);
        example.Provider.Load(AdKind.FullScreen, video => example.fullScreenVideoAd = video, message => Example.Complain($"no full-screen video: {message}"));
    }

    public static void ShowFullScreenVideoAd(Example example)
    {
        if (example.fullScreenVideoAd is { } video)
            video.Show(new InteractionListener(example));
        else
            Example.Complain("load the full-screen video first");
    }

    sealed class InteractionListener(Example example) : IAdListener
    {
        public void OnRewardArrived(bool isValid) { }

        public void OnClosed() => Example.Drop(ref example.fullScreenVideoAd);

        public void OnError(string message)
        {
            Example.Complain($"the full-screen video failed: {message}");
            OnClosed();
        }
    }
}
