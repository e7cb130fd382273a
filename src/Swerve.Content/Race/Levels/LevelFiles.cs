/*
 * Loads the chapters, tutorial and endless levels into one LevelData, which the catalog reads
 * ahead and from which the first chapter is also offered as an asset. Load creates the shared
 * rules once and hands them to each level's build. Build adds the file and entry to a designer's
 * mistake, whereas Parse, used for a single level in text, lets the FormatException through.
 */
using System.Text.Json;

namespace Swerve.Content.Race;

/// <summary>Reads the level database from content/levels, whose README explains the files.</summary>
public static class LevelFiles
{
    /// <summary>
    /// The files are numbered from 1 up to this count, so a further chapter file is ignored until
    /// it is raised.
    /// </summary>
    const int ChapterCount = 7;

    /// <summary>
    /// Copies the common rules and changes only the naming, so that StarsToLeave is written
    /// "starsToLeave". The database file itself is read without this change.
    /// </summary>
    static readonly JsonSerializerOptions Rules = new(DataFile.Rules) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static void Register(Catalog catalog)
    {
        catalog.AddReadAhead(GameConfig.LevelDataConfigPath, Load);
        // Fetches the database only when asked for, and shares its chapter object rather than
        // building a second one.
        catalog.Add("LevelChapter1", () => Asset.Get<LevelData>(GameConfig.LevelDataConfigPath).levelChapters[0]);
    }

    /// <summary>A level written as in a chapter's file, using the shared rules.</summary>
    public static Level Parse(string json) =>
        new LevelBuilder(new SharedRules(App.Current.Options.ContentFolder), DataFile.Parse<LevelSheet>(json, "a level", Rules)).Build();

    internal static T Read<T>(string contentFolder, string file) => DataFile.ReadFrom<T>(contentFolder, $"levels/{file}", Rules);

    // Runs on a thread of its own as the run begins, so it reads nothing but files.
    static LevelData Load(string contentFolder)
    {
        var data = DataFile.ReadFrom<LevelData>(contentFolder, "levels/database.json");
        var shared = new SharedRules(contentFolder);
        // Runs on across chapters while levelId starts again at 1 in each: after a first chapter
        // of 10 levels, the next level has id 1 but index 11.
        var index = 0;
        for (var id = 1; id <= ChapterCount; id++)
        {
            var chapter = ReadChapter(contentFolder, id, shared);
            chapter.levels.ForEach(level => level.levelIndex = ++index);
            data.levelChapters.Add(chapter);
        }

        const string ExtrasFile = "extras.json";
        var extras = Read<ExtrasSheet>(contentFolder, ExtrasFile);
        // Tutorial and endless levels get id 0 and no running index, which sets them apart from
        // chapter levels, whose ids start at 1.
        data.tutorialLevel = Build(shared, extras.Tutorial, ExtrasFile, "tutorial", id: 0);
        data.endlessModeLevel = [.. extras.Endless.Select((sheet, i) => Build(shared, sheet, ExtrasFile, $"endless {i + 1}", id: 0))];
        return data;
    }

    static LevelChapter ReadChapter(string contentFolder, int id, SharedRules shared)
    {
        var file = $"chapter-{id}.json";
        var sheet = Read<ChapterSheet>(contentFolder, file);
        // Built into a list at once because it is used twice, for the star count and for the
        // chapter itself. A level counts one star for its goal and one for each extra task, so two
        // extra tasks make three.
        List<Level> levels = [.. sheet.Levels.Select((level, i) => Build(shared, level, file, $"level {i + 1}", i + 1))];
        return new LevelChapter
        {
            ChapterID = id,
            StarCount = levels.Sum(level => 1 + level.extraTasks.Length),
            NextChapterNeedStar = sheet.StarsToLeave,
            PassLevelChapterRewardCoins = sheet.Coins,
            PassLevelChapterRewardVehicleDebris = [.. sheet.Fragments.Select(Fragments)],
            levels = levels,
        };
    }

    static PassLevelChapterRewardVehicleDebris Fragments(KeyValuePair<CarDebrisType, int> reward) =>
        new() { carDebrisType = reward.Key, vehicleDebrisNum = reward.Value };

    static Level Build(SharedRules shared, LevelSheet sheet, string file, string entry, int id)
    {
        // Only a FormatException is reworded, with a place such as "level 3" of its chapter file;
        // other exceptions pass through unchanged.
        try
        {
            var level = new LevelBuilder(shared, sheet).Build();
            level.levelId = id;
            return level;
        }
        catch (FormatException mistake)
        {
            throw DataFile.Error($"levels/{file}", entry, mistake.Message);
        }
    }
}
