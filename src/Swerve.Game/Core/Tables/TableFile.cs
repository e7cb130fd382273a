using System.Text;

namespace Swerve.Game.Core;

/// <summary>A table of the content folder. "ConfigTable/Name" is the file "tables/Name.tsv".</summary>
sealed class TableFile
{
    const int HeaderRows = 1;

    readonly string _fileName;
    readonly DataTable _table;

    public TableFile(string path)
    {
        _fileName = $"tables/{Path.GetFileName(path)}.tsv";
        try
        {
            _table = CsvFileReader.ReadAll(File.OpenRead(Asset.FilePath(_fileName)), Encoding.UTF8, HeaderRows);
        }
        catch (IOException exception)
        {
            throw new InvalidDataException($"{path}读取失败！检查路径Resources/{path}", exception);
        }
    }

    /// <summary>Reads the rows in order; a row that cannot be read is an error that names the file and the row.</summary>
    public void ForEachRow(Action<List<string>> read)
    {
        foreach (var (index, row) in _table.rows.Index())
        {
            try
            {
                read(row);
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
            {
                var problem = exception is ArgumentOutOfRangeException ? "It has too few cells." : exception.Message;
                throw DataFile.Error(_fileName, $"row {index + HeaderRows + 1} (id {row.FirstOrDefault()})", problem);
            }
        }
    }
}
