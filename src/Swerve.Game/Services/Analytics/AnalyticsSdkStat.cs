namespace Swerve.Game.Services;

/// <summary>Forwards analytics to a provider. A build that wants one passes this to <see cref="StatManager.Add"/>.</summary>
public sealed class AnalyticsSdkStat : IStat
{
    const string Channel = "AppStore";
#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    readonly IAnalyticsService _service;
    readonly string _appKey;

    public AnalyticsSdkStat(IAnalyticsService service, string appKey)
    {
        (_service, _appKey) = (service, appKey);
        Init();
    }

    public void Init() => _service.Start(_appKey, Channel, isLogging: IsDebugBuild);

    public void StartLevel(string level) => _service.StartLevel(level);

    public void FailLevel(string level) => _service.FailLevel(level);

    public void FinishLevel(string level) => _service.FinishLevel(level);

    public void SetUserLevel(int level) => _service.SetUserLevel(level);

    public void Event(StatEvent eventType) => _service.Event(eventType.ToString());

    public void Event(StatEvent eventType, string label) => _service.Event(eventType.ToString(), label);

    public void Event(StatEvent eventType, Dictionary<string, string> attributes) => _service.Event(eventType.ToString(), attributes: new(attributes));

    public void Event(StatEvent eventType, Dictionary<StatEventParam, string> attributes, int value) =>
        CustomEvent(eventType.ToString(), attributes, value);

    public void CustomEvent(string eventType, Dictionary<StatEventParam, string> attributes, int value) =>
        _service.Event(eventType, attributes: attributes.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value), value: value);

    public void Buy(string item, int amount, double price) => _service.Buy(item, amount, price);

    public void Use(string item, int amount, double price) => _service.Use(item, amount, price);

    public void OnAppPause(bool paused) { }
}

/// <summary>The place for a provider's start-up work; without a provider there is none.</summary>
public sealed class AnalyticsStartup : Component;
