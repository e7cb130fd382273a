/*
 * Lists the level's goals when the race is paused and silences the music. Its two buttons lead
 * out: Resume restores the time scale and the music, while Quit abandons the race, closes the race
 * screen and goes back to the main screen. Both must set the time scale back to 1.
 */
namespace Swerve.Game.Screens;

/// <summary>Holds the race and shows its goals, those met in earlier plays in green.</summary>
public sealed class PauseDialog : UIDialog<PauseDialog>
{
    const string Info = "MiddlePart/GameInfoPart";

    static Level Level => GameManager.instance.level;

    public override void Init()
    {
        BindButton("BottomPart/ButtonPart/ButtonNext", Resume);
        BindButton("BottomPart/ButtonPart/ButtonNO", Quit);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        var goals = new GoalList(PanelTran[$"{Info}/TargetInfoPart"], Level);
        if (Level.model == LevelModel.EndlessMode)
        {
            // An endless run has its distance to beat and nothing else.
            UILevelInfoCon.instance.ShowMainTargetUI(Level, goals.Sentence(0));
            // Rows 1 and 2 are switched off, and the single row is marked as met whatever the run
            // has reached so far.
            goals.ShowRows(rows: 1);
            goals.Mark(0, isMet: true);
        }
        else
        {
            goals.Write();
            goals.ShowRows();
            // A level without a record gives null here, which leaves all three goals grey.
            goals.ShowRecord(GameManagerEX.Instance.GetLevalData(LevelPassData.Instance.chapterId, Level.levelId), unmet: GameConfig.ColorGrey);
        }
        AudioUtility.SpecialStopOrRecoverMusic(isStop: true);
    }

    void Quit()
    {
        UIAudio.Play(ui => ui.rollBack);
        GameManager.instance.Abandon();
        CameraController.SetTimeScale(1);
        StatManager.instance.FirstEvent(StatEvent.EveryLevelMidWayExitPlayer);
        StatManager.instance.Event(StatEvent.EveryLevelMidWayExitNum);
        GamePlayDialog.Instance.Hide();
        TimerManager.Instance.StopRoutines();
        Hide();
        // The level's model decides which kind of return the main screen is told about.
        GameManagerEX.Instance.BackMain(Level.model == LevelModel.EndlessMode ? BackMainType.BackFromGameEndlessModeComplete : BackMainType.BackFromGamePause);
        AudioUtility.PalyMusic();
    }

    void Resume()
    {
        UIAudio.Play(ui => ui.advance);
        Time.Scale = 1;
        Hide();
        AudioUtility.SpecialStopOrRecoverMusic(isStop: false);
    }
}
