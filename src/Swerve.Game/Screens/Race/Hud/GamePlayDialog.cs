/*
 * Ties the race's events to what the player sees and hears during it. Init builds the clock and
 * the strip, and RegistedEvents, which needs both the strip and a running race, subscribes them
 * and the handlers here. AfterShow resets the panel, lays out the goal and starts the ticking that
 * drives Update. From then on overtakes and passed segments arrive as events, and both can end in
 * ShowBonusTime.
 */
namespace Swerve.Game.Screens;

/// <summary>The race's display. It also pays an endless race's bonus time, lays every checkpoint after the first, and says which revives are left.</summary>
public sealed partial class GamePlayDialog : UIDialog<GamePlayDialog>
{
    public const string ANIM_NAME_IN = "GamePanel_In", BonusTimeClip = "ShowTipsSegmentTime";
    const float ExplanationSeconds = 3;

    public bool isCheckCanWatchTimeToRebirth = true, isCheckCanWatchCashToRebirth = true;

    Button _btnPause = null!;
    RaceClock _clock = null!;
    ProgressStrip _strip = null!;

    static GameManager Race => GameManager.instance;

    static PlayerCarController Player => PlayerCarController.instance;

    static Level Level => Race.level;

    UIFollowPlayer Gauges => PanelTran.FindBelow<UIFollowPlayer>()!;

    ComboTip OvertakeTip => PanelTran.Get<ComboTip>("ShowTipOvertake");

    /// <summary>Listens to a new race. Its objects end with its scene, and the subscriptions with them.</summary>
    public void RegistedEvents()
    {
        // The cash revive is renewed here, once for each race that is registered; the revive for
        // time is renewed in AfterShow, at each showing.
        isCheckCanWatchCashToRebirth = true;
        Race.propSpawner.onSpawnCheckPoint += _strip.AddCheckpoint;
        Race.carSpawner.onCarplace += _strip.AddRival;
        Race.onPassSegment += OnPassSegment;
        Player.onOvertake += OnOvertake;
        Player.onDamage += OvertakeTip.Drop;
        Gauges.RegisteEvent();
    }

    /// <summary>
    /// Does nothing while there is no panel or no gauges on it, so a trigger in the race may call
    /// it at such a time.
    /// </summary>
    public void BossUIDisplay() => PanelGo?.FindBelow<UIFollowPlayer>()?.Instaance_on();

    public void CarForBoatTips() => PanelGo?.FindBelow<UIFollowPlayer>()?.Instaance_CarforboatTips();

    public void ShowCheckNum() => _strip.ShowDistanceToNextSegment();

    public override void Init()
    {
        _btnPause = BindButton("TopPart/ButtonPause", Pause);
        _clock = new RaceClock(PanelTran["TopPart/TimePart"]);
        _strip = new ProgressStrip(PanelTran["MiddlePart/ProgressPart/UIBottom"]);
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        isCheckCanWatchTimeToRebirth = true;
        StartTicking();
        OvertakeTip.Node.IsActive = PanelTran["ShowTipSegmentTime"].IsActive = false;
        LayOutGoal();
        // Draws the first values at once instead of waiting for a tick. It must follow LayOutGoal,
        // which sets the goal that Update reads.
        Update();
        if (Level.levelType == LevelType.Boss)
            UIAudio.Play(ui => ui.Voice_GameOn);

        // ShowTutorial also reports whether it has something to show. If so, the pause button
        // stays away for the three seconds of the explanation.
        _btnPause.Node.IsActive = !TutorialPlayDialog.Instance.ShowTutorial();
        if (!_btnPause.Node.IsActive)
            After(ExplanationSeconds, () => _btnPause.Node.IsActive = true);
    }

    public override void AfterHide() => _strip.Clear();

    static void Pause()
    {
        // A race that is lost or about to be lost cannot be paused, so the pause does not stop
        // time in the middle of its ending.
        if (Player.health <= 0 || GameManager.instance.gameState is GameState.PreGameOver or GameState.GameOver)
            return;
        PauseDialog.Instance.Show();
        Time.Scale = 0;
    }

    void OnOvertake(bool isPerfect, int combo)
    {
        // While the display is hidden an overtake earns no bonus time, is not counted in the
        // statistics and shows no tip.
        if (!IsVisble)
            return;
        if (Level.model == LevelModel.EndlessMode)
        {
            Race.AddEndlessModeTime(Race.globalConfig.endlessModeOvertakeAddTime);
            ShowBonusTime(Race.globalConfig.endlessModeOvertakeAddTime);
        }
        StatManager.instance.Event(StatEvent.EveryLevelOverTakeNum, RaceStart.LevelLabel);
        OvertakeTip.Show(combo);
    }

    void OnPassSegment(int passIndex)
    {
        var segments = Level.levelSegments;
        UIAudio.Play(ui => passIndex < segments.Length - 2 ? ui.voice_RoadRace_1 : ui.voice_RoadRace_2);
        // With four segments, indexes 0 and 1 get the first voice and 2 and 3 the second. Indexes
        // 0 to 2 announce their time, while the last segment ends the race and has none to
        // announce.
        if (passIndex < segments.Length - 1)
            ShowBonusTime(segments[passIndex].time);
    }

    void ShowBonusTime(float seconds)
    {
        var tip = PanelTran["ShowTipSegmentTime"];
        // The invariant format keeps the decimal point on devices whose language writes a comma,
        // so 2.5 reads "+2.5S".
        tip.Get<Label>("Content/Icon/BottomPart/TextValue").Text = FormattableString.Invariant($"+{seconds}S");
        tip.IsActive = true;
        tip.Get<ClipPlayer>().Play(BonusTimeClip);
    }
}
