namespace Swerve.Game.UI;

/// <summary>The garage's toast: one line in front of everything, for a moment.</summary>
public sealed class PopupDailog : UIDialog<PopupDailog>
{
    const string ANIM_NAME_IN = "Popup_In";
    const float MessageSeconds = 1.5f;

    Label _msg = null!;

    protected override string EntryClip => ANIM_NAME_IN;

    public override void Init()
    {
        _msg = LabelAt("MiddlePart/PopupPart/BottomPart/Text");
        _msg.Text = "";
    }

    /// <summary>Shows a message, unless one is showing already.</summary>
    public void ShowMessage(string msg) => WhenReady(() =>
    {
        if (_msg.Text.Length > 0)
            return;
        _msg.Text = msg;
        Show(true, 0);
        After(MessageSeconds, Hide);
    });

    public override void AfterHide() => _msg.Text = "";
}
