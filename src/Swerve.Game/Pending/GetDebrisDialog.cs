namespace Swerve.Game.Screens;

public sealed class GetDebrisDialog : UIDialog<GetDebrisDialog>
{
}
