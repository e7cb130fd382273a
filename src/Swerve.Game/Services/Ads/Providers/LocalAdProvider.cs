/*
 * Answers at once: both Start and Load run their callbacks before they return. A load succeeds
 * only after Start and only for a rewarded slot, and each success makes a new Trailer, which
 * spawns its screen when shown and removes it when disposed of.
 */
namespace Swerve.Game.Services;

/// <summary>Serves the game's own trailer as the rewarded video. It has no full-screen video.</summary>
public sealed class LocalAdProvider : IAdProvider
{
    public bool IsReady { get; private set; }

    public void Start(AdAccount account, Action<bool, string> onStarted)
    {
        // Set before the callback, since Example reads IsReady inside it.
        IsReady = true;
        onStarted(true, "local videos");
    }

    public void Load(AdSlot slot, Action<IAdVideo> onLoaded, Action<string> onError)
    {
        if (IsReady && slot.Kind == AdKind.Rewarded)
            onLoaded(new Trailer());
        else
            onError("there is no such video");
    }

    sealed class Trailer : IAdVideo
    {
        Node? _screen;

        public void Show(AdListeners listeners)
        {
            _screen = Asset.Spawn(LocalVideo.TemplateKey);
            _screen.Get<LocalVideo>().Listener = listeners.Interaction;
            listeners.Interaction.OnShown(this);
        }

        public void Dispose() => _screen?.DestroyNow();
    }
}
