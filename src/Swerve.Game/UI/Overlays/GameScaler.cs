namespace Swerve.Game.UI;

/// <summary>Makes its canvas keep the design's height on a tablet's screen and its width on any other.</summary>
public sealed class GameScaler : Component
{
    public static bool IsFourByThree => (int)(Screen.Height / Screen.Width * 100) == 133;

    public void Scale() => Node.Get<Canvas>().MatchesHeight = IsFourByThree;

    protected override void OnCreate() => Scale();
}
