/*
 * Runs two timers from the moment the dialog is shown: one starts the voice, the other takes the
 * skip button away once the intro is nearly over. Skip cancels both, silences the voice and has
 * the game manager jump over the intro.
 */
namespace Swerve.Game.Screens;

/// <summary>States the goal while the intro runs, counts down to the start, and offers to skip it.</summary>
public sealed class BeginDialog : UIDialog<BeginDialog>
{
    public const string ANIM_NAME = "BeginPopup_InOut";
    public const float VoiceSeconds = 4, StartSeconds = 8.5f;

    SoundSource? _sourceTimePlay;
    Tween? _voiceRoutine, _skipRoutine;
    Button _skipBtn = null!;

    public override void Init() => _skipBtn = BindButton("ButtonSkip", Skip);

    protected override string EntryClip => ANIM_NAME;

    public override void AfterShow()
    {
        base.AfterShow();
        _voiceRoutine = After(VoiceSeconds, () => _sourceTimePlay = UISound._instance?.PlayVoice());
        _skipRoutine = After(StartSeconds, () => _skipBtn.Node.IsActive = false);
        // The timers are already set, so without a current level only the goal's text and icon
        // stay unwritten.
        if (LevelPassData.Instance.curLevel is not { } level)
            return;
        UILevelInfoCon.instance.ShowMainTargetUI(level, LabelAt("LevelInfoPart/TargetPart/Text"));
        ImageAt("LevelInfoPart/TargetPart/Icon").Picture = GoalIcons.Of(level.model);
    }

    void Skip()
    {
        _skipBtn.Node.IsActive = false;
        // Skipping before four seconds would otherwise still start the voice during the race.
        _voiceRoutine?.Kill();
        _skipRoutine?.Kill();
        _sourceTimePlay.IfAlive()?.Stop();
        GameManager.instance.SkipBeginAnim();
    }
}
