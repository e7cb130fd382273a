/*
 * Holds the chosen chapter and level, the trial car flags and the level data, shared through
 * PerRun.Single. ModifyGold and HandResult leave them all unchanged.
 */
namespace Swerve.Game.Core;

public sealed class GameManagerEX
{
    public static GameManagerEX Instance => PerRun.Single<GameManagerEX>();
    public int CurLevelChapter { get; set; }
    public int CurLevel { get; set; }
    public bool isTrailCar, isClearTrailCar;
    public float endlessModeDistanceValue;
    public LevelData curLevelData = null!;
    public Level GetLevel(int chapter, int level) => null!;
    public void ModifyGold(int amount) { }
    public void HandResult(bool result) { }
}
