/*
 * Holds the rows that CsvFileReader.ReadAll appends and parses a cell anew at each call. A row or
 * column out of range throws.
 */
namespace Swerve.Game.Core;

/// <summary>The cells of a table. Rows and columns count from 0, without the header.</summary>
public sealed class DataTable
{
    public readonly List<List<string>> rows = [];

    // Never filled: the tables are read by position.
    public List<string>? columnNames;
    public int columnNumber;

    public string GetString(int row, int column, string whenEmpty = "") => Get(row, column, whenEmpty);

    public bool GetBool(int row, int column, bool whenEmpty = false) => Get(row, column, whenEmpty);

    public int GetInt(int row, int column, int whenEmpty = 0) => Get(row, column, whenEmpty);

    public long GetLong(int row, int column, long whenEmpty = 0) => Get(row, column, whenEmpty);

    /// <summary>
    /// Unlike the getters built on Get, this one falls back for malformed text as well as for an
    /// empty cell.
    /// </summary>
    public float GetFloat(int row, int column, float whenMalformed = 0) => float.TryParse(rows[row][column], out var value) ? value : whenMalformed;

    /// <summary>
    /// "3_4" gives (3, 4). Any other number of pieces gives the zero vector, but a piece that is no
    /// number throws.
    /// </summary>
    public Vector2 GetVector2(int row, int column) => rows[row][column].Split('_') is [var x, var y] ? new(float.Parse(x), float.Parse(y)) : default;

    /// <summary>
    /// An empty cell gives the member with value 0, and a number that no member has is passed on
    /// unchecked.
    /// </summary>
    public T GetEnum<T>(int row, int column) where T : Enum => (T)Enum.ToObject(typeof(T), GetInt(row, column));

    /// <summary>
    /// Only an empty cell gets the fallback; malformed text throws.
    /// </summary>
    T Get<T>(int row, int column, T whenEmpty) where T : IParsable<T> => rows[row][column] is { Length: > 0 } cell ? T.Parse(cell, null) : whenEmpty;
}
