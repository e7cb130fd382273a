namespace Swerve.Game.Services;

/// <summary>Opens a chest a second after it starts, with the chest counters reset.</summary>
public sealed class Tes : Component
{
    protected override void OnFirstFrame()
    {
        GameManagerEX.Instance.ResetChestALLTime();
        GameManagerEX.Instance.RestOpenChestTime();
        UIManager.Instance.Init(() => After(1, ChestDialog.Instance.Show));
    }
}
