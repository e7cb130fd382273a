/*
 * Plays one of three clips, each looked up by the name of the method that starts it, so a method
 * and its clip must be renamed together. Init binds the clip events, and Fade stores the callbacks
 * they will use.
 */
namespace Swerve.Game.UI;

/// <summary>A fade of the whole screen, with callbacks at its turning points.</summary>
public sealed class CurtainDialog : UIDialog<CurtainDialog>
{
    Action? _onMiddle;
    Action? _onEnd;

    public override void Init()
    {
        var player = PanelTran.Get<ClipPlayer>();
        var events = AnimationEventLoader.BuildBind(player, true);
        // The handlers read the callback fields when they fire, so one binding serves later fades
        // too.
        events.AddEvent(player.Find(nameof(BlackToWhite)), 1, EndAndHide);
        events.AddEvent(player.Find(nameof(WhiteToBlack)), 1, () => _onEnd?.Invoke());
        events.AddEvent(player.Find(nameof(WhiteBlackWhite)), 0.5f, () => _onMiddle?.Invoke());
        events.AddEvent(player.Find(nameof(WhiteBlackWhite)), 1, EndAndHide);
    }

    public void BlackToWhite(Action? onEnd) => Fade(nameof(BlackToWhite), null, onEnd);

    /// <summary>Covers the screen and leaves it covered.</summary>
    public void WhiteToBlack(Action? onEnd) => Fade(nameof(WhiteToBlack), null, onEnd);

    public void WhiteBlackWhite(Action? onMiddle, Action? onEnd) => Fade(nameof(WhiteBlackWhite), onMiddle, onEnd);

    void Fade(string clip, Action? onMiddle, Action? onEnd)
    {
        Show(true, 0);
        (_onMiddle, _onEnd) = (onMiddle, onEnd);
        WhenReady(() => PlayClip(clip));
    }

    void EndAndHide()
    {
        // The callback runs while the curtain is still shown.
        _onEnd?.Invoke();
        Hide();
    }
}
