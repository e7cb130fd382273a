namespace Swerve.Game.Screens;

/// <summary>Closes the first race, won or lost, and sends the player to the garage with the fragments of a first car.</summary>
public sealed class PrefaceDialog : UIDialog<PrefaceDialog>
{
    const int TutorialRewardRow = 0;

    public void OnCompeleteTutorial()
    {
        StatManager.instance.Event(StatEvent.CompleteBeginGuideLevel);
        PlayerPrefsTools.SetIsFirstTutorial(false);
        foreach (var reward in CarDebrisManage.Instance.GetDebrisConfig(TutorialRewardRow).carDebrisInts)
            CarDebrisManage.Instance.Grant(reward);
        CarManager.Instance.CurUseCarConfig = CarManager.Instance.CarConfigSum.tutorialCarConfig;
        PlayerPrefsTools.SetIsCanSynthesisVehicleTutorial(true);
        StatManager.instance.Event(StatEvent.CompleteBeginGuideLevelOnclickBtn);
        GameManagerEX.Instance.BackMain(BackMainType.BackMainNormal);
    }
}
