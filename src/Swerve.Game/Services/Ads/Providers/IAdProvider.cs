namespace Swerve.Game.Services;

/// <summary>A source of videos.</summary>
public interface IAdProvider
{
    bool IsReady { get; }

    /// <summary>Signs in, and calls back with whether that worked and a message.</summary>
    void Start(AdAccount account, Action<bool, string> onStarted);

    /// <summary>Fetches a video; one of the two callbacks follows, now or later.</summary>
    void Load(AdSlot slot, Action<IAdVideo> onLoaded, Action<string> onError);
}

/// <summary>A loaded video. Disposing of it takes it off the screen.</summary>
public interface IAdVideo : IDisposable
{
    /// <summary>What the mediation knows: the prices of the shown, best, bidding and cached videos, and how each source loaded.</summary>
    IEnumerable<string> MediationReport => [];

    void Show(AdListeners listeners);
}
