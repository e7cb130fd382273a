namespace Swerve.Game.Core;

/// <summary>Ready-made texts of small numbers, for displays that change every frame.</summary>
public static class StringTable
{
    public const int MAX_STRING_NUMBER = 1000;

    static readonly string[] Numbers = [.. Enumerable.Range(0, MAX_STRING_NUMBER).Select(number => number.ToString())];

    /// <summary>The text of a number from 0 to 999; empty for any other.</summary>
    public static string ToString(int val) => val is >= 0 and < MAX_STRING_NUMBER ? Numbers[val] : "";
}
