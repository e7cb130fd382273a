namespace Swerve.Game.Core;

// Counting numbers and filling bars for the garage's screens.
public sealed partial class GameManagerEX
{
    const float FractionCountSeconds = 1;
    const float NumberCountSeconds = 0.4f;

    /// <summary>Counts the first half of a text such as "7/20".</summary>
    public void TextAnimtion(int oldValue, int newValue, Label text, string count)
    {
        UIAudio.Play(ui => ui.progressBarAdd);
        Tween.Value(oldValue, newValue, FractionCountSeconds, value => text.Text = $"{MathF.Round(value)}/{count}").On(text.Node);
    }

    public void DoProgress(Image image, float starvalue, float endvalue, float duration)
    {
        Log.Info($"progress from:{starvalue}");
        image.FillAmount = starvalue;
        Tween.Value(starvalue, endvalue, duration, value => image.FillAmount = value).On(image.Node);
    }

    public void DigitalAnimation(int newnum, int oldnum, Label text) =>
        Tween.Value(oldnum, newnum, NumberCountSeconds, value => text.Text = $"{MathF.Floor(value)}").On(text.Node);

    /// <summary>Moves a bar in whole steps out of <paramref name="maxLengh"/>.</summary>
    public void StateNormalShow(int oldValue, int newValue, Image image, float maxLengh) =>
        Tween.Value(oldValue, newValue, GlobalConfig.progressTime, value => image.FillAmount = MathF.Round(value) / maxLengh).On(image.Node);
}
