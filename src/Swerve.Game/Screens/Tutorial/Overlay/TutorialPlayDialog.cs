/*
 * Runs the tutorial as a small state machine. ShowTutorial turns a screen's number into a step,
 * which OpenStep starts by showing the overlay, dropping old timers and fingers, and blocking
 * input. Say shows a line and, once it can be tapped, stores in tutorialState what the tap will
 * mean; OnBtnClick then lets Advance act on that state. A step usually ends with PointAfter, which
 * raises a finger and gives the input back to the real button below. Timers made by Later belong
 * to the current step and die when the next one begins.
 */
using static Swerve.Game.Screens.TutorialState;

namespace Swerve.Game.Screens;

/// <summary>
/// The overlay above every other dialog that leads a new player: lines to tap away, fingers on the button to press next, and coin gifts.
/// From the start of a step until its finger is up, the full-screen button keeps all input from the screen below.
/// </summary>
public sealed partial class TutorialPlayDialog : UIDialog<TutorialPlayDialog>
{
    public const string LineInClip = "DialoguePopup_In", LineOutClip = "DialoguePopup_Out";
    public const string ShortPressClip = "GuideItem__ShortPress", LongPressClip = "GuideItem__LongPress";

    const int SpeakerText = 3001001;
    const float _animTime_Discourse_IN = 0.5f;
    const float ShortPause = 0.5f, LongPause = 1;

    /// <summary>
    /// What the next tap means to Advance, and which reward Receive is paying out. BeginStep resets
    /// it to normal, but AfterHide leaves it alone, and ShowTutorial(3) depends on that.
    /// </summary>
    public TutorialState tutorialState;
    public bool isCanClickDiscourse;

    ClipPlayer _animShowDiscourse = null!;
    Button _clickBtn = null!;

    /// <summary>
    /// Does not carry the id that Later adds, so BeginStep's KillAll(this) does not reach this
    /// timer.
    /// </summary>
    public void DelayAfter(float time, Action? complete) => Tween.After(time, () => complete?.Invoke());

    /// <summary>The entry points by which screens start or advance a step. Numbers without a step do nothing.</summary>
    public void ShowTutorial(int num) => WhenReady(() =>
    {
        switch (num)
        {
            case 1:
                Welcome();
                break;
            case 2:
                OpenStep();
                Later(LongPause, () => Say(FragmentsLine, stageSynthesisVehicleSpeakOneAfter));
                break;
            // Needs a state left by an earlier step: 7 leaves onClickVehicleItemBtn behind as it
            // hides, which lets 3 through, while 9 leaves normal, which blocks it. OpenStep resets
            // the state, so calling 3 again straight away does nothing.
            case 3 when tutorialState != normal:
                OpenStep();
                PointAfter(LongPause, onClickSynthesisVehicleBtn);
                break;
            case 4:
                OpenStep();
                Say(FirstStartLine, stagePlayGameSpeakOneAfter);
                break;
            case 5:
                PlayerPrefsTools.SetIsFirstStartGameTutorial(false);
                break;
            case 6:
                PointAtVehicleCard();
                break;
            case 7 or 9:
                tutorialState = num == 7 ? onClickVehicleItemBtn : normal;
                Hide();
                break;
            case 12 or 13:
                OpenStep();
                PointAfter(ShortPause, num == 12 ? onClickPlayLevelOneBtn : onClickPlayCompleteTaskExplainBtn);
                break;
            case 14 when FirstUpgrade == UpgradeNotBegun:
                OfferCoins();
                break;
        }
    });

    public bool ShowBossCompleteTutorial() => false;

    public void ShowDialogueLayer(string msg, string name, TutorialPersonType personType, bool isIn, bool canClick, Action? complete)
    {
        var part = _animShowDiscourse.Node["DialoguePart"];
        part.Get<Label>("BottomPart/ContentPart/Text").Text = msg;
        part.Get<Label>("BottomPart/NamePart/Text").Text = name;
        // The enum's value is the index into the sprites; an index outside the list gives the
        // default instead of throwing.
        part.Get<Image>("PortraitPart").Picture = GameManagerEX.Instance.curLevelData.tutorialPersonSprite.ElementAtOrDefault((int)personType);
        if (isIn)
        {
            _animShowDiscourse.Node.IsActive = true;
            _animShowDiscourse.Play(LineInClip);
        }
        // A new line that can't be tapped stops here, so its complete callback is not called. With
        // isIn false, canClick has no effect: the text changes in the open popup and becomes
        // tappable after half a second.
        if (isIn && !canClick)
            return;
        Later(_animTime_Discourse_IN, () =>
        {
            isCanClickDiscourse = true;
            complete?.Invoke();
        }).InRealTime();
    }

    public void HideDialogueLayer(Action? complete = null)
    {
        _animShowDiscourse.Play(LineOutClip);
        // Runs at once, while the closing clip has just started, so callers add their own pause
        // before the next finger or popup.
        complete?.Invoke();
    }

