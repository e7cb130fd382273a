namespace Swerve.Game.Screens;

/// <summary>Cheers an overtake, and shows how long the combo stays open.</summary>
public sealed class ComboTip : Component
{
    public const string InClip = "ShowTipsOvertake_In", OutClip = "ShowTipsOvertake_Out";
    const float OpenSeconds = 4;

    Tween? _draining;

    /// <summary>The colour of the glow behind the count, by the length of the combo.</summary>
    public required Gradient Heat { get; init; }

    public void Show(int combo)
    {
        Node.Get<Image>("Content/Glow").Color = Heat.At(combo);
        Node.Get<Label>("Content/Text/TextCombo").Text = $"X{combo}";
        Node.IsActive = true;
        Node.Get<ClipPlayer>().Play(InClip);
        var bar = Node.Get<Image>("Content/ProgressPart/ProgressBar/StateOvertake");
        bar.FillAmount = 1;
        _draining?.Kill();
        _draining = bar.FillTo(0, OpenSeconds).Eased(Ease.Linear).OnComplete(Leave);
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
