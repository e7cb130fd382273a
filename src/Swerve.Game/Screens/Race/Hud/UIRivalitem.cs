namespace Swerve.Game.Screens;

/// <summary>A rival's mark on the progress strip.</summary>
public sealed class UIRivalitem : Component
{
    public RaceCarController? carController { get; set; }

    public required ProgressStrip Strip { get; init; }

    /// <summary>How far a rival is along the level, counted from the start line like the player's own mark, or a rival behind would be drawn ahead.</summary>
    public static float ShareOf(RaceCarController rival) => (rival.posZ - GameManager.instance.distanceOffset) / GameManager.instance.level.distance;

    protected override void OnFrame()
    {
        if (!carController.IsAlive() || Node.Rect.Position.Y >= ProgressStrip.RivalTop)
            return;
        Node.Rect.Position = new Vector2(0, ShareOf(carController) * Strip.Height);
    }
}
