/*
 * Writes the time left as minutes, seconds and hundredths, and plays the alarm when it crosses the
 * ten-second mark. Show is called with the current time on each tick; _isAlarmed is the only state
 * carried between calls.
 */
namespace Swerve.Game.Screens;

/// <summary>The countdown, which raises the alarm for the last ten seconds and calms down again if time is won.</summary>
public sealed class RaceClock(Node timePart)
{
    public const string AlarmClip = "CountDown_In", BeatClip = "CountDown_Standby";
    const float AlarmSeconds = 10;

    readonly Label _text = timePart.Get<Label>("TextTarget");
    readonly ClipPlayer _player = timePart.Get<ClipPlayer>();
    bool _isAlarmed;

    public void Show(float secondsLeft)
    {
        WriteDigits(secondsLeft);
        // Equal means the mark has not been crossed since the last call, so clip and voice start
        // once for each crossing.
        if (_isAlarmed == secondsLeft <= AlarmSeconds)
            return;
        _isAlarmed = !_isAlarmed;
        _player.Play(AlarmClip);
        if (_isAlarmed)
            UIAudio.Play(ui => ui.Voice_TimeOut);
        else
            _player.Stop();
    }

    static char Tens(int number) => (char)('0' + number / 10);

    static char Ones(int number) => (char)('0' + number % 10);

    void WriteDigits(float secondsLeft)
    {
        // Time below zero is drawn as zero. 75.5 seconds make 7550 hundredths, which split into 1,
        // 15 and 50 and read 01:15.50.
        var hundredths = Math.Max(0, (int)(secondsLeft * 100.0));
        var (minutes, seconds, rest) = (hundredths / 6000 % 60, hundredths / 100 % 60, hundredths % 100);
        _text.Write([Tens(minutes), Ones(minutes), ':', Tens(seconds), Ones(seconds), '.', Tens(rest), Ones(rest)]);
    }
}
