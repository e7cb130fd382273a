namespace Swerve.Game.Core;

/// <summary>Every text on screen, by id, in the chosen language or else the system's.</summary>
public sealed class LanguageManager : BaseSingltonWithoutComponent<LanguageManager>
{
    public const string PLAYER_PREFS_NAME = "LanguageType";
    public const string LANGUAGE_PATH = "ConfigTable/Language";

    /// <summary>A language's texts are in this column plus its <see cref="LanguageType"/>: Chinese in 3, English in 4.</summary>
    public const int ROW_OFFSET = 2;

    /// <summary>Shown in place of a text that the table lacks.</summary>
    public const string MissingText = "####none###";

    const string Placeholder = "%s";

    readonly Dictionary<int, LanguageContent> _dicLanguageContents = [];
    readonly TableFile _languageTable = new(LANGUAGE_PATH);

    public LanguageManager() => ParseLanguage(ChosenLanguage() ?? GetLanguageBySystem());

    public event Action? OnLanguageTypeChange;

    public LanguageType CurLanguageType { get; private set; }

    public LanguageType GetLanguageBySystem() =>
        App.Current.Options.SystemLanguage.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? LanguageType.Chinese : LanguageType.English;

    public string GetValue(int key) => _dicLanguageContents.TryGetValue(key, out var content) ? content.Value : MissingText;

    /// <summary>A text with each "%s" replaced by the next value. Surplus values are ignored and surplus marks stay.</summary>
    public string GetValueToFormat(int key, params object[] contents)
    {
        var pieces = GetValue(key).Split(Placeholder, contents.Length + 1);
        return pieces[0] + string.Concat(pieces.Skip(1).Select((piece, i) => contents[i] + piece));
    }

    public void ChangeLanguageType(LanguageType targetType)
    {
        var before = CurLanguageType;
        Preferences.SetInt(PLAYER_PREFS_NAME, (int)targetType);
        ParseLanguage(targetType);
        if (targetType != before)
            OnLanguageTypeChange?.Invoke();
    }

    /// <summary>The language that the player chose, if any. A stored value that is no language is forgotten, so the system's counts.</summary>
    static LanguageType? ChosenLanguage()
    {
        if (!Preferences.Has(PLAYER_PREFS_NAME))
            return null;
        var stored = (LanguageType)Preferences.GetInt(PLAYER_PREFS_NAME);
        if (Enum.IsDefined(stored))
            return stored;
        Log.Warning($"The save's \"{PLAYER_PREFS_NAME}\" is {(int)stored}, which is no language; it is forgotten, and the system's language is used.");
        Preferences.Delete(PLAYER_PREFS_NAME);
        return null;
    }

    void ParseLanguage(LanguageType language)
    {
        CurLanguageType = language;
        _dicLanguageContents.Clear();
        _languageTable.ForEachRow(row =>
        {
            var content = new LanguageContent(row, ROW_OFFSET + (int)language);
            _dicLanguageContents.Add(content.Key, content);
        });
    }
}
