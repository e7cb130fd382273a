namespace Swerve.Game.Core;

// Chapters and levels count from 1.
public sealed partial class GameManagerEX
{
    public const string CurLevelKey = "CurLevelKey";
    public const string CurLevelChapterKey = "CurLevelChapter";

    public event Action<int>? onChangeCurLevel;

    /// <summary>The level to offer next.</summary>
    public int CurLevel
    {
        get => Preferences.GetInt(CurLevelKey, whenAbsent: 1);
        set
        {
            Preferences.SetInt(CurLevelKey, value);
            onChangeCurLevel?.Invoke(value);
        }
    }

    /// <summary>The chapter being browsed or played.</summary>
    public int CurLevelChapter { get => Preferences.GetInt(CurLevelChapterKey, whenAbsent: 1); set => Preferences.SetInt(CurLevelChapterKey, value); }

    /// <summary>The stars won since the last chapter was unlocked.</summary>
    public int PassLevelStar { get => Preferences.GetInt(PlayerPrefsName.PassStarCount); set => Preferences.SetInt(PlayerPrefsName.PassStarCount, value); }

    /// <summary>The races won.</summary>
    public int PassLevel { get => Preferences.GetInt(PlayerPrefsName.PassCount); set => Preferences.SetInt(PlayerPrefsName.PassCount, value); }

    public LevalData? CurlevalData => GetLevalData(CurLevelChapter, CurLevel);

    public void LoadLevelData() { }

    public LevelChapter GetChapter(int chapterid) => curLevelData.levelChapters[chapterid - 1];

    public Level GetLevel(int chapterid, int levelid) => GetChapter(chapterid).levels[levelid - 1];

    public int GetSumLevel(int chapterid) => GetChapter(chapterid).levels.Count;

    /// <summary>Despite its name: true for the newest unlocked level and the locked ones after it.</summary>
    public bool IsUnlock(int groupId) => groupId >= playerData.lastUnlockLevel;

    /// <summary>Despite its name: true for the newest unlocked chapter and the locked ones after it.</summary>
    public bool IsUnlockChapter(int chapterid) => chapterid >= playerData.lastUnlockChapter;

    /// <summary>Makes a level of the newest chapter the newest one, and arms the tutorials that wait there.</summary>
    public void UnlockLevel(int groupId)
    {
        PlayerPrefsTools.IsPlayLevelUnlockAnim = groupId == 1 ? 0 : 1;
        playerData.lastUnlockLevel = groupId;
        RememberBossBefore(playerData.lastUnlockChapter, groupId);
        TutorialSchedule.ArmFor(playerData.lastUnlockChapter, groupId);
        Save();
    }

    public void UnlockChapter(int chapterid)
    {
        playerData.lastUnlockChapter = chapterid;
        Save();
    }

    /// <summary>The record of a level, once it was won.</summary>
    public LevalData? GetLevalData(int chapterid, int levelid) => playerData.levelDatas.Find(won => won.chapter == chapterid && won.id == levelid);

    /// <summary>Records a win. A task once achieved stays achieved. The caller saves.</summary>
    public LevalData UnlockTaskTarget(int chapterid, int levelid, int taskone, int tasktwo)
    {
        if (GetLevalData(chapterid, levelid) is not { } won)
            playerData.levelDatas.Add(won = new LevalData(chapterid, levelid, 0, 0));
        (won.task1, won.task2) = (Math.Max(won.task1, taskone), Math.Max(won.task2, tasktwo));
        return won;
    }

    /// <summary>The stars earned in a chapter.</summary>
    public int GetTotalStar(int chapterid) =>
        Enumerable.Range(1, GetSumLevel(chapterid)).Sum(level => GetLevalData(chapterid, level) is { } won ? 1 + won.task1 + won.task2 : 0);

    /// <summary>The stars that can be earned in a chapter.</summary>
    public int GetHaveTotalStar(int chapterid) => GetChapter(chapterid).levels.Sum(level => 1 + level.extraTasks.Length);

    public int GetTotalStar() => curLevelData.levelChapters.Sum(chapter => GetTotalStar(chapter.ChapterID));

    public int GetHaveTotalStar() => curLevelData.levelChapters.Sum(chapter => GetHaveTotalStar(chapter.ChapterID));

    int ClampLevel(int chapter, int level) => Math.Clamp(level, 1, GetSumLevel(chapter));

    void RememberBossBefore(int chapter, int level)
    {
        if (level == 1)
            (chapter, level) = (chapter - 1, chapter > 1 ? GetSumLevel(chapter - 1) + 1 : 0);
        if (chapter >= 1 && level >= 2 && GetLevel(chapter, level - 1).levelType == LevelType.Boss)
            (PlayerPrefsTools.RecentBossChapter, PlayerPrefsTools.RecentBossLevelId) = (chapter, level - 1);
    }
}
