namespace Swerve.Game.Race;

/// <summary>Carries the chosen level from the screen that starts a race into the level's scene, and back.</summary>
public sealed class LevelPassData
{
    /// <summary>The chapter of the chosen level; 0 for the tutorial race.</summary>
    public int chapterId;

    public static LevelPassData Instance => PerRun.Single<LevelPassData>();

    /// <summary>Null until a screen chooses a level.</summary>
    public Level? curLevel { get; set; }

    public void Build()
    {
        chapterId = 1;
        curLevel = GameManagerEX.Instance.GetLevel(1, 1);
    }

    /// <summary>Deals the first chapter's levels to the debug buttons below a panel.</summary>
    public void InitBuild(Node parent)
    {
        foreach (var (button, level) in parent.AllBelow<LevelTest>().Zip(Asset.Get<LevelChapter>("LevelChapter1").levels))
            button.level = level;
    }
}
