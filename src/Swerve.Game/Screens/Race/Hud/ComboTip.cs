namespace Swerve.Game.Screens;

/// <summary>Cheers an overtake, and shows how long the combo stays open.</summary>
public sealed class ComboTip : Component
{
    public const string InClip = "ShowTipsOvertake_In", OutClip = "ShowTipsOvertake_Out";
    const int OvertakeText = 2008001;
    const float OpenSeconds = 4;

    Tween? _draining;

    public void Show(int combo, int caption = OvertakeText)
    {
        Node.Get<Label>("Content/Text").Text = UITools.Text(caption);
        Node.Get<Label>("Content/Text/TextCombo").Text = $"X{combo}";
        Node.IsActive = true;
        Node.Get<ClipPlayer>().Play(InClip);
        var bar = Node.Get<Image>("Content/ProgressPart/ProgressBar/StateOvertake");
        bar.FillAmount = 1;
        _draining?.Kill();
        _draining = bar.FillTo(0, OpenSeconds).OnComplete(Leave);
    }

    /// <summary>Ends a running combo at once.</summary>
    public void Drop()
    {
        if (_draining is not { IsRunning: true })
            return;
        _draining.Kill();
        Leave();
    }

    void Leave() => Node.Get<ClipPlayer>().Play(OutClip);
}
