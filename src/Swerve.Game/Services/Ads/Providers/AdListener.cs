namespace Swerve.Game.Services;

public enum AdMoment { BarClicked, Skipped, Completed }

public enum AdDownloadState { Idle, Active, Paused, Failed, Finished, Installed }

/// <summary>Hears what becomes of a video, and by itself only logs it. A showing ends with <see cref="OnClosed"/> or <see cref="OnError"/>.</summary>
public class AdListener(string name)
{
    public virtual void OnShown(IAdVideo video)
    {
        Note("shown");
        foreach (var line in video.MediationReport)
            Note(line);
    }

    public void OnMoment(AdMoment moment) => Note($"{moment}");

    /// <summary>The download of an advertised app.</summary>
    public void OnDownload(AdDownloadState state) => Note($"download {state}");

    public void OnAdEvent(int code, IReadOnlyDictionary<string, string> parameters) => Note($"event {code} {string.Join(' ', parameters)}");

    public virtual void OnRewardArrived(bool isValid) => Note($"reward arrived, valid: {isValid}");

    public virtual void OnClosed() => Note("closed");

    public void OnError(string message)
    {
        Example.Complain($"{name} failed: {message}");
        OnClosed();
    }

    protected void Note(string what) => Example.Note($"{name}: {what}");
}

/// <summary>Everyone who listens to one showing.</summary>
/// <param name="Interaction">Hears the video itself.</param>
/// <param name="PlayAgain">Hears a further video that the network adds.</param>
/// <param name="AllowPlayAgain">Answers the offer of such a video, given its number, with the reward to announce.</param>
public sealed record AdListeners(AdListener Interaction, AdListener? PlayAgain = null, Func<int, AdReward>? AllowPlayAgain = null);
