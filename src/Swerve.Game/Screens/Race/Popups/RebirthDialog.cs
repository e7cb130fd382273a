/*
 * Runs the offer as a ten-second countdown with three ways out. A reward leads to Grant, which
 * revives the player or adds time; a press on the close button or an expired countdown leads to
 * EndRace. GetReward only raises a flag, and Update acts on it once no ad or transition is in the
 * way. Whether this is a wreck or a time-out is read from the player's health each time, not
 * stored.
 */
using static Swerve.Game.Services.StatEvent;

namespace Swerve.Game.Screens;

/// <summary>Offers a video for a second chance: more time after a time-out, a new life after a wreck, each once in a race.</summary>
public sealed class RebirthDialog : UIDialog<RebirthDialog>
{
    public const string ANIM_NAME_IN = "RebirthPopup_In", ANIM_NAME_OUT = "RebirthPopup_Out";
    const string Info = "MiddlePart/GameInfoPart", Timer = $"{Info}/TimePart";
    const float OfferSeconds = 10, HurrySeconds = 4;
    const int FramesUntilDecline = 100;

    static readonly (int Title, int Message, int Video) TimeOutTexts = (2022001, 2022002, 2022003), WreckTexts = (9030100, 9030101, 9030102);
    static readonly (Color Ring, float Glow) Calm = (Color.Hex(0xA538F9), 141 / 255f), Hurried = (Color.Hex(0xFF3640), 161 / 255f);

    Button _btnClose = null!;
    float _countdown;
    int _frames;
    bool _isRewarded;

    static PlayerCarController Player => PlayerCarController.instance;

    static bool IsWreck => Player.health <= 0;

    static string Label => StatManager.CurLevelLabel;

    /// <summary>The reward arrives while the video still covers the screen, so the race goes on only once it has closed.</summary>
    public void GetReward()
    {
        // A reward that comes after the dialog has closed is dropped, because the race has already
        // been decided.
        if (!IsVisble)
            return;
        _isRewarded = true;
        Report(EveryLevelClickWatchTimeNum, EveryLevelClickWatchTimePlayerNum);
    }

    public override void Init()
    {
        _btnClose = BindButton("BottomPart/ButtonPart/ButtonNO", Decline);
        BindButton("BottomPart/ButtonPart/ButtonAD", () => ExampleRewardAd.Request(RewardReceiver.Revive));
    }

    protected override string EntryClip => ANIM_NAME_IN;

    protected override string ExitClip => ANIM_NAME_OUT;

    public override void AfterShow()
    {
        // The same dialog can be shown again in a race, so the countdown, frame count and reward
        // flag all start afresh.
        base.AfterShow();
        (_countdown, _frames, _isRewarded, _btnClose.Node.IsActive) = (OfferSeconds, 0, false, false);
        var texts = IsWreck ? WreckTexts : TimeOutTexts;
        LabelAt($"{Info}/TextTiele").Text = UITools.Text(texts.Title);
        LabelAt($"{Info}/TextPrompt").Text = UITools.Text(texts.Message);
        LabelAt("BottomPart/ButtonPart/ButtonAD/Text").Text = UITools.Text(texts.Video);
        (PanelTran[$"{Info}/RewardRepair"].IsActive, PanelTran[$"{Info}/RewardTime"].IsActive) = (IsWreck, !IsWreck);
        ShowCountdown();
        StartTicking();
        AudioUtility.SpecialStopOrRecoverMusic(isStop: true);
        UIAudio.Play(ui => ui.Voice_Resurrect);
        Report(EveryLevelAddTimeShowNum, EveryLevelAddTimePlayerNum);
    }

    public override void Update()
    {
        // Counted before the early return below, so frames spent behind an ad count too. The close
        // button stays hidden for 100 frames and appears on the 101st.
        _btnClose.Node.IsActive = ++_frames > FramesUntilDecline;
        // While this holds, the countdown stands still and neither outcome can happen.
        if (Example.instance.IsBusy || GameConfig.IsGameInOrOut)
            return;
        _countdown -= Time.RealDelta;
        ShowCountdown();
        // Tested before the countdown, so a reward still wins when the time runs out in the same
        // frame.
        if (_isRewarded)
            Grant();
        else if (_countdown <= 0)
            EndRace();
    }

    static void Report(StatEvent each, StatEvent first)
    {
        StatManager.instance.Event(each, Label);
        StatManager.instance.FirstEvent(first, Label);
    }

    void ShowCountdown()
    {
        var (ring, (color, glow)) = (ImageAt($"{Timer}/UIPart"), _countdown < HurrySeconds ? Hurried : Calm);
        (ring.FillAmount, ring.Color) = (_countdown / OfferSeconds, color);
        ImageAt($"{Timer}/BottomPart/UIPart").Color = color.WithAlpha(glow);
        // Halves round up and overshoot stops at zero: 3.5 shows 4, 0.4 shows 0, and -0.02 shows
        // 0.
        LabelAt($"{Timer}/TextValue").Text = StringTable.ToString((int)MathF.Round(MathF.Max(0, _countdown), MidpointRounding.AwayFromZero));
    }

    void Decline()
    {
        Report(EveryLevelClickTImeNoNum, EveryLevelFirstClickTImeNoNum);
        EndRace();
    }

    void EndRace()
    {
        Close();
        // The player is killed on a time-out as well, where health may still be above zero.
        Player.Kill();
        GameManager.instance.GameOver();
        GameManager.instance.cameraController.FailShowFailEndCam();
    }

    void Grant()
    {
        UIAudio.Play(ui => ui.advance);
        Close();
        // Health must be read before Revive or AddTime changes the player. Each branch clears only
        // its own flag, so using one kind of chance leaves the other on offer.
        if (IsWreck)
        {
            GamePlayDialog.Instance.isCheckCanWatchCashToRebirth = false;
            Player.Revive();
        }
        else
        {
            GamePlayDialog.Instance.isCheckCanWatchTimeToRebirth = false;
            Player.AddTime();
        }
        StatManager.instance.FirstEvent(EveryLevelTimeWatchVideoNum, Label);
        StatManager.instance.FirstEvent(EveryLevelFirstTimeWatchVideoNum, Label);
    }

    void Close()
    {
        Hide();
        AudioUtility.SpecialStopOrRecoverMusic(isStop: false);
    }
}
