namespace Swerve.Game.UI;

/// <summary>The loading screen as a dialog, with a new tip at every showing.</summary>
public sealed class LoadingDialog : UIDialog<LoadingDialog>
{
    Image _imgProgress = null!;
    int _curProgress;

    public override void Init() => _imgProgress = ImageAt("BottomPart/ProgressBarPart/StateLoad");

    public override void AfterShow()
    {
        base.AfterShow();
        LabelAt("TextTips").Text = LanguageManager.Instance.GetValue(Loading.RandomTip());
        _imgProgress.FillAmount = _curProgress = 0;
        StartTicking();
    }

    public override void Update() => _imgProgress.FillAmount = Loading.FillAfter(++_curProgress);
}
