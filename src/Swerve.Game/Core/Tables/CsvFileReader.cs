/*
 * Reads tab-separated rows from a text reader, one ReadRow call per row. NextLine loads a line
 * into _line and sets _position to its start; the column readers then move _position forward, and
 * a quoted cell may load further lines itself. ReadAll repeats ReadRow until the input ends and
 * drops the leading rows it is told to skip. Disposing the reader also disposes the text reader it
 * was given.
 */
using System.Text;

namespace Swerve.Game.Core;

public enum EmptyLineBehavior { NoColumns, EmptyColumn, Ignore, EndOfFile }

public sealed class CsvFileReader(TextReader reader, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns) : CsvFileCommon, IDisposable
{
    /// <summary>
    /// The current line without its line break, and the place in it of the next character to read.
    /// </summary>
    string _line = "";
    int _position;

    public CsvFileReader(Stream stream, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
        : this(new StreamReader(stream), emptyLineBehavior) { }

    public CsvFileReader(string path, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
        : this(new StreamReader(path), emptyLineBehavior) { }

    /// <summary>The table in a stream, without its first <paramref name="scanRows"/> rows. A byte-order mark overrides the encoding.</summary>
    public static DataTable ReadAll(Stream stream, Encoding encoding, int scanRows)
    {
        using var reader = new CsvFileReader(new StreamReader(stream, encoding, detectEncodingFromByteOrderMarks: true));
        var table = new DataTable();
        reader.ReadAll(table.rows, scanRows);
        return table;
    }

    /// <summary>
    /// Skips nothing, so a header row comes back as the first row.
    /// </summary>
    public static List<List<string>> ReadAll(string path, Encoding encoding) => ReadAll(File.OpenRead(path), encoding, scanRows: 0).rows;

    /// <summary>Appends every row after the first <paramref name="scanRows"/>.</summary>
    public bool ReadAll(List<List<string>> dataGrid, int scanRows)
    {
        ArgumentNullException.ThrowIfNull(dataGrid);
        List<string> row = [];
        // ReadRow refills the same list each time, so a row is copied before it is stored. Skipped
        // rows are still parsed, since a quoted cell can span several lines.
        for (var number = 1; ReadRow(row); number++)
        {
            if (number > scanRows)
                dataGrid.Add([.. row]);
        }
        return true;
    }

    /// <summary>Fills a list with the cells of the next row; false at the end of the input.</summary>
    public bool ReadRow(List<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        // Only Ignore goes round again on an empty line. Both exits with false come before the
        // list is cleared, so it then still holds the previous row.
        do
        {
            if (!NextLine())
                return false;
        }
        while (_line == "" && emptyLineBehavior == EmptyLineBehavior.Ignore);
        if (_line == "" && emptyLineBehavior == EmptyLineBehavior.EndOfFile)
            return false;

        columns.Clear();
        if (_line == "" && emptyLineBehavior == EmptyLineBehavior.NoColumns)
            return true;
        // After a cell, _position is at a delimiter or at the end of the line; the increment steps
        // over the delimiter. A line "a" plus a tab thus gives "a" and an empty cell, and an empty
        // line that gets this far gives one empty cell.
        do
            columns.Add(IsAtQuote ? ReadQuotedColumn() : ReadUnquotedColumn());
        while (_position++ < _line.Length);
        return true;
    }

    public void Dispose() => reader.Dispose();

    bool IsAtQuote => _position < _line.Length && _line[_position] == Quote;

    bool NextLine()
    {
        var line = reader.ReadLine();
        (_line, _position) = (line ?? "", 0);
        return line is not null;
    }

    string ReadUnquotedColumn()
    {
        var start = _position;
        var delimiter = _line.IndexOf(Delimiter, start);
        _position = delimiter < 0 ? _line.Length : delimiter;
        return _line[start.._position];
    }

    string ReadQuotedColumn()
    {
        var text = new StringBuilder();
        _position++;
        while (true)
        {
            // The line ended inside the quotes, so the cell goes on in the next line, joined by
            // '\n' whatever the file's line break was. If the input ends first, the text so far is
            // the cell.
            if (_position == _line.Length)
            {
                if (!NextLine())
                    return text.ToString();
                text.Append('\n');
                continue;
            }
            if (IsAtQuote)
            {
                // A doubled quote stands for one: the first is skipped and the second appended
                // below. A single one closes the quotes, and what follows up to the delimiter is
                // added as it stands, so "ab"c reads as abc.
                _position++;
                if (!IsAtQuote)
                    return text + ReadUnquotedColumn();
            }
            text.Append(_line[_position++]);
        }
    }
}
