namespace Swerve.Game.Core;

public sealed class GameManagerEX
{
    public static GameManagerEX Instance => PerRun.Single<GameManagerEX>();
    public int CurLevelChapter { get; set; }
    public int CurLevel { get; set; }
}
