namespace Swerve.Tools;

public sealed partial class Playtest
{
    /// <summary>The referee of the running race.</summary>
    public GameManager Referee => GameManager.instance;

    public PlayerCarController Player => PlayerCarController.instance;

    /// <summary>Goes straight into a level (see <see cref="RaceShortcut"/>) and returns as its intro begins.</summary>
    public static Playtest Race(
        string level, int? vehicle = null, int seed = 1, IPreferenceStore? save = null,
        Action<Level>? prepare = null, Func<AppOptions, AppOptions>? configure = null)
    {
        var game = Launch(save, seed, configure);
        try
        {
            new RaceShortcut(level, vehicle) { Prepare = prepare }.Arm();
            return game.Until(() => GameManager.instance is { gameState: not GameState.Prepare }).Step();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Does what the begin popup's skip button does, and returns with the race running.</summary>
    public Playtest SkipIntro()
    {
        Referee.SkipBeginAnim();
        return Step();
    }

    /// <summary>Swipes until the player's vehicle is in a lane.</summary>
    public Playtest SteerTo(int lane)
    {
        for (var swipes = Math.Abs(lane - Player.curLaneIndex); swipes > 0; swipes--)
            Swipe(lane < Player.curLaneIndex ? Key.Left : Key.Right).Wait(Referee.globalConfig.turnTime).Frames(2);
        return this;
    }
}
