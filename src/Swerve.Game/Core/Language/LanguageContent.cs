namespace Swerve.Game.Core;

/// <summary>The values are saved with the preferences.</summary>
public enum LanguageType { Chinese = 1, English = 2 }

/// <summary>One text in one language.</summary>
public sealed class LanguageContent
{
    public LanguageContent(List<string> row, int index) => FormatLanguageData(row, index);

    public int Key { get; private set; }

    public string Value { get; private set; } = "";

    public void FormatLanguageData(List<string> row, int index) => (Key, Value) = (int.Parse(row[0]), row[index].Replace("\\n", "\n"));
}
