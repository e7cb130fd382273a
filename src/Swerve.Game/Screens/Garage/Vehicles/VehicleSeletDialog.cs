/*
 * Runs the selection screen from opening to the start of the race; the other half of the class
 * makes the cards and describes the vehicle. AfterShow reads the race's level, settles its mode
 * and vehicle kind, and then starts the card loading that depends on them. A start goes through
 * StarGame, which plays the fuel animation before the race begins, or through a video reward,
 * which skips it. With too little power the start may first lead to the upgrade prompt. Back
 * returns to the menu that fits the mode.
 */
using static Swerve.Game.Services.StatEvent;

namespace Swerve.Game.Screens;

/// <summary>The last screen before a race: the choice of vehicle, its power against the level's, and the start.</summary>
public sealed partial class VehicleSeletDialog : UIDialog<VehicleSeletDialog>
{
    public const string ANIM_NAME_IN = "VehicleSeletPane_In", ANIM_NAME_USEOIL = "MinusPart_In";
    public const float StartSeconds = 1.3f;
    const string Buttons = "MiddlePart/ButtonPart";
    const float LoadingSeconds = 1;

    public bool isBackVehicleSelect;

    Wallet _wallet = null!;
    Button _btnStart = null!, _btnStartWarn = null!, _btnStartAd = null!, _btnUpdata = null!;
    Graphic _imagUIBack = null!;
    bool _isEndlessMode;

    /// <summary>The kind of vehicle that the level needs.</summary>
    public int LevelProperty { get; set; }

    static GameManagerEX State => GameManagerEX.Instance;

    static CarManager Cars => CarManager.Instance;

    static StatManager Stats => StatManager.instance;

    /// <summary>
    /// Any environment other than sea and air counts as land.
    /// </summary>
    public static int KindFor(Level level) => level.enviorment switch { LevelEnviorment.Sea => CarConfig.Sea, LevelEnviorment.Air => CarConfig.Air, _ => CarConfig.Land };

    /// <summary>Leaves for the upgrade screen with the vehicle in use.</summary>
    public void OpenUpgrades(UIUpGradeDialogBackType backType)
    {
        Hide();
        UIAudio.Play(ui => ui.advance);
        Cars.CurShowCarConfig = Cars.GetCarInfo(State.CurUseVehicle);
        GarageCameraManager.Request(GarageCameraState.AnimationCamera);
        UIUpGradeDialog.Instance.DialogJudgeShow(backType);
    }

    public void SetEndlessMode() => Show(true, 0);

    /// <summary>A watched video starts the race without fuel.</summary>
    public void GetReward()
    {
        // A reward that arrives when this screen is no longer visible is ignored, so it cannot
        // start a race from elsewhere.
        if (!IsVisble)
            return;
        // Click and finish are both reported here, once the reward has arrived; the press on the
        // video button only requests the ad.
        Stats.Funnel(ClickStartVideoCount, ClickStartVideoNum);
        Stats.Funnel(FinshClickStartVideoCount, FinshClickStartVideoNum);
        UIAudio.Play(ui => ui.gameStartEngine, cross: true);
        RaceStart.Go();
    }

