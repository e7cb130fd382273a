namespace Swerve.Game.Core;

/// <summary>Notes in the debug log how long the steps of a launch take, each from the mark before it.</summary>
public static class GameProfile
{
    static readonly PerRun<float> _startTime = new(), _loadTime = new(), _introTime = new(), _beginTime = new();

    public static void LogStartTime() => Log.Info($"start time:{_startTime.Value = Time.Now}");

    public static void LogLoadTime() => Mark("load time:", _loadTime, _startTime);

    public static void LogIntroTime() => Mark("_intro time:", _introTime, _loadTime);

    public static void LogBeginTime() => Mark("_beginTime time:", _beginTime, _introTime);

    static void Mark(string label, PerRun<float> mark, PerRun<float> before)
    {
        mark.Value = Time.Now;
        Log.Info($"{label}{mark.Value},duration:{mark.Value - before.Value}");
    }
}
