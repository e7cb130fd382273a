/*
 * Counts down in real time, so it also runs while the race stands still, and tells its listener
 * how the showing ended; the listener's side removes the screen.
 */
namespace Swerve.Game.Services;

/// <summary>Runs the trailer's countdown and close button. Watching it out pays; closing it does not.</summary>
public sealed class LocalVideo : Component
{
    public const string TemplateKey = "RewardVideo";
    public const float Seconds = 5;

    float _secondsLeft = Seconds;

    public required Label Countdown { get; init; }
    public required Image Ring { get; init; }
    public required Button CloseButton { get; init; }

    public AdListener? Listener { get; set; }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoads = true;
        CloseButton.Clicked += Skip;
        ShowTimeLeft();
    }

    protected override void OnFrame()
    {
        _secondsLeft -= Time.RealDelta;
        ShowTimeLeft();
        if (_secondsLeft > 0)
            return;
        Enabled = false;
        Listener?.OnMoment(AdMoment.Completed);
        // Comes before the close, because the rewarded listener refuses to pay once its showing is
        // over.
        Listener?.OnRewardArrived(isValid: true);
        Listener?.OnClosed();
    }

    void Skip()
    {
        Listener?.OnMoment(AdMoment.Skipped);
        Listener?.OnClosed();
    }

    /// <summary>
    /// Rounds up: 4.2 seconds left read as 5, with the ring at 0.84.
    /// </summary>
    void ShowTimeLeft() => (Countdown.Text, Ring.FillAmount) = ($"{(int)MathF.Ceiling(_secondsLeft)}", _secondsLeft / Seconds);
}
