namespace Swerve.Game.Screens;

/// <summary>The countdown, which raises the alarm for the last ten seconds and calms down again if time is won.</summary>
public sealed class RaceClock(Node timePart)
{
    public const string AlarmClip = "CountDown_In", BeatClip = "CountDown_Standby";
    const float AlarmSeconds = 10;

    readonly Label _text = timePart.Get<Label>("TextTarget");
    readonly ClipPlayer _player = timePart.Get<ClipPlayer>();
    bool _isAlarmed;

    public static string Format(float secondsLeft)
    {
        secondsLeft = MathF.Max(0, secondsLeft);
        var whole = (int)secondsLeft;
        return $"{whole / 60:D2}:{whole % 60:D2}.{(int)((secondsLeft - whole) * 100):D2}";
    }

    public void Show(float secondsLeft)
    {
        _text.Text = Format(secondsLeft);
        if (_isAlarmed == secondsLeft <= AlarmSeconds)
            return;
        _isAlarmed = !_isAlarmed;
        _player.Play(AlarmClip);
        if (_isAlarmed)
            UIAudio.Play(ui => ui.Voice_TimeOut);
        else
            _player.Stop();
    }
}
