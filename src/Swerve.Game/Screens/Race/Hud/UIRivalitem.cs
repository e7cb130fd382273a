namespace Swerve.Game.Screens;

/// <summary>A rival's mark on the progress strip.</summary>
public sealed class UIRivalitem : Component
{
    public RaceCarController? carController { get; set; }

    public required ProgressStrip Strip { get; init; }

    protected override void OnFrame()
    {
        if (!carController.IsAlive())
            return;
        // Counted from the start line like the player's own mark, or a rival behind would be drawn ahead.
        var race = GameManager.instance;
        Node.Rect.Position = new Vector2(0, Strip.HeightOf((carController.posZ - race.distanceOffset) / race.level.distance));
    }
}
