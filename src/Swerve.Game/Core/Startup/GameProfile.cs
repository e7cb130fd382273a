namespace Swerve.Game.Core;

/// <summary>Notes in the debug log how long the steps of a launch take.</summary>
public static class GameProfile
{
    static readonly PerRun<float> LastMark = new();

    public static void LogStartTime() => Log.Info($"start time:{LastMark.Value = Time.Now}");

    public static void LogLoadTime() => Mark("load time:");

    public static void LogIntroTime() => Mark("_intro time:");

    public static void LogBeginTime() => Mark("_beginTime time:");

    static void Mark(string label)
    {
        Log.Info($"{label}{Time.Now},duration:{Time.Now - LastMark.Value}");
        LastMark.Value = Time.Now;
    }
}
