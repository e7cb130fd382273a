namespace Swerve.Game.Screens;

/// <summary>The garage's opening screen: the shop, the start page and the vehicle lists, between a top bar and three tabs.</summary>
public sealed partial class MainDialog : UIDialog<MainDialog>
{
    const string ANIM_NAME_IN = "MainPanel_In";
    const int EndlessClosedText = 2001007;
    const float CardDelay = 0.01f;
    const float LoadingSeconds = 0.5f;

    static readonly (int Chapter, int Level) EndlessLevel = (2, 5);
    static readonly (int Chapter, int Level) GiftLevel = (1, 5);

    Wallet _wallet = null!;
    Node _endlessGameLock = null!, _giveVehiclePart = null!, _AdVehiclePart = null!, _btnShopHint = null!, _btnGarageHint = null!;
    Label _textGiftCountDown = null!;
    Node? _postProcess;
    bool isShowEndlessGame;

    static GameManagerEX State => GameManagerEX.Instance;
    static CarManager Cars => CarManager.Instance;

    public override void Init()
    {
        FindPages();
        _wallet = new Wallet(PanelTran["TopPart"]);
        var match = _pages[MatchPage].Part.Node;
        (_endlessGameLock, _giveVehiclePart, _AdVehiclePart) = (match["ButtonEndless/StateLock"], match["GiveVehiclePanel"], match["ADVehiclePanel"]);
        _textGiftCountDown = _giveVehiclePart.Get<Label>("TimePart/TextValue");
        (_btnShopHint, _btnGarageHint) = (_pages[ShopPage].Icon.Node["HintPart"], _pages[GaragePage].Icon.Node["HintPart"]);

        BindButton("TopPart/ButtonOptions", OpenOptions);
        BindButton("BottomPart/ButtonShop", TurnToShop);
        BindButton("BottomPart/ButtonMatch", () => TurnTo(MatchPage));
        BindButton("BottomPart/ButtonGarage", TurnToGarage);
        BindButton($"{PagesPath}/MatchPart/ButtonStart", OpenGame);
        BindButton($"{PagesPath}/MatchPart/ButtonEndless", PressEndless);
        BindButton($"{PagesPath}/MatchPart/GiveVehiclePanel/BtnGo", OpenGift);

        // The game may have been closed while the flag was up, and nobody would choose a page now.
        Preferences.SetInt(PlayerPrefsName.IsBackByGarage, 0);
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        // The garage keeps the pose of the screen before, and a race's way back leaves the selection pose, which holds the vehicle
        // high above the selection's panels and so jams it under the logo here: the menu always shows in its own flight.
        if (GameConfig.CameraState != GarageCameraState.AnimationCamera)
            GarageCameraManager.Request(GarageCameraState.AnimationCamera);
        _postProcess = Node.FindInScene("Post-process Volume");
        Cars.CurUseCarConfig = Cars.GetCarInfo(State.CurUseVehicle);
        AtHide(_wallet.Watch());
        CarDebrisManage.Instance.onAddCarDebris += Instance_onAddCarDebris;
        StartTicking();

        if (Preferences.GetInt(PlayerPrefsName.IsBackByGarage) == 0)
            pageTo(MatchPage);
        ShowMatchPage();
        ShowGarageHint();
        ShowShopHint();
        After(CardDelay, CreateCards);
        HideLoadingAfter(CardDelay + LoadingSeconds).OnComplete(Greet);

        if (PlayerPrefsTools.IsCanSynthesisVehicleTutorial)
            TutorialPlayDialog.Instance.ShowTutorial(2);
        else if (PlayerPrefsTools.IsFirstStartGameTutorial)
            TutorialPlayDialog.Instance.ShowTutorial(4);
        else if (isShowEndlessGame)
            PressEndless();
    }

    public override void Update()
    {
        if (!PlayerPrefsTools.IsVehicleGiftEnd)
            State.GtrGiftTimeCountDown(_textGiftCountDown, isMain: true);
    }

    public override void AfterHide()
    {
        _postProcess.IfAlive()?.IsActive = true;
        isShowEndlessGame = false;
        Preferences.SetInt(PlayerPrefsName.IsBackByGarage, 0);
        CarDebrisManage.Instance.onAddCarDebris -= Instance_onAddCarDebris;
        _garageCards.Clear();
        _shopCards.Clear();
    }

    /// <summary>Shows the menu on its shop page.</summary>
    public void OpenShop()
    {
        Show();
        WhenReady(() =>
        {
            CanvasGroup.SetShown(true);
            TurnToShop();
        });
    }

    /// <summary>Goes on to the level map, whether the menu is showing or not.</summary>
    public void OpenGame()
    {
        Hide();
        if (PlayerPrefsTools.IsFirstStartGameTutorial)
            TutorialPlayDialog.Instance.Hide();
        UIAudio.Play(ui => ui.advance);
        LevelDailog.Instance.Show();
    }

    public void ShowEndlessGame()
    {
        isShowEndlessGame = true;
        Show();
    }

    /// <summary>Makes the panel invisible and click-through while it still counts as shown.</summary>
    public void CloseAlpha() => CanvasGroup.SetShown(false);

    public void ShowShopHint() => _btnShopHint.IsActive = State.isShowShopTipHint;

    /// <summary>Whether an owned vehicle, other than the first, has the fragments for its next star.</summary>
    public bool IsRisingCarTipShow() => Cars.CarConfigSum.carConfigs.Skip(1).Any(car =>
        State.IsOwned(car) && State.GetCarDebrisNum(car.carDebristype) >= State.FragmentGoal(car));

    static bool HasReached((int Chapter, int Level) place) => (State.playerData.lastUnlockChapter, State.playerData.lastUnlockLevel).CompareTo(place) >= 0;

    static void Greet()
    {
        if (!PlayerPrefsTools.IsFirstLoadingToGarage)
            return;
        PlayerPrefsTools.SetIsFirstLoadingToGarage(false);
        UIAudio.Play(ui => ui.voice_LoginGame_1);
    }

    static void OpenOptions()
    {
        UIAudio.Play(ui => ui.pageTurning);
        OptionsDialog.Instance.Show();
    }

    void ShowMatchPage()
    {
        _endlessGameLock.IsActive = !HasReached(EndlessLevel);
        _giveVehiclePart.IsActive = !PlayerPrefsTools.IsVehicleGiftEnd && HasReached(GiftLevel);
        if (_giveVehiclePart.IsActive)
            State.EnsureGiftWait();
        _AdVehiclePart.IsActive = Cars.CurUnlockCarConfig is { } offer && !State.IsOwned(offer);
        if (_AdVehiclePart.IsActive)
            StatManager.instance.Funnel(StatEvent.VehiclePushShowImageNum, StatEvent.VehiclePushShowImagePlayer);
    }

    void ShowGarageHint() => _btnGarageHint.IsActive = ChestDialog.Instance.IsSynthesisNewCarTipShow() || IsRisingCarTipShow();

    void PressEndless()
    {
        isShowEndlessGame = false;
        UIAudio.Play(ui => ui.advance);
        if (_endlessGameLock.IsActive)
            PopupDailog.Instance.ShowMessage(UITools.Text(EndlessClosedText));
        else
            Log.Info("先暂时关闭无尽模式");
    }

    void OpenGift()
    {
        Hide();
        GarageCameraManager.Request(GarageCameraState.GiftCarShowCamera);
        GiveVehiclePanel.Instance.Show();
    }
}
