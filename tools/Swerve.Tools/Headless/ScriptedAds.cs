/*
 * Stands in for a real ad provider, so that a playtest can put the game through the outcomes of a
 * video without waiting. Load hands out a Video or reports an error at once, and Show then makes
 * the listener calls that Script asks for. These calls finish before the method that makes them
 * returns.
 */
namespace Swerve.Tools;

/// <summary>What becomes of a video that <see cref="ScriptedAds"/> is asked for.</summary>
public enum AdScript { Pays, PaysTwice, InvalidReward, ClosedEarly, FailsToLoad, FailsToPlay, Throws, PlaysAgain, PaysOffTheMainThread }

/// <summary>A provider whose videos take no time and end as a script says.</summary>
public sealed class ScriptedAds : IAdProvider
{
    public AdScript Script { get; set; }

    /// <summary>The videos shown so far.</summary>
    public List<AdKind> Shown { get; } = [];

    public bool IsReady => true;

    public void Start(AdAccount account, Action<bool, string> onStarted) => onStarted(true, "scripted");

    public void Load(AdSlot slot, Action<IAdVideo> onLoaded, Action<string> onError)
    {
        if (Script == AdScript.FailsToLoad)
            onError("scripted");
        else
            onLoaded(new Video(this, slot.Kind));
    }

    sealed class Video(ScriptedAds ads, AdKind kind) : IAdVideo
    {
        /// <summary>
        /// Script is read here, not at loading, so a change after Load still decides how a loaded
        /// video ends.
        /// </summary>
        public void Show(AdListeners listeners)
        {
            var listener = listeners.Interaction;
            ads.Shown.Add(kind);
            if (ads.Script == AdScript.Throws)
                throw new InvalidOperationException("scripted");
            if (ads.Script == AdScript.FailsToPlay)
            {
                listener.OnError("scripted");
                return;
            }
            listener.OnShown(this);
            if (ads.Script == AdScript.PaysOffTheMainThread)
                OnAnotherThread(() => listener.OnRewardArrived(isValid: true));
            else if (ads.Script != AdScript.ClosedEarly)
                listener.OnRewardArrived(isValid: ads.Script != AdScript.InvalidReward);
            if (ads.Script == AdScript.PaysTwice)
                listener.OnRewardArrived(isValid: true);
            // The first reward has already arrived above; the replay reports to its own listener,
            // adds nothing to Shown and shares the one OnClosed below.
            if (ads.Script == AdScript.PlaysAgain && listeners.AllowPlayAgain?.Invoke(1) is not null)
            {
                listeners.PlayAgain?.OnShown(this);
                listeners.PlayAgain?.OnRewardArrived(isValid: true);
            }
            listener.OnClosed();
        }

        public void Dispose() { }

        /// <summary>
        /// LongRunning asks for a separate thread, as Wait could otherwise run a queued pool task
        /// on the calling one. Waiting keeps the reward ahead of OnClosed.
        /// </summary>
        static void OnAnotherThread(Action action) => Task.Factory.StartNew(action, TaskCreationOptions.LongRunning).Wait();
    }
}