    public void ShowGuideFinger(TutorialState guide, Action? complete, bool isShort)
    {
        if (Guide.All.FirstOrDefault(candidate => candidate.Id == guide) is { } shown)
        {
            ItemOf(shown).IsActive = true;
            ItemOf(shown).Get<ClipPlayer>(shown.FingerPath).Play(isShort ? ShortPressClip : LongPressClip);
        }
        // Runs even when no guide has this id, so a caller that passes ReleaseInput still gets the
        // input back.
        complete?.Invoke();
    }

    public override void Init()
    {
        _animShowDiscourse = PanelTran.Get<ClipPlayer>("Dialogue/DialoguePopup");
        _clickBtn = BindButton("Btn");
        BindButton($"{RewardPopup}/MiddlePart/ButtonNext", Receive);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        // Leaves the overlay open to touches from below; a step that must hold the input switches
        // the button on afterwards, in BeginStep.
        _clickBtn.Node.IsActive = PanelTran[RewardPopup].IsActive = false;
    }

    public override void AfterHide()
    {
        _isNewRegion = isCanClickDiscourse = false;
        HideGuides();
        _animShowDiscourse.Node.IsActive = OvertakeTip.Node.IsActive = false;
    }

    public override void OnBtnClick(Button button)
    {
        if (button != _clickBtn || !isCanClickDiscourse)
            return;
        // Cleared before Advance, so a quick second tap is ignored until the next line's timer
        // sets it again.
        isCanClickDiscourse = false;
        Advance();
    }

    void Advance()
    {
        switch (tutorialState)
        {
            case stageCompleteSpeakTwoAfter:
                HandOverTheCar();
                break;
            case stageSynthesisVehicleSpeakOneAfter:
                // The popup is still open from the line before, so the text is swapped without
                // playing the opening clip again.
                Say(AssembleLine, stageSynthesisVehicleSpeakTwoAfter, isIn: false);
                break;
            case stageSynthesisVehicleSpeakTwoAfter:
                Say(GarageLine, stageSynthesisVehicleSpeakThreeAfter, isIn: false);
                break;
            case stageSynthesisVehicleSpeakThreeAfter:
                HideDialogueLayer(() => PointAfter(ShortPause, onClickGarageBtn));
                break;
            case stagePlayGameSpeakOneAfter:
                HideDialogueLayer(() => PointAfter(ShortPause, onClickPlayGameBtn));
                break;
            case onClickVehicleItemBtn:
                // Released first: the press opens the next step, which holds the input again.
                ReleaseInput();
                MainDialog.Instance.TutorialClickVehicleItem();
                break;
            case stageGetRewardSpeakTwoAfter:
                // The state stays as it is, since Receive compares it to choose between
                // EndCoinsStep and EndRegionStep.
                HideDialogueLayer(ShowReward);
                DelayAfter(ShortPause, () => UIAudio.Play(ui => ui.Voice_GetEnvelope));
                break;
            case stageOneBossSpeakOneAfter:
                tutorialState = normal;
                HideDialogueLayer(() => PointAfter(ShortPause, onClickUpgradesCar));
                break;
            // The upper bound is exclusive: these states keep the spoken line on screen behind the
            // reward, while the final one closes it first.
            case >= stageUnlockNewRegionGetRewardAfter and < stageUnlockNewRegionFinalGetRewardAfter:
                ShowReward();
                break;
            case stageUnlockNewRegionFinalGetRewardAfter:
                HideDialogueLayer(ShowReward);
                break;
        }
    }

    void OpenStep()
    {
        // Show must come before BeginStep, because AfterShow switches off the full-screen button
        // that BeginStep switches on.
        Show(isLast: true, 0);
        BeginStep();
    }

    /// <summary>Drops whatever the step before has left, and holds the input.</summary>
    void BeginStep()
    {
        // Must run before the new step sets its timers, since it kills those that Later has tagged
        // with this dialog, the new ones included.
        Tween.KillAll(this);
        HideGuides();
        (tutorialState, isCanClickDiscourse, _clickBtn.Node.IsActive) = (normal, false, true);
    }

    /// <summary>A timer that ends with its step.</summary>
    Tween Later(float seconds, Action action) => After(seconds, action).WithId(this);

    /// <summary>
    /// The next state is stored in the same callback that allows the tap, half a second after the
    /// line is set, so a tap can't act on a state whose line isn't ready.
    /// </summary>
    void Say(int line, TutorialState next, bool isIn = true, Action? onClickable = null) =>
        ShowDialogueLayer(UITools.Text(line), UITools.Text(SpeakerText), TutorialPersonType.Velora, isIn, canClick: true, () =>
        {
            tutorialState = next;
            onClickable?.Invoke();
        });

    /// <summary>
    /// The input stays blocked through the pause and is released in the same call that raises the
    /// finger.
    /// </summary>
    void PointAfter(float seconds, TutorialState guide) => Later(seconds, () => ShowGuideFinger(guide, ReleaseInput, isShort: true));

    void ReleaseInput() => _clickBtn.Node.IsActive = false;

    Node ItemOf(Guide guide) => PanelTran["GuideItem"][guide.Item];

    void HideGuides()
    {
        foreach (var guide in Guide.All)
            ItemOf(guide).IsActive = false;
    }
}
