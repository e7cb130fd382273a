namespace Swerve.Game.Services;

public enum AdKind { Rewarded, FullScreen }

/// <summary>A source of videos.</summary>
public interface IAdProvider
{
    bool IsReady { get; }

    /// <summary>Signs in, and calls back with whether that worked and a message.</summary>
    void Start(AdAccount account, Action<bool, string> onStarted);

    /// <summary>Fetches a video; one of the two callbacks follows, now or later.</summary>
    void Load(AdKind kind, Action<IAdVideo> onLoaded, Action<string> onError);
}

/// <summary>A loaded video. Disposing of it takes it off the screen.</summary>
public interface IAdVideo : IDisposable
{
    void Show(IAdListener listener);
}

/// <summary>Hears what becomes of a video that is shown. A showing ends with <see cref="OnClosed"/> or <see cref="OnError"/>.</summary>
public interface IAdListener
{
    void OnRewardArrived(bool isValid);

    void OnClosed();

    void OnError(string message);
}
