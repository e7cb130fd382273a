namespace Swerve.Game.Services;

/// <summary>
/// The analytics hub. The game registers no backend, so events reach only the debug log and the once-only markers.
/// Its object ends with the first scene; reporting needs nothing of it and goes on.
/// </summary>
public sealed class StatManager : Component
{
    const string MarkerPrefix = "event_";

    static readonly PerRun<StatManager?> Current = new();

    readonly List<IStat> statList = [];

    public static StatManager instance => Current.Value ?? Create();

    /// <summary>Names the level that the game offers next.</summary>
    public static string CurLevelLabel => LevelLabel(GameManagerEX.Instance.CurLevelChapter, GameManagerEX.Instance.CurLevel);

    /// <summary>Makes the hub unless a living one exists.</summary>
    public static StatManager Create() => Current.Value.IfAlive() ?? (Current.Value = new Node("StatManagers").Add<StatManager>());

    /// <summary>Names a level in events: chapter 2, level 7 is "0207".</summary>
    public static string LevelLabel(int chapter, int level) => $"{chapter:00}{level:00}";

    /// <summary>Names a level of the current chapter.</summary>
    public static string LevelLabel(Level level) => LevelLabel(GameManagerEX.Instance.CurLevelChapter, level.levelId);

    public void Add(IStat stat)
    {
        if (!statList.Contains(stat))
            statList.Add(stat);
    }

    public void Event(StatEvent e)
    {
        Log.Info($"stat event:{e}");
        statList.ForEach(stat => stat.Event(e));
    }

    public void Event(StatEvent e, string label) => statList.ForEach(stat => stat.Event(e, label));

    public void Event(StatEvent e, Dictionary<string, string> attributes) => statList.ForEach(stat => stat.Event(e, attributes));

    /// <summary>An event with a single attribute, as a rule a number under a level's label.</summary>
    public void Event(StatEvent e, string key, object value) => Event(e, new Dictionary<string, string> { [key] = $"{value}" });

    public void Event(StatEvent e, Dictionary<StatEventParam, string> attributes, int value) => statList.ForEach(stat => stat.Event(e, attributes, value));

    public void CustomEvent(string name, Dictionary<StatEventParam, string> attributes, int value) =>
        statList.ForEach(stat => stat.CustomEvent(name, attributes, value));

    /// <summary>A step of a funnel: one event counts every time, the other the players who came this far.</summary>
    public void Funnel(StatEvent each, StatEvent first)
    {
        Event(each);
        FirstEvent(first);
    }

    /// <summary>Sends an event once per installation.</summary>
    public void FirstEvent(StatEvent e) => Once($"{MarkerPrefix}{e}", () => Event(e));

    /// <summary>Sends an event once per installation and label.</summary>
    public void FirstEvent(StatEvent e, string label) => Once($"{MarkerPrefix}{e}{label}", () => Event(e, label));

    /// <summary>Sends an event once per installation, whatever its attributes.</summary>
    public void FirstEvent(StatEvent e, Dictionary<string, string> attributes) => Once($"{MarkerPrefix}{e}", () => Event(e, attributes));

    public void StartLevel(string level) => statList.ForEach(stat => stat.StartLevel(level));

    public void FailLevel(string level) => statList.ForEach(stat => stat.FailLevel(level));

    public void FinishLevel(string level) => statList.ForEach(stat => stat.FinishLevel(level));

    public void SetUserLevel(int level) => statList.ForEach(stat => stat.SetUserLevel(level));

    public void Buy(string item, int amount, double price) => statList.ForEach(stat => stat.Buy(item, amount, price));

    public void Use(string item, int amount, double price) => statList.ForEach(stat => stat.Use(item, amount, price));

    protected override void OnCreate() => App.Current.BackgroundChanged += OnAppPause;

    protected override void OnDestroy() => App.Current.BackgroundChanged -= OnAppPause;

    static void Once(string marker, Action send)
    {
        if (Preferences.Has(marker))
            return;
        send();
        Preferences.SetInt(marker, 1);
    }

    void OnAppPause(bool paused) => statList.ForEach(stat => stat.OnAppPause(paused));
}
