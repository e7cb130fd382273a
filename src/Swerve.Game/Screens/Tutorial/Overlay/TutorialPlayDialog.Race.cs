using static Swerve.Game.Services.StatEvent;

namespace Swerve.Game.Screens;

// The steps that run in a race: the welcome to the very first one, and the first go at a new kind of level.
public sealed partial class TutorialPlayDialog
{
    const int WelcomeLine = 3002001;
    const float WelcomeSeconds = 2, GreetingSeconds = 1.2f, CarStopsSeconds = 2.5f;
    const float HushedPitch = 0.01f;

    static readonly Dictionary<(int Chapter, int NewestLevel, int RaceLevel), StatEvent?> ExplainCases = new()
    {
        [(1, 2, 2)] = BeginGuideExplainItem_FractionRace,
        [(1, 4, 4)] = BeginGuideExplainItem_CheckRace,
        [(2, 1, 7)] = BeginGuideExplainItem_OvertakeRace,
        [(2, 3, 9)] = BeginGuideExplainItem_StageRace,
        [(4, 1, 27)] = null,
        [(5, 1, 37)] = null,
        [(6, 1, 52)] = null,
        [(7, 1, 67)] = null,
    };

    public float turnDirection;

    /// <summary>The first race's car has been handed to the player.</summary>
    public bool isCanFreeTurn;

    /// <summary>While false, every overtake of the first race counts as perfect.</summary>
    public bool isCompleteOvertake;

    ComboTip OvertakeTip => PanelTran.Get<ComboTip>("ShowTipOvertake");

    /// <summary>Whether the race that is starting is the first go at a level that comes with an explanation.</summary>
    public bool ShowTutorial()
    {
        var (race, player) = (GameManager.instance, State.playerData);
        if (race.level.model == LevelModel.EndlessMode || !PlayerPrefsTools.IsFirstShowLevelTutorial
            || !ExplainCases.TryGetValue((player.lastUnlockChapter, player.lastUnlockLevel, race.level.levelIndex), out var report))
            return false;
        Tween.After(LongPause, () => WhenReady(() => Explain(report))).On(race.Node);
        return true;
    }

    // The loading screen does the explaining, so this closes as it opens.
    void Explain(StatEvent? report)
    {
        const string Engines = nameof(AudioUtility.AudioGroups.OtherCar);
        AudioUtility.SetAuidoMixerPitch(Engines, HushedPitch);
        Show(isLast: true, 0);
        Hide();

        // A popup may have stopped the race in this very frame, and then it is the popup's to resume.
        if (Time.Scale > 0)
        {
            AudioUtility.SpecialStopOrRecoverMusic(isStop: false);
            Time.Scale = 1;
        }
        AudioUtility.SetAuidoMixerPitch(Engines, 1);
        if (report is { } explained)
            StatManager.instance.Event(explained);
    }

    void Welcome()
    {
        var car = PlayerCarController.instance;
        car.PlayCarIsKinematic(true, CarStopsSeconds);
        OpenStep();
        turnDirection = 0;
        car.onOvertake += Instance_onOvertake;
        car.onDamage += Instance_onDamage;
        AtHide(() =>
        {
            car.onOvertake -= Instance_onOvertake;
            car.onDamage -= Instance_onDamage;
        });
        Later(WelcomeSeconds, () =>
        {
            UIAudio.Play(ui => ui.voice_Teaching_Hi);
            DelayAfter(GreetingSeconds, () => UIAudio.Play(ui => ui.voice_Teaching_Welcome));
            Say(WelcomeLine, TutorialState.stageCompleteSpeakTwoAfter, onClickable: GameManager.instance.BeginnerGuidance_Finger);
        });
    }

    void HandOverTheCar()
    {
        HideDialogueLayer();
        PlayerCarController.instance.PlayCarIsKinematic(false, 0);
        Later(LongPause, () =>
        {
            ReleaseInput();
            UIAudio.Play(ui => ui.Voice_Teaching_GO);
            StatManager.instance.Event(CompleteBeginGuideHandle);
            isCanFreeTurn = true;
            NewbieGuideMnager.instance.TutorialComplete();
            GameManager.instance.AnimatronBeginnerGuidance(Hint("LeftArea"), Hint("RightArea"), Hint("OnArea"));
        });

        ClipPlayer Hint(string name) => PanelTran.Get<ClipPlayer>(name);
    }

    void Instance_onOvertake(bool isPerfect, int combo) => OvertakeTip.Show(combo);

    void Instance_onDamage() => OvertakeTip.Drop();
}
