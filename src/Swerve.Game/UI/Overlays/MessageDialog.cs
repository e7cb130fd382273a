namespace Swerve.Game.UI;

/// <summary>A short message on one line that fades in and out by its clip.</summary>
public sealed class MessageDialog : UIDialog<MessageDialog>
{
    const string ANIM_NAME_SHOW = "MessageItemShowOnly";

    Node Line => PanelTran["MessageItemOnly"];

    public override void AfterShow()
    {
        base.AfterShow();
        Line.Get<UiGroup>().Alpha = 0;
    }

    public void ShowMsgOnly(string message)
    {
        Show(true, 0);
        WhenReady(() =>
        {
            Line.Get<UiGroup>().Alpha = 0;
            Line.Get<Label>("TxtMessage").Text = message;
            Line.Get<ClipPlayer>().Play(ANIM_NAME_SHOW);
        });
    }

    public void ShowMsgMore(string message) => ShowMsgOnly(message);
}
