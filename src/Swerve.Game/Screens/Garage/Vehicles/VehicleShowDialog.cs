namespace Swerve.Game.Screens;

/// <summary>The vehicle alone, to be turned by hand.</summary>
public sealed class VehicleShowDialog : UIDialog<VehicleShowDialog>
{
    public override void Init() => BindButton("TopPart/ButtonBack", Back);

    void Back()
    {
        UIAudio.Play(ui => ui.rollBack);
        Hide();
        VehicleInfoDialog.Instance.Show();
        GarageCameraManager.Request(GarageCameraState.CarInfoCamera);
    }
}
