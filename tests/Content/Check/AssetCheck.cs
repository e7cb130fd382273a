/*
 * Runs the game's real content through a launched Playtest and fails on anything named but not
 * there. The first two tests build templates and screen texts and read the results; the last two
 * check the language table row by row, once with the shipped table and once with bad sample rows.
 * LanguageRowFaults and AssertReadable hold the rules that the tests share.
 */
using System.Text;
using Swerve.Desktop.Interface;

namespace Swerve.Tests.Content.Check;

/// <summary>Nothing that the content names is missing: no template, picture, text or glyph.</summary>
public class AssetCheck
{
    /// <summary>
    /// Splitting a text at this mark gives one part more than it has marks: "%s 星" gives two,
    /// "Star" one.
    /// </summary>
    const string Placeholder = "%s";
    const int LanguageColumns = 5;

    [Fact]
    public void Every_template_builds_with_its_texts_and_pictures()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        var shelf = new Node("Shelf").Inactive();
        // A key whose asset is not a template gives null and is passed over.
        foreach (var key in game.App.Options.Catalog.Keys)
            Asset.TryGet<Template>(key)?.Spawn(shelf);

        // Assert.All passes on an empty list, so without this line a catalog that yields no
        // template would pass the checks below.
        Assert.NotEmpty(shelf.Children);
        Assert.All(shelf.AllBelow<LocalizeUIText>(), text => AssertReadable(UITools.Text(text.key), text.Node.Path));
        Assert.All(shelf.AllBelow<Label>(), label => AssertReadable(label.Text, label.Node.Path));
        var pictures = shelf.AllBelow<Image>().Select(image => image.Picture)
            .Concat(CarManager.Instance.CarConfigSum.carConfigs.SelectMany(car => new[] { car.CarIamge, car.CarImgType, car.ShopCarBg }))
            .Concat(GameManagerEX.Instance.curLevelData.tutorialPersonSprite);
        // OfType drops nulls and other kinds of picture, so only vector pictures need a file under
        // their key.
        Assert.All(pictures.OfType<VectorPicture>().Distinct(), picture => Assert.True(File.Exists(Asset.FilePath($"pictures/{picture.Key}.svg")), picture.Key));
    }

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Chinese)]
    public void Every_level_and_vehicle_has_its_scene_its_templates_and_its_words(LanguageType language)
    {
        // The save carries the language, so each run reads names and level texts in that one.
        using var game = Playtest.Launch(Saves.InTheGarage(language: language)).OpenMenu();
        foreach (var car in CarManager.Instance.CarConfigSum.carConfigs)
        {
            AssertReadable(car.CarName, $"vehicle {car.carId}");
            Assert.True(Asset.Exists(car.levelTemplate) && Asset.Exists(car.ShowCarName), $"vehicle {car.carId}");
        }
        foreach (var level in GameManagerEX.Instance.curLevelData.levelChapters.SelectMany(chapter => chapter.levels))
        {
            Assert.Contains(level.sceneName, game.App.Options.Catalog.SceneNames);
            LevelPassData.Instance.curLevel = level;
            // New labels for each level, so a text left by the level before cannot hide a method
            // that writes nothing.
            Label[] lines = [new(), new(), new(), new()];
            UILevelInfoCon.instance.ShowLevelInfoUI(level, lines[0]);
            UILevelInfoCon.instance.ShowMainTargetUI(level, lines[1]);
            UILevelInfoCon.instance.ShowExtraTaskUI(level, lines[2], lines[3]);
            Assert.All(lines, line => Assert.NotEmpty(line.Text));
            Assert.All(lines, line => AssertReadable(line.Text, $"level {level.levelIndex}"));
        }
    }

    [Fact]
    public void Every_text_has_both_languages_with_the_same_placeholders_and_can_be_drawn()
    {
        var rows = CsvFileReader.ReadAll(Path.Combine(new AppOptions().ContentFolder, "tables", "Language.tsv"), Encoding.UTF8).Skip(1).ToList();
        // Compared with an empty list, not counted, so a failure names the keys of the faulty
        // rows.
        Assert.Equal([], LanguageRowFaults(rows));
        // Taking both columns by index relies on the assertion above, which has ruled out short
        // rows. Control characters such as line breaks are left out because they need no glyph.
        var characters = rows.SelectMany(row => row[Column(LanguageType.Chinese)] + row[Column(LanguageType.English)]).Where(character => !char.IsControl(character)).Distinct();
        Assert.Equal("", string.Concat(characters.Where(character => !Typefaces.Shared.HasGlyph(character, Typeface.Medium))));
    }

    [Fact]
    public void A_language_row_needs_its_five_columns_and_both_texts()
    {
        // Row 1 is whole. Rows 2 and 3 have too few columns, row 4 has six, row 5 has an empty
        // text, and row 6 has a placeholder in one language only.
        const string Rows = "1\t\t\t你好\tHello\n2\t\t\t你好\n3\t你好\tHello\n4\t\t\t你好\tHello\textra\n5\t\t\t\tHello\n6\t\t\t%s 星\tStar\n";
        var rows = CsvFileReader.ReadAll(new MemoryStream(Encoding.UTF8.GetBytes(Rows)), Encoding.UTF8, scanRows: 0).rows;
        Assert.Equal(["2", "3", "4", "5", "6"], LanguageRowFaults(rows));
    }

    /// <summary>The keys of the rows that lack a column, hold an empty text, or differ in placeholders between the languages.</summary>
    static List<string> LanguageRowFaults(List<List<string>> rows) =>
        [.. rows.Where(row => row.Count != LanguageColumns
            || row[Column(LanguageType.Chinese)] == "" || row[Column(LanguageType.English)] == ""
            || row[Column(LanguageType.Chinese)].Split(Placeholder).Length != row[Column(LanguageType.English)].Split(Placeholder).Length)
            .Select(row => row[0])];

    static int Column(LanguageType language) => LanguageManager.ROW_OFFSET + (int)language;

    /// <summary>
    /// Texts are read here without values to fill in, so a remaining placeholder counts as a fault
    /// just like the missing-text mark.
    /// </summary>
    static void AssertReadable(string text, string where) =>
        Assert.False(text.Contains(LanguageManager.MissingText) || text.Contains(Placeholder), $"{where} reads \"{text}\"");
}
