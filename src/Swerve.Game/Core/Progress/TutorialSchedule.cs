namespace Swerve.Game.Core;

/// <summary>Which tutorials wait at which level.</summary>
static class TutorialSchedule
{
    /// <summary>The region number that stands for "every chapter is done".</summary>
    public const int AllRegionsDone = 6;

    /// <summary>The levels whose briefing comes with an explanation, and their numbers in the whole game.</summary>
    static readonly Dictionary<(int Chapter, int Level), int> ExplainedLevels = new()
    {
        [(1, 1)] = 1,
        [(1, 2)] = 2,
        [(1, 3)] = 3,
        [(1, 4)] = 4,
        [(1, 6)] = 6,
        [(2, 1)] = 7,
        [(2, 3)] = 9,
        [(2, 5)] = 11,
        [(2, 6)] = 12,
        [(4, 1)] = 27,
        [(5, 1)] = 37,
        [(6, 1)] = 52,
        [(7, 1)] = 67,
    };

    static readonly (int Chapter, int Level)[] BossVerdicts = [(2, 7), (3, 1), (3, 5), (4, 1)];
    static readonly (int Chapter, int Level)[] BossPreparations = [(2, 10), (3, 4), (3, 10)];

    /// <summary>Sets the flags of the tutorials that belong to a newly unlocked level.</summary>
    public static void ArmFor(int chapter, int level)
    {
        // The very first level's explanation is armed by default.
        if (ExplainedLevels.ContainsKey((chapter, level)) && (chapter, level) != (1, 1))
            PlayerPrefsTools.IsFirstShowLevelTutorial = true;
        if (Array.IndexOf(BossVerdicts, (chapter, level)) is >= 0 and var verdict)
            PlayerPrefsTools.PassBossJudgeTutorial = verdict + 1;
        if (Array.IndexOf(BossPreparations, (chapter, level)) is >= 0 and var preparation)
            PlayerPrefsTools.PrepareBossLevelTutorial = preparation + 1;

        switch (chapter, level)
        {
            case (1, 2):
                PlayerPrefsTools.SetIsFirstGetCoinsTutorial(true);
                break;
            case (1, 5):
                PlayerPrefsTools.SetIsVehicleGiftTutorial(true);
                PlayerPrefsTools.SetIsAgainMeetJapanTeamTutorial(true);
                break;
            case (2, 5):
                PlayerPrefsTools.SetIsFirstUnlockEndlessMode(false);
                break;
            case (2 or 3 or 4 or 5, 1):
                PlayerPrefsTools.UnlockNewRegionTutorial = chapter;
                break;
        }
    }

    /// <summary>Whether a level is the one that the explanation armed at a chapter and level was about.</summary>
    public static bool Explains(int chapter, int level, Level played) =>
        ExplainedLevels.TryGetValue((chapter, level), out var levelIndex) && levelIndex == played.levelIndex;
}
