/*
 * Announces, over the chest dialog, a vehicle that can be assembled. Go closes both dialogs and
 * returns to the main screen for it, while Back hides only this one and hands control back to the
 * chest dialog.
 */
namespace Swerve.Game.Screens;

/// <summary>Says that a vehicle can be assembled now, and offers to go to it.</summary>
public sealed class SynthesisNewCarTipDialog : UIDialog<SynthesisNewCarTipDialog>
{
    public const string ANIM_NAME_IN = ResourcesNotEnoughTipdialog.ANIM_NAME_IN;

    public override void Init()
    {
        BindButton("BottomPart/ButtonPart/ButtonGo", Go);
        BindButton("TopPart/ButtonBack", Back);
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public void OnShow(CarConfig carConfig)
    {
        // BackMain is given only a reason, so the vehicle has to be left in this shared field
        // before Go can run.
        GameManagerEX.Instance.backVehicleInfoCarConfig = carConfig;
        Show(isLast: true, offsetIndex: 0);
        WhenReady(() => ImageAt("MiddlePart/ImageCar").Picture = carConfig.CarIamge);
    }

    void Go()
    {
        UIAudio.Play(ui => ui.advance);
        Hide();
        ChestDialog.Instance.Hide();
        GameManagerEX.Instance.BackMain(BackMainType.BackSynthesisNewCar);
    }

    void Back()
    {
        UIAudio.Play(ui => ui.rollBack);
        Hide();
        ChestDialog.Instance.SetBtnClickNum();
    }
}
