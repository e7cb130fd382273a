/*
 * Receives what StatManager reports, which it passes to its registered backends in the order they
 * were added.
 */
namespace Swerve.Game.Services;

/// <summary>Somewhere for analytics to go.</summary>
public interface IStat
{
    /// <summary>
    /// StatManager does not call this; AnalyticsSdkStat runs it from its constructor.
    /// </summary>
    void Init();
    void StartLevel(string level);
    void FailLevel(string level);
    void FinishLevel(string level);
    void SetUserLevel(int level);
    void Event(StatEvent eventType);
    void Event(StatEvent eventType, string label);
    /// <summary>
    /// The backends are handed the same dictionary, so one that changes it would affect the next.
    /// </summary>
    void Event(StatEvent eventType, Dictionary<string, string> attributes);
    void Event(StatEvent eventType, Dictionary<StatEventParam, string> attributes, int value);
    void CustomEvent(string eventType, Dictionary<StatEventParam, string> attributes, int value);
    void Buy(string item, int amount, double price);
    void Use(string item, int amount, double price);
    void OnAppPause(bool paused);
}
