namespace Swerve.Game.Services;

/// <summary>What <see cref="AnalyticsSdkStat"/> needs of an analytics provider. None is built in.</summary>
public interface IAnalyticsService
{
    void Start(string appKey, string channel, bool isLogging);
    void Event(string id, string? label = null, Dictionary<string, string>? attributes = null, int? value = null);
    void StartLevel(string level);
    void FailLevel(string level);
    void FinishLevel(string level);
    void SetUserLevel(int level);
    void Buy(string item, int amount, double price);
    void Use(string item, int amount, double price);
}
