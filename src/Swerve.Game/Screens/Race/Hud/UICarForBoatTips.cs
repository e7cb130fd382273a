namespace Swerve.Game.Screens;

/// <summary>A stretch of road at which the display announces the change from car to boat.</summary>
public sealed class UICarForBoatTips : Component
{
    protected override void OnContact(Trigger other)
    {
        if (other.Node.Tag == Tags.Player)
            GamePlayDialog.Instance.CarForBoatTips();
    }
}
