/*
 * Writes rows in the format that CsvFileReader reads, joining the cells with the delimiter and
 * ending each row with "\r\n" on every platform. The static WriteAll replaces an existing file.
 */
using System.Text;

namespace Swerve.Game.Core;

public sealed class CsvFileWriter(TextWriter writer) : CsvFileCommon, IDisposable
{
    public static void WriteAll(IEnumerable<List<string>> rows, string path, Encoding encoding)
    {
        using var writer = new CsvFileWriter(new StreamWriter(path, append: false, encoding));
        writer.WriteAll(rows);
    }

    public void WriteAll(IEnumerable<List<string>> rows)
    {
        foreach (var row in rows)
            WriteRow(row);
    }

    public void WriteRow(List<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        writer.Write(string.Join(Delimiter, columns.Select(QuotedIfNeeded)) + "\r\n");
    }

    public void Dispose() => writer.Dispose();

    /// <summary>
    /// Quotes inside are doubled so that the reader can tell them from the closing one: a"b is
    /// written "a""b".
    /// </summary>
    string QuotedIfNeeded(string cell) => cell.IndexOfAny(SpecialChars) < 0 ? cell : Quote + cell.Replace($"{Quote}", $"{Quote}{Quote}") + Quote;
}
