/*
 * Checks how tab-separated tables are split, written, and turned into chests and translated texts.
 * RunWith writes one table under a header line and starts an App on that content folder, and the
 * static ContentManager and LanguageManager then read from it. The app must stay open until the
 * assertions are done, although the tests never use it by name. Errors count the header as row 1,
 * so the first line of data is row 2.
 */
using System.Text;

namespace Swerve.Tests.Game.Core;

public sealed class TableTests : IDisposable
{
    readonly string _content = Directory.CreateTempSubdirectory("swerve-tables-").FullName;

    public void Dispose() => Directory.Delete(_content, recursive: true);

    /// <summary>
    /// A tab at the end of a line opens one more empty cell, while an empty line is a row without
    /// cells. Text after a closing quote joins the cell, a line break inside quotes becomes \n, and
    /// a quote left open runs to the end.
    /// </summary>
    [Theory]
    [InlineData("a\tb\t\n", "[a][b][]")]
    [InlineData("\"x\"\"y\"\tz", "[x\"y][z]")]
    [InlineData("\"ab\"cd\te", "[abcd][e]")]
    [InlineData("\"a\r\nb\"\tc\rd", "[a\nb][c]/[d]")]
    [InlineData("a\n\nb", "[a]//[b]")]
    [InlineData("\"open\nend", "[open\nend]")]
    public void Cells_are_split_at_tabs_and_may_be_quoted(string text, string expected)
    {
        // The bytes are UTF-16 with a byte order mark although UTF-8 is passed below, so the mark
        // must win over the argument.
        var bytes = Encoding.Unicode.GetBytes("\uFEFFheader\n" + text);
        var rows = CsvFileReader.ReadAll(new MemoryStream(bytes), Encoding.UTF8, scanRows: 1).rows;
        Assert.Equal(expected, string.Join('/', rows.Select(row => string.Concat(row.Select(cell => $"[{cell}]")))));

        var path = Path.Combine(_content, "written.tsv");
        // Writing must quote whatever needs it, since reading the file back has to give the same
        // rows.
        CsvFileWriter.WriteAll(rows, path, Encoding.UTF8);
        Assert.Equal(rows, CsvFileReader.ReadAll(path, Encoding.UTF8));
    }

    /// <summary>
    /// The faults are a repeated id, a pair without its count, a missing cell and a count that is
    /// not a number.
    /// </summary>
    [Theory]
    [InlineData("1\t3|5\t10")]
    [InlineData("2\t3\t10")]
    [InlineData("2\t3|5")]
    [InlineData("2\t3|5\tten")]
    public void A_bad_row_is_an_error_that_names_the_file_and_the_row(string row)
    {
        using var app = RunWith("Chests", $"1\t3|5~7|2\t10\n{row}\n");
        var error = Assert.Throws<InvalidDataException>(() => ContentManager.LoadData<ChestTreasureContent>("ConfigTable/Chests"));
        Assert.StartsWith("tables/Chests.tsv: row 3", error.Message);
    }

    /// <summary>
    /// Pairs are parted by ~ and their fields by |; fields after the second are ignored.
    /// </summary>
    [Theory]
    [InlineData("3|5~7|2", "3×5 7×2")]
    [InlineData("3|5", "3×5")]
    [InlineData("3|5|note~7|2|0", "3×5 7×2")]
    public void A_chest_holds_the_vehicle_and_count_of_each_pair(string cell, string expected)
    {
        using var app = RunWith("Chests", $"1\t{cell}\t10\n");
        var fragments = ContentManager.LoadData<ChestTreasureContent>("ConfigTable/Chests")[1].carDebrisInts;
        Assert.Equal(expected, string.Join(' ', fragments.Select(pair => $"{pair.CarDebrisId}×{pair.CarDebrisNum}")));
        Assert.Equal(Enumerable.Range(0, fragments.Count), fragments.Select(pair => pair.IndexCode));
    }

    /// <summary>
    /// French has no column here and falls back to English. The cell holds a backslash and an n,
    /// which become a real line break.
    /// </summary>
    [Theory]
    [InlineData("zh", "你\n好")]
    [InlineData("fr", "Hel\nlo")]
    public void Texts_follow_the_system_language_until_one_is_chosen(string system, string expected)
    {
        using var app = RunWith("Language", "1\t\t\t你\\n好\tHel\\nlo\n", system);
        Assert.Equal(expected, LanguageManager.Instance.GetValue(1));
        Assert.Equal("####none###", LanguageManager.Instance.GetValue(2));

        LanguageManager.Instance.ChangeLanguageType(LanguageType.English);
        // Drops the instance, so the next call builds a new one that must find the stored choice,
        // even on a Chinese system.
        LanguageManager.ClearToNull();
        Assert.Equal("Hel\nlo", LanguageManager.Instance.GetValue(1));
    }

    /// <summary>
    /// Row 3 lacks its English cell, which is an error only when English is the language being
    /// read.
    /// </summary>
    [Theory]
    [InlineData("zh", null)]
    [InlineData("en", "tables/Language.tsv: row 3 (id 2): It has too few cells.")]
    public void A_text_row_without_the_chosen_language_is_an_error_that_names_it(string system, string? error)
    {
        using var app = RunWith("Language", "1\t\t\t你好\tHello\n2\t\t\t再见\n", system);
        // GetBaseException reaches the table's own error if building the instance wrapped it in
        // another.
        Assert.Equal(error, Record.Exception(() => LanguageManager.Instance)?.GetBaseException().Message);
    }

    /// <summary>
    /// Marks without a value stay, and spare values are ignored. A value that is itself %s is not
    /// filled again by the next one.
    /// </summary>
    [Theory]
    [InlineData("%s/%s")]
    [InlineData("3/%s", "3")]
    [InlineData("3/10", "3", "10", "7")]
    [InlineData("%s/10", "%s", "10")]
    public void Values_fill_the_marks_from_the_left(string expected, params string[] values)
    {
        using var app = RunWith("Language", "1\t\t\t\t%s/%s\n");
        Assert.Equal(expected, LanguageManager.Instance.GetValueToFormat(1, values));
    }

    App RunWith(string table, string rows, string systemLanguage = "en")
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(_content, "tables")).FullName, table + ".tsv"), "header\n" + rows);
        return new App(new AppOptions { ContentFolder = _content, SystemLanguage = systemLanguage });
    }
}