    public override void Init()
    {
        _wallet = new Wallet(PanelTran["TopPart"]);
        _imagUIBack = PanelTran.Get<Graphic>("UIBlack");
        _btnStart = BindButton($"{Buttons}/ButtonStart", PressStart);
        _btnStartWarn = BindButton($"{Buttons}/ButtonStartWarn", PressWarnedStart);
        _btnStartAd = BindButton($"{Buttons}/ButtonAD", () => ExampleRewardAd.Request(RewardReceiver.FreeStart));
        _btnUpdata = BindButton($"{Buttons}/ButtonUp", () => OpenUpgrades(UIUpGradeDialogBackType.backVehicleSelect));
        BindButton("TopPart/ButtonOptions", Back);
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        (_imagUIBack.IsHitTarget, isBackVehicleSelect, PanelTran["TopPart/MinusPart"].IsActive) = (false, false, false);
        _isEndlessMode = RaceStart.Level.model == LevelModel.EndlessMode;
        // The mode and the kind must be set before CreatCarCard, which filters by the kind and
        // runs straight away up to its first wait.
        LevelProperty = KindFor(RaceStart.Level);
        AtHide(_wallet.Watch());
        ClearAttributeBars();

        // SuitableVehicle reads this without a null check, so it is resolved from the stored id
        // before the cards are made.
        Cars.CurUseCarConfig = Cars.GetCarInfo(State.CurUseVehicle);
        // Not awaited: the loading delay, the camera and the tutorial below go ahead while cards
        // are still being spawned.
        CreatCarCard().Forget();
        HideLoadingAfter(LoadingSeconds);
        After(LoadingSeconds, () => GarageCameraManager.Request(GarageCameraState.CarSelectCamera));
        if (TutorialEntry() is { } entry)
            TutorialPlayDialog.Instance.ShowTutorial(entry);
        Stats.FirstEvent(EveryLevelChooseLevelStartNum, RaceStart.LevelLabel);
    }

    /// <summary>
    /// Otherwise the next showing would add its cards behind the old ones, and Refresh or the
    /// scroll could pick a card from the earlier showing.
    /// </summary>
    public override void AfterHide() => _caritems.Clear();

    /// <summary>
    /// The first match wins, so a running first-start tutorial hides the later ones. Boss steps 1,
    /// 2 and 3 open 22, 24 and 26, and any other value opens none.
    /// </summary>
    static int? TutorialEntry() =>
        PlayerPrefsTools.IsFirstStartGameTutorial ? 5
        : PlayerPrefsTools.IsAgainMeetJapanTeamTutorial ? 16
        : PlayerPrefsTools.PrepareBossLevelTutorial switch { 1 => 22, 2 => 24, 3 => 26, _ => null };

    void PressStart()
    {
        StarGame();
        Loading.TutorialPanel();
    }

    void PressWarnedStart()
    {
        // Once the player has silenced the prompt, a weak vehicle starts directly. Otherwise this
        // screen stays open beneath the prompt and nothing is started yet.
        if (VehicleUpgradePromptDialog.IsSilenced)
        {
            StarGame();
            return;
        }
        UIAudio.Play(ui => ui.advance);
        VehicleUpgradePromptDialog.Instance.Show();
    }

    void StarGame()
    {
        Stats.FirstEvent(EveryLevelFirstClickStartNum, RaceStart.LevelLabel);
        UIAudio.Play(ui => ui.gameStartEngine, cross: true);
        // The cover takes the touches during the delay, so a second press cannot schedule another
        // start. AfterShow releases it at the next showing.
        _imagUIBack.IsHitTarget = true;
        var minus = PanelTran["TopPart/MinusPart"];
        minus.IsActive = true;
        minus.Get<ClipPlayer>().Play(ANIM_NAME_USEOIL);
        // Fuel is spent only when the delay is over, which gives the animation 1.3 seconds to
        // play.
        After(StartSeconds, RaceStart.SpendFuelAndGo);
    }

    void Back()
    {
        UIAudio.Play(ui => ui.rollBack);
        Hide();
        // Endless races are entered from the main screen and not from a level dialog, so each mode
        // has its own way back, and only the level route reports the event.
        if (_isEndlessMode)
        {
            MainDialog.Instance.Show();
            EndlessTaskExplainDialog.Instance.Show();
        }
        else
        {
            LevelDailog.Instance.Show();
            Stats.FirstEvent(EveryLevelFirstCLickBackNum, RaceStart.LevelLabel);
            TaskExplainDialog.Instance.Show();
        }
        GarageCameraManager.Request(GarageCameraState.AnimationCamera);
    }
}
