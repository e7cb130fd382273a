/*
 * Shows each setting as a pair of buttons, StateOn and StateOff, of which one is active at a time.
 * Pressing the active one swaps the pair and writes the new value to AudioUtility.
 */
namespace Swerve.Game.Screens;

/// <summary>The switches for sound effects and music.</summary>
public sealed class OptionsDialog : UIDialog<OptionsDialog>
{
    const string ANIM_NAME_IN = "OptionsPanel_In";

    // The rows' names are the other way round from what they switch.
    const string SfxSwitch = "MiddlePart/ExplainPart/MusicPart/ButtonMusic";
    const string MusicSwitch = "MiddlePart/ExplainPart/SoundPart/ButtonMusic";

    public override void Init()
    {
        BindSwitch(SfxSwitch, isOn => AudioUtility.enableSfx = isOn);
        BindSwitch(MusicSwitch, isOn => AudioUtility.enableMusic = isOn);
        BindButton("MiddlePart/ExplainPart/ButtonShut", () =>
        {
            UIAudio.Play(ui => ui.advance);
            Hide();
        });
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public override void AfterShow()
    {
        base.AfterShow();
        // Read again on every showing, so the buttons follow the current settings even if they
        // were changed elsewhere.
        ShowSwitch(SfxSwitch, AudioUtility.enableSfx);
        ShowSwitch(MusicSwitch, AudioUtility.enableMusic);
    }

    void BindSwitch(string path, Action<bool> apply)
    {
        // The visible button shows the present state, so pressing StateOn turns the setting off.
        BindButton($"{path}/StateOn", () => Turn(false));
        BindButton($"{path}/StateOff", () => Turn(true));

        void Turn(bool isOn)
        {
            ShowSwitch(path, isOn);
            apply(isOn);
        }
    }

    void ShowSwitch(string path, bool isOn) => (PanelTran[$"{path}/StateOn"].IsActive, PanelTran[$"{path}/StateOff"].IsActive) = (isOn, !isOn);
}
