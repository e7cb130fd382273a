/*
 * Shows how long a gift vehicle still takes and lets videos shorten the wait. Update writes the
 * countdown until the gift has ended. The video button asks ExampleRewardAd with GiftVehicle as
 * receiver; GetReward then lowers the shared count of videos left, and ShowInfo stores the number
 * watched in the preferences.
 */
namespace Swerve.Game.Screens;

/// <summary>The gift vehicle with the time until it arrives, which videos shorten.</summary>
public sealed class GiveVehiclePanel : UIDialog<GiveVehiclePanel>
{
    const string ANIM_NAME_IN = "GiveVehiclePanel_In";
    const int VideoText = 2030003;
    const int HoursPerVideo = 6;
    const float OpeningSeconds = 1;

    Button _btnBack = null!, _btnWatchAd = null!;
    Label _textRemainTimeTips = null!;

    protected override string EntryClip => ANIM_NAME_IN;

    static GameManagerEX State => GameManagerEX.Instance;

    public override void Init()
    {
        _btnBack = BindButton("TopPart/ButtonBack", Leave);
        _btnWatchAd = BindButton("MiddlePart/ButtonAD", RequestVideo);
        _textRemainTimeTips = LabelAt("MiddlePart/RemainTimePart/TextTips");
    }

    public override void AfterShow()
    {
        base.AfterShow();
        LabelAt("MiddlePart/ButtonAD/Text").Text = UITools.Text(VideoText, HoursPerVideo);
        StartTicking();
        // Locked for the same second that the loading cover is given, so that nobody leaves before
        // the delayed camera request below.
        _btnBack.IsInteractable = false;
        HideLoadingAfter(OpeningSeconds);
        // Ends with the showing: a gift that arrives in the first second has the new-vehicle screen's camera, which this must not undo.
        After(OpeningSeconds, () =>
        {
            _btnBack.IsInteractable = true;
            GarageCameraManager.Request(GarageCameraState.GiftCarShowCamera);
        });

        // With no videos left the button is gone, and the showing is not counted as an offer.
        _btnWatchAd.Node.IsActive = State.NowVideoCarGiftTime > 0;
        if (_btnWatchAd.Node.IsActive)
            StatManager.instance.Funnel(StatEvent.ShowCutCarVideoTimeNum, StatEvent.ShowCutCarVideoTimePlayer);
    }

    public override void Update()
    {
        if (!PlayerPrefsTools.IsVehicleGiftEnd)
            State.GtrGiftTimeCountDown(_textRemainTimeTips, isMain: false);
    }

    /// <summary>The video was watched.</summary>
    public void GetReward()
    {
        // Must come before ShowInfo, which works out the watched videos from this count.
        State.NowVideoCarGiftTime--;
        ShowInfo();
        StatManager.instance.Funnel(StatEvent.FinishCutCarVideoTimeNum, StatEvent.FinishCutCarVideoTimePlayer);
    }

    /// <summary>Takes the videos that were watched off the wait.</summary>
    public void ShowInfo()
    {
        var left = State.NowVideoCarGiftTime;
        // The full count left stores 0, one fewer stores 1, and none left stores GiftVideos. A
        // count outside that range leaves the stored number as it was.
        if (left is >= 0 and <= GameManagerEX.GiftVideos)
            PlayerPrefsTools.VideoCarCutTimeNum = GameManagerEX.GiftVideos - left;
        // The button is touched only while the panel is up; the next AfterShow sets it anyway.
        if (left == 0 && IsVisble)
            _btnWatchAd.Node.IsActive = false;
    }

    static void RequestVideo()
    {
        StatManager.instance.Funnel(StatEvent.CliclCutCarVideoTimeNum, StatEvent.ClickCutCarVideoTimePlayer);
        ExampleRewardAd.Request(RewardReceiver.GiftVehicle);
    }

    void Leave()
    {
        UIAudio.Play(ui => ui.rollBack);
        Hide();
        MainDialog.Instance.Show();
        GarageCameraManager.Request(GarageCameraState.AnimationCamera);
    }
}
