/*
 * A dialog whose card reward call ignores count and index.
 */
namespace Swerve.Game.Screens;

public sealed class GetDebrisDialog : UIDialog<GetDebrisDialog>
{
    public void ShowVideoCarCardReward(int count, int index) { }
}
