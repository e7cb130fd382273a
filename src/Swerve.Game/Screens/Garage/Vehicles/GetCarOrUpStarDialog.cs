/*
 * Celebrates CarManager's CurShowCarConfig with a fanfare, texts and a star animation, so that
 * vehicle must be set before any of the public Show methods is called. They all reach Present,
 * which shows the panel and writes the texts, while AfterShow changes the music and times the
 * star. AfterHide brings the garage music back. Go then opens the selection or the info dialog,
 * depending on isBackVehicleSelect.
 */
namespace Swerve.Game.Screens;

/// <summary>Celebrates the shown vehicle: newly won, or one star higher.</summary>
public sealed class GetCarOrUpStarDialog : UIDialog<GetCarOrUpStarDialog>
{
    public const string ANIM_NAME_IN = "GetCar&RisingStarPanel_In";

    /// <summary>When the camera's reveal has come to rest.</summary>
    public const float RevealSeconds = 2.4f;

    const string ANIM_NAME_StarUp = "VehicleStar_Up";
    const string Goals = "MiddlePart/ResultPart/TargetInfoPart";
    /// <summary>
    /// The first two each start a run of three ids: 2017001 is the headline for a new vehicle,
    /// 2017002 its tip and 2017003 the title that takes the vehicle's name.
    /// </summary>
    const int NewVehicleTexts = 2017001, StarUpTexts = 2018001, PowerLimitText = 2018005, LevelLimitText = 2018006;
    /// <summary>
    /// The star starts 0.3 seconds after the reveal has come to rest at 2.4.
    /// </summary>
    const float StarSeconds = 2.7f, MusicFadeSeconds = 1;

    static CarManager Cars => CarManager.Instance;

    public void ShowGetCar() => Present(NewVehicleTexts, ui => ui.voice_GetNewCar);

    /// <summary>
    /// Clears the flag so that Go leads to the info dialog, even if the player came from the
    /// selection earlier.
    /// </summary>
    public void ShowVideoGetCar()
    {
        VehicleSeletDialog.Instance.isBackVehicleSelect = false;
        ShowGetCar();
    }

    public void ShowUpStar() => Present(StarUpTexts, ui => ui.voice_RisingStar);

    public override void Init() => BindButton("BottonPart/ButtonNext", Go);

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        MainDialog.Instance.Hide();
        AudioUtility.PlayMusic(AudioManager.instance?.audioConfig.getCarOrUpCarBGM, MusicFadeSeconds);
        var (car, stars) = (Cars.CurShowCarConfig, new VehicleStars(PanelTran["TopPart/StarPart"]));
        stars.Rebuild(car);
        // Cue and the delayed Play must name the same star, the one of the vehicle's present
        // level.
        stars.Cue(car.baseStat.carLevel, ANIM_NAME_StarUp);
        After(StarSeconds, () => stars.Play(car.baseStat.carLevel, ANIM_NAME_StarUp));
    }

    public override void AfterHide() => AudioUtility.PlayMusic(AudioManager.instance?.audioConfig.bgmGarage, MusicFadeSeconds);

    /// <param name="firstText">The headline's id; the tip line and the title follow it.</param>
    void Present(int firstText, Func<UIAudio, SoundClip?> fanfare) => WhenReady(() =>
    {
        Show();
        // The voice is the game's, not the screen's: it comes also when the screen has been left before then.
        if (AudioManager.instance?.uiAudio is { } library)
            library.PlayUIVoice(fanfare(library), RevealSeconds);
        LabelAt("TopPart/RisingStarPart/RisingStarPart/TextTiele").Text = UITools.Text(firstText);
        LabelAt("TopPart/RisingStarPart/TextTiele").Text = UITools.Text(firstText + 1);
        LabelAt("TopPart/RisingStarPart/TextTiele/Text").Text = UITools.Text(firstText + 2, Cars.CurShowCarConfig.CarName);
        // Only a star gained shows the goals; the two prompts below are filled in either case.
        PanelTran[Goals].IsActive = firstText == StarUpTexts;
        LabelAt($"{Goals}/Prompt1/Text").Text = UITools.Text(PowerLimitText, Cars.NextForce());
        LabelAt($"{Goals}/Prompt2/Text").Text = UITools.Text(LevelLimitText, Cars.UnlockCarProLevel());
    });

    void Go()
    {
        Hide();
        UIAudio.Play(ui => ui.advance);
        // Returning here skips tutorials 14 and 10, which are asked for only on the way to the
        // info dialog.
        if (VehicleSeletDialog.Instance.isBackVehicleSelect)
        {
            VehicleSeletDialog.Instance.Show();
            GarageCameraManager.Request(GarageCameraState.CarSelectCamera);
            return;
        }
        TutorialPlayDialog.Instance.ShowTutorial(14);
        VehicleInfoDialog.Instance.Show();
        GarageCameraManager.Request(GarageCameraState.CarInfoCamera);
        if (PlayerPrefsTools.IsFirstStartGameTutorial)
            TutorialPlayDialog.Instance.ShowTutorial(10);
    }
}
