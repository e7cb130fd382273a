namespace Swerve.Tools;

/// <summary>What becomes of a video that <see cref="ScriptedAds"/> is asked for.</summary>
public enum AdScript { Pays, PaysTwice, InvalidReward, ClosedEarly, FailsToLoad, FailsToPlay }

/// <summary>A provider whose videos take no time and end as a script says.</summary>
public sealed class ScriptedAds : IAdProvider
{
    public AdScript Script { get; set; }

    /// <summary>The videos shown so far.</summary>
    public List<AdKind> Shown { get; } = [];

    public bool IsReady => true;

    public void Start(AdAccount account, Action<bool, string> onStarted) => onStarted(true, "scripted");

    public void Load(AdKind kind, Action<IAdVideo> onLoaded, Action<string> onError)
    {
        if (Script == AdScript.FailsToLoad)
            onError("scripted");
        else
            onLoaded(new Video(this, kind));
    }

    sealed class Video(ScriptedAds ads, AdKind kind) : IAdVideo
    {
        public void Show(IAdListener listener)
        {
            ads.Shown.Add(kind);
            if (ads.Script == AdScript.FailsToPlay)
            {
                listener.OnError("scripted");
                return;
            }
            if (ads.Script != AdScript.ClosedEarly)
                listener.OnRewardArrived(isValid: ads.Script != AdScript.InvalidReward);
            if (ads.Script == AdScript.PaysTwice)
                listener.OnRewardArrived(isValid: true);
            listener.OnClosed();
        }

        public void Dispose() { }
    }
}
