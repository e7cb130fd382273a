namespace Swerve.Game.Core;

/// <summary>The table format: cells separated by tabs, and quoted when they hold a special character.</summary>
public abstract class CsvFileCommon
{
    const int DelimiterIndex = 0;
    const int QuoteIndex = 1;

    public char Delimiter { get => SpecialChars[DelimiterIndex]; set => SpecialChars[DelimiterIndex] = value; }

    public char Quote { get => SpecialChars[QuoteIndex]; set => SpecialChars[QuoteIndex] = value; }

    protected char[] SpecialChars { get; } = ['\t', '"', '\r', '\n'];
}
