/*
 * Keeps two timers in the caller's game seconds, one for the screen and one for the scene, and
 * throws once either passes its limit. Check has to be called regularly, as it both restarts and
 * tests them.
 */
namespace Swerve.Tools;

/// <summary>Objects when input has stopped leading anywhere: the same screen for long, or a round of screens with no way to another scene.</summary>
sealed class DeadEndWatch
{
    const double SecondsOnOneScreen = 240;
    const double SecondsInOneScene = 1500;
    const double SuspiciousShare = 0.05;

    string? _screen;
    string? _scene;
    double _screenSince;
    double _sceneSince;

    /// <summary>
    /// At 5% of the limits, this turns true after 12 s on one screen or 75 s in one scene.
    /// </summary>
    public bool IsSuspicious(double now) =>
        now - _screenSince > SecondsOnOneScreen * SuspiciousShare || now - _sceneSince > SecondsInOneScene * SuspiciousShare;

    public void Check(double now, bool isRacing)
    {
        // A race keeps restarting the screen timer but not the scene timer, so an endless one
        // still trips the scene limit.
        if (Playtest.Situation is var screen && (screen != _screen || isRacing))
            (_screen, _screenSince) = (screen, now);
        if (Scene.Name != _scene || Loading.IsShowing)
            (_scene, _sceneSince) = (Scene.Name, now);

        if (now - _screenSince > SecondsOnOneScreen)
            throw DeadEnd($"the screen has not changed for {SecondsOnOneScreen} s");
        if (now - _sceneSince > SecondsInOneScene)
            throw DeadEnd($"nothing has led out of the scene for {SecondsInOneScene} s");
    }

    static PlaytestException DeadEnd(string why) =>
        new($"A dead end: {why}. Buttons within reach: [{string.Join(", ", Playtest.Buttons.Select(button => button.Path))}].");
}
