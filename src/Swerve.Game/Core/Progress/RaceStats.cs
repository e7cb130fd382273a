/*
 * Turns a settled race into analytics events, sorting crash counts, time left and stars into bands
 * that each have an event pair. The settlement calls ReportStanding first, then ReportCrashes,
 * then either ReportLoss or ReportTimeLeft and ReportWin; ReportPass follows from the step that
 * advances progress. Nothing is stored here: label, force and gold are read from the managers at
 * the moment of the call, so moving a call changes what it reports.
 */
using static Swerve.Game.Services.StatEvent;

namespace Swerve.Game.Core;

/// <summary>What the settlement tells the analytics.</summary>
static class RaceStats
{
    static StatManager Stats => StatManager.instance;

    static GameManagerEX State => GameManagerEX.Instance;

    static string OfferedLevel => StatManager.CurLevelLabel;

    /// <summary>
    /// Reads 0 when no vehicle is in use, so the events that carry it are still sent.
    /// </summary>
    static float Force => CarManager.Instance.CurUseCarConfig is { } car ? CarManager.Instance.ForceUp(car) : 0;

    /// <summary>
    /// Runs before the rewards are granted, so the gold is what the player held without this race's
    /// earnings.
    /// </summary>
    public static void ReportStanding()
    {
        Stats.Event(EveryLevelCarMaxForceNum, OfferedLevel, Force);
        Stats.Event(EveryLevelResidueCoinNum, OfferedLevel, State.playerData.gold);
    }

    /// <summary>
    /// The first matching arm wins, so each bound starts where the last ended: 3 crashes fail
    /// "&lt;= 2" and land in "&lt;= 5".
    /// </summary>
    public static void ReportCrashes(Level played, int crashes) => Send(LabelOf(played), crashes switch
    {
        <= 0 => (EveryLevelNoCarConsumeNum, EveryLevelFirstNoCarConsumeNum),
        <= 2 => (EveryLevelCarConsumeOneNum, EveryLevelFirstCarConsumeOneNum),
        <= 5 => (EveryLevelCarConsumeTwoNum, EveryLevelFirstCarConsumeTwoNum),
        <= 9 => (EveryLevelCarConsumeThreeNum, EveryLevelFirstCarConsumeThreeNum),
        _ => (EveryLevelCarConsumeMoreNum, EveryLevelFirstCarConsumeMoreNum),
    });

    public static void ReportLoss()
    {
        Send(OfferedLevel, (EveryLevelFailPlayerNum, EveryLevelFirstFailPlayerNum));
        Stats.FailLevel(OfferedLevel);
        Stats.Event(EveryLevelFailCarForce, OfferedLevel, Force);
    }

    /// <summary>
    /// With 15 of 60 seconds left the share is 0.25, the second band. A level time and run time of
    /// zero give NaN, which fails every comparison and sends nothing.
    /// </summary>
    public static void ReportTimeLeft(Level played, float share) => Send(LabelOf(played), share switch
    {
        < 0.1f => (EveryLevelPassTimeRemainPercentOneNum, EveryLevelFirstPassTimeRemainPercentOneNum),
        < 0.3f => (EveryLevelPassTimeRemainPercentTwoNum, EveryLevelFirstPassTimeRemainPercentTwoNum),
        < 0.6f => (EveryLevelPassTimeRemainPercentThreeNum, EveryLevelFirstPassTimeRemainPercentThreeNum),
        >= 0.6f => (EveryLevelPassTimeRemainPercentFourNum, EveryLevelFirstPassTimeRemainPercentFourNum),
        float.NaN => null,
    });

    public static void ReportWin(int stars, float secondsLeft)
    {
        // A star count outside 1 to 3 skips only this pair; the two events below still go out.
        Send(OfferedLevel, stars switch
        {
            1 => (EveryLevelPassByOneStarPlayers, EveryLevelFirstPassByOneStarPlayers),
            2 => (EveryLevelPassByTwoStarPlayers, EveryLevelFirstPassByTwoStarPlayers),
            3 => (EveryLevelPassByThreeStarPlayers, EveryLevelFirstPassByThreeStarPlayers),
            _ => null,
        });
        Stats.Event(EveryLevelPassRemainTime, OfferedLevel, secondsLeft);
        Stats.Event(EveryLevelSuccessCarForce, OfferedLevel, Force);
    }

    /// <summary>A win at the front of the player's progress.</summary>
    public static void ReportPass(int chapter, int level)
    {
        // The label comes from the arguments, not from OfferedLevel, as a chapter's end reports
        // its last level.
        var label = StatManager.LevelLabel(chapter, level);
        RewardAdManager.Instance.AdjustStatisticsFinishLevel();
        Stats.FirstEvent(FirstPass_Level, label);
        Stats.FinishLevel(label);
        Send(label, (EveryLevelPassPlayerNum, EveryLevelFirstPassPlayerNum));
    }

    static string LabelOf(Level played) => StatManager.LevelLabel(played);

    static void Send(string label, (StatEvent Always, StatEvent Once)? events)
    {
        // A null pair does not match the pattern, which is how a band without events sends none.
        if (events is not var (always, once))
            return;
        Stats.Event(always, label);
        Stats.FirstEvent(once, label);
    }
}
