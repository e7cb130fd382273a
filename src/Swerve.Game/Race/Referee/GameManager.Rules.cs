/*
 * Judges the race whenever OnFrame calls CheckRaceIsFinish. Outcome is asked first and the clock
 * counts only while that answer is null, so a goal met in the very frame the time runs out still
 * wins. Race and KeepSpeed can be lost at the finish line; the other models are either won or
 * still open, and are lost through the clock or a crash. The results leave through OnRaceFinished
 * or TimeGameOver.
 */
namespace Swerve.Game.Race;

public sealed partial class GameManager
{
    public bool keepSpeedSuccess;

    /// <summary>The seconds for which the target speed has been held without a break.</summary>
    public float keepSpeedTime;

    /// <summary>
    /// The highest segment index already paid for; -1 lets index 0 count as new.
    /// </summary>
    int _lastPassSegment = -1;

    bool IsAtFinishLine => distance >= level.distance;

    bool IsOutOfTime => runTime > level.time;

    /// <summary>
    /// At 50 of 60 seconds, AddTime(5) sets runTime to 45 and so leaves 15 seconds instead of 10.
    /// </summary>
    public void AddTime(int val) => runTime -= val;

    public void AddEndlessModeTime(float val) => runTime -= val;

    public void CheckRaceIsFinish()
    {
        if (gameState == GameState.GameOver)
            return;
        if (Outcome() is { } isWon)
        {
            OnRaceFinished(isWon);
        }
        else if (IsOutOfTime)
        {
            // Outside the first tutorial, a scale of 0 keeps OnFrame from adding time or checking
            // again.
            Time.Scale = 0;
            TimeGameOver();
        }
    }

    /// <summary>Whether an extra task has earned its star.</summary>
    public bool CheckExtraTask(LevelTask task) => task.model switch
    {
        LevelModel.Race => player.place <= task.targetValue,
        LevelModel.Crash => player.crash >= task.targetValue,
        LevelModel.UseCar => player.dataId == task.targetValue,
        LevelModel.NoCrash => player.noCrash == 0,
        LevelModel.Time or LevelModel.Overtake or LevelModel.Checkpoint or LevelModel.Special or LevelModel.Point
            or LevelModel.PerfectOvertake or LevelModel.UseNitro or LevelModel.Segment => level.time - runTime >= task.targetValue,
        _ => false,
    };

    /// <summary>Won, lost, or null while the race is open.</summary>
    bool? Outcome()
    {
        // Has to run on every check, not only at the finish line, because it adds up the time held
        // frame by frame.
        if (level.model == LevelModel.KeepSpeed)
            TimeKeptSpeed();
        return level.model switch
        {
            LevelModel.Race => IsAtFinishLine ? player.place <= level.targetValue : null,
            LevelModel.KeepSpeed => IsAtFinishLine ? keepSpeedSuccess : null,
            _ => IsGoalMet() ? true : null,
        };
    }

    /// <summary>
    /// Running out of time is the win in EndlessMode, and as Outcome comes before the clock,
    /// TimeGameOver is not reached there. A model without a case stays open until the time is up.
    /// </summary>
    bool IsGoalMet() => level.model switch
    {
        LevelModel.Distance => IsAtFinishLine,
        LevelModel.Time => IsAtFinishLine && !IsOutOfTime,
        LevelModel.Overtake => player.overtake >= level.targetValue,
        LevelModel.Checkpoint => player.reachedCheckpoint >= level.targetValue,
        LevelModel.Special => player.specialCount >= level.targetValue,
        LevelModel.Point => player.point >= level.targetValue,
        LevelModel.Crash => player.crash >= level.targetValue,
        LevelModel.Segment => PassSegments(),
        LevelModel.EndlessMode => IsOutOfTime,
        LevelModel.Combo => player.combo >= level.targetValue && player.comboDuration <= level.extraTargetValue,
        LevelModel.HitFlyAway => player.hitFlyTasks is [{ completed: true }, ..],
        LevelModel.ContinuePassCheckPoint => player.continuePassCheckpoint >= level.targetValue,
        LevelModel.BOSS => BossCombatLogic.instance is { BossHP: < 0 } && BossCombatLogic.reachAStandard,
        _ => false,
    };

    /// <summary>Pays the time bonus of each newly passed segment and says whether the last one is behind the car.</summary>
    bool PassSegments()
    {
        // Segments of 300 and 200 end at 300 and 500. At distance 320, index 0 raises the event
        // and takes its time off runTime, once; at 500 the method returns true, with neither event
        // nor bonus for the last segment. An empty list is never passed.
        var segments = level.levelSegments;
        var end = 0;
        for (var i = 0; i < segments.Length; i++)
        {
            end += segments[i].length;
            if (distance < end || i <= _lastPassSegment)
                continue;
            if (i == segments.Length - 1)
                return true;
            // Noted before the event and the bonus, so that later frames skip this segment.
            _lastPassSegment = i;
            onPassSegment?.Invoke(i);
            runTime -= segments[i].time;
        }
        return false;
    }

    /// <summary>
    /// Falling below the target speed restarts the count, but keepSpeedSuccess stays true once it
    /// has been earned.
    /// </summary>
    void TimeKeptSpeed()
    {
        if (player.speed < level.targetValue)
        {
            keepSpeedTime = 0;
            return;
        }
        keepSpeedTime += Time.Delta;
        keepSpeedSuccess |= keepSpeedTime >= level.extraTargetValue;
    }
}
