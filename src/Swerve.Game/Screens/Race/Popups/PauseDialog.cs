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
        UILevelInfoCon.instance.ShowLevelInfoUI(Level, LabelAt($"{Info}/ModePart/Text"));
        ImageAt($"{Info}/ModePart/Icon").Picture = GoalIcons.Of(Level.model);
        var goals = new GoalList(PanelTran[$"{Info}/TargetInfoPart"], Level);
        goals.Write();
        goals.ShowRows();
        if (Level.model == LevelModel.EndlessMode)
            goals.Mark(0, isMet: true);
        else
            goals.ShowRecord(GameManagerEX.Instance.GetLevalData(LevelPassData.Instance.chapterId, Level.levelId), unmet: GameConfig.ColorGrey);
        AudioUtility.SpecialStopOrRecoverMusic(isStop: true);
    }

    static void Quit()
    {
        UIAudio.Play(ui => ui.rollBack);
        GameManager.instance.Abandon();
        CameraController.SetTimeScale(1);
        StatManager.instance.FirstEvent(StatEvent.EveryLevelMidWayExitPlayer);
        StatManager.instance.Event(StatEvent.EveryLevelMidWayExitNum);
        TimerManager.Instance.StopRoutines();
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
