/*
 * Handles the presses on the vehicle screen; the other half of the class fills in what it
 * displays. Most actions hide the screen, request a camera state and open the next dialog, whereas
 * Browse and an unfinished video count stay and redraw. Everything refers to
 * Cars.CurShowCarConfig, so an action that changes the vehicle must do so before ShowInfo and
 * ShowCarInfo run. Gaining a vehicle or a star ends in Celebrate.
 */
using static Swerve.Game.Services.StatEvent;

namespace Swerve.Game.Screens;

/// <summary>One vehicle in detail, with the ways to get it, to raise its stars and to upgrade it.</summary>
public sealed partial class VehicleInfoDialog : UIDialog<VehicleInfoDialog>
{
    public const string ANIM_NAME_IN = "VehicleInfoPanel_In";
    const string Info = "MiddlePart/VehicleInfoPart", Attributes = "MiddlePart/AttributePart", Buttons = $"{Attributes}/ButtonPart";
    const float LoadingSeconds = 1;

    Wallet _wallet = null!;

    static GameManagerEX State => GameManagerEX.Instance;

    static CarManager Cars => CarManager.Instance;

    static CarConfig Car => Cars.CurShowCarConfig;

    /// <summary>
    /// Turns off just the panel's group, without going through Hide, and does nothing while there
    /// is no panel.
    /// </summary>
    public void Closealpha() => PanelGo?.Get<UiGroup>().SetShown(false);

    public override void Init()
    {
        _wallet = new Wallet(PanelTran["TopPart"]);
        Bind("TopPart/ButtonBack", Back);
        Bind($"{Info}/ButtonLeft", () => Browse(Cars.ShowCarByLeft));
        Bind($"{Info}/ButtonRight", () => Browse(Cars.ShowCarByRight));
        Bind($"{Info}/CarButton", ShowFullScreen);
        Bind($"{Buttons}/UnLockVehicle/ButtonGet", Assemble);
        Bind($"{Buttons}/ButtonRisingStar", RaiseStar);
        Bind($"{Buttons}/ButtonUnRisingStar", ShowFragmentsTip);
        Bind($"{Buttons}/ButtonUp", Upgrade);
        Bind($"{Buttons}/ButtonAD", CountVideo);

        // Wraps each action so that the click sound comes first, even when the action hides the
        // screen.
        void Bind(string path, Action action) => BindButton(path, () =>
        {
            UIAudio.Play(ui => ui.advance);
            action();
        });
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        // Ties the wallet's watch to this showing, so it is set up anew each time the screen
        // opens.
        AtHide(_wallet.Watch());
        ShowInfo();
        ShowCarInfo();
        if (PlayerPrefsTools.IsCanSynthesisVehicleTutorial)
            TutorialPlayDialog.Instance.ShowTutorial(3);
        HideLoadingAfter(LoadingSeconds);
    }

    void Back()
    {
        Hide();
        GarageCameraManager.Request(GarageCameraState.AnimationCamera);
        // Browsing may have left another vehicle on show. The one in use is put back before
        // FillShowroom so that the showroom is filled for it.
        Cars.CurShowCarConfig = Cars.GetCarInfo(State.CurUseVehicle);
        Cars.FillShowroom();
        Preferences.SetInt(PlayerPrefsName.IsBackByGarage, 1);
        MainDialog.Instance.Show();
        if (PlayerPrefsTools.IsFirstStartGameTutorial)
            MainDialog.Instance.pageTo(MainDialog.MatchPage);
        else
            MainDialog.Instance.PageToGarage();
    }

    void Browse(Action<CarConfig> showNeighbour)
    {
        // The neighbour is not returned but taken from Car afterwards, so the callback has to
        // change the shown vehicle itself. The camera's kind and the redraw below depend on that.
        showNeighbour(Car);
        // Both camera properties take the new vehicle's kind before the camera state is requested;
        // without a camera manager this step is skipped.
        if (GarageCameraManager.instance is { } camera)
            camera.CameraandProperty = camera.CarProperty = Car.CarProperty;
        GarageCameraManager.Request(GarageCameraState.CarSelectCamera);
        ShowInfo();
        ShowCarInfo();
    }

    void ShowFullScreen()
    {
        Hide();
        GarageCameraManager.Request(GarageCameraState.DragCamera);
        VehicleShowDialog.Instance.Show();
    }

    void Assemble()
    {
        CarDebrisManage.Instance.CompoundCar(Car.carDebristype);
        Celebrate(GetCarOrUpStarDialog.Instance.ShowGetCar);
        // The rest belongs to the assembly tutorial. Its flag is cleared at once, so later
        // assemblies stop here, and the flag for the next tutorial is set.
        if (!PlayerPrefsTools.IsCanSynthesisVehicleTutorial)
            return;
        PlayerPrefsTools.SetIsCanSynthesisVehicleTutorial(false);
        StatManager.instance.Event(BeginGuideCompleteSynthesisVehicle);
        PlayerPrefsTools.SetIsFirstStartGameTutorial(true);
        TutorialPlayDialog.Instance.ShowTutorial(9);
    }

    void RaiseStar()
    {
        Cars.UpgradeCarLevel();
        Celebrate(GetCarOrUpStarDialog.Instance.ShowUpStar);
    }

    void ShowFragmentsTip()
    {
        Hide();
        ResourcesNotEnoughTipdialog.Instance.ShowTip(ResourcesNotEnoughTipType.vehiclePieceNotEnugh);
        ResourcesNotEnoughTipdialog.Instance.Openalpha();
    }

    void Upgrade()
    {
        GarageCameraManager.Request(GarageCameraState.AnimationCamera);
        UIUpGradeDialog.Instance.DialogJudgeShow(UIUpGradeDialogBackType.backVehicleInfo);
        Hide();
        TutorialPlayDialog.Instance.FirstUpgradeOpen();
    }

    // Every press counts as a view; no video plays.
    void CountVideo()
    {
        StatManager.instance.Funnel(VehiclePushGarageClickNum, VehiclePushGarageClickPlayer);
        // Counted before VideosLeft is read, so the last press completes the offer. With 5 needed,
        // the fourth press leaves 1 and only updates the tip, while the fifth leaves 0 and goes on
        // to buy the vehicle.
        PlayerPrefsTools.AddVideoCarTime(Car);
        if (VideosLeft > 0)
        {
            ShowVideosLeft();
            return;
        }
        State.Buy(Car);
        Celebrate(GetCarOrUpStarDialog.Instance.ShowVideoGetCar);
    }

    /// <summary>
    /// Callers change the vehicle's state first and pass the result dialog's method, which runs
    /// only after this screen is hidden and the camera requested.
    /// </summary>
    void Celebrate(Action show)
    {
        Hide();
        GarageCameraManager.Request(GarageCameraState.GetNewCarCamera);
        show();
    }
}
