/*
 * A dialog where ShowGetCar opens it but ShowVideoGetCar does not.
 */
namespace Swerve.Game.Screens;

public sealed class GetCarOrUpStarDialog : UIDialog<GetCarOrUpStarDialog>
{
    public void ShowVideoGetCar() { }
    public void ShowGetCar() => Show();
}
