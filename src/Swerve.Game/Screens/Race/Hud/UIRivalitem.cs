namespace Swerve.Game.Screens;

/// <summary>A rival's mark on the progress strip.</summary>
public sealed class UIRivalitem : Component
{
    const float Top = 800;

    public RaceCarController? carController { get; set; }

    protected override void OnFrame()
    {
        if (!carController.IsAlive() || Node.Rect.Position.Y >= Top)
            return;
        // Counted from the start line like the player's own mark, or a rival behind would be drawn ahead.
        var race = GameManager.instance;
        Node.Rect.Position = new Vector2(0, Maths.Clamp01((carController.posZ - race.distanceOffset) / race.level.distance) * Top);
    }
}
