namespace Swerve.Game.Screens;

/// <summary>Keeps the first race's road empty and its car deaf until the guide hands the car over.</summary>
public sealed class NewbieGuideMnager
{
    public event Action? onTutorialComplete;

    public static NewbieGuideMnager instance => PerRun.Single<NewbieGuideMnager>();

    public void Init()
    {
        if (!PlayerPrefsTools.IsFirstTutorial)
            return;
        PlayerCarController.instance.checkCanTurn = _ => TutorialPlayDialog.Instance.isCanFreeTurn;
        GameManager.instance.carSpawner.checkCanSpawn = _ => false;

        // The item spawner reads its predicate the other way round: true holds the items back.
        GameManager.instance.propSpawner.checkCanSpawn = _ => true;
    }

    public void TutorialComplete() => onTutorialComplete?.Invoke();
}
