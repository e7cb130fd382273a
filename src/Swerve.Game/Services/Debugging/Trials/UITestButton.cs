namespace Swerve.Game.Services;

/// <summary>Buttons that set off the player's nitro and stunt.</summary>
public sealed class UITestButton : Component
{
    public const string PanelKey = "TestButtons";

    public void OnClickSpeed() => PlayerCarController.instance.UseNitro();

    public void OnClickSpin() => PlayerCarController.instance.Spin();
}

/// <summary>Marks the root of a scene for trying out screens; it does nothing itself.</summary>
public sealed class UIGameTest : Component;
