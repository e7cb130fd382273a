using Swerve.Content.Race;

namespace Swerve.Tools;

public sealed partial class Playtest
{
    /// <summary>Goes from the garage into a level, written as in a chapter's file, and stops at the first frame of its intro.</summary>
    public Playtest EnterRace(string levelJson)
    {
        Until(() => Scene.Name == SceneNames.Garage);
        var level = LevelFiles.Parse(levelJson);
        level.levelId = level.levelIndex = LevelPassData.Instance.chapterId = 1;
        LevelPassData.Instance.curLevel = level;
        CarManager.Instance.CurUseCarConfig = CarManager.Instance.GetCarInfo(GameManagerEX.Instance.CurUseVehicle);
        UIManager.Instance.Destroy();
        UIContent.Instance.BindGameScence(() => Scene.Load(level.sceneName));
        return Until(() => GameManager.instance?.gameState == GameState.Intro);
    }

    /// <summary>Enters a level and skips its intro.</summary>
    public Playtest StartRace(string levelJson)
    {
        EnterRace(levelJson).Step();
        GameManager.instance.SkipBeginAnim();
        return Step();
    }

    /// <summary>Swipes until the player's vehicle is in a lane.</summary>
    public Playtest SteerTo(int lane)
    {
        const float SecondsPerSwipe = 0.3f;
        var player = PlayerCarController.instance;
        for (var swipes = Math.Abs(lane - player.curLaneIndex); swipes > 0; swipes--)
            Swipe(lane < player.curLaneIndex ? Key.Left : Key.Right).Wait(SecondsPerSwipe);
        return this;
    }
}
