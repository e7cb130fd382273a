/*
 * Spawns the Player1 template under its own node and logs when the load completes.
 */
namespace Swerve.Game.Services;

/// <summary>Tries loading a vehicle's template.</summary>
public sealed class TestLoad : Component
{
    protected override void OnFirstFrame()
    {
        Log.Info("33");
        Asset.SpawnAsync("Player1", Node).Then(() => Log.Info("load car"));
    }
}
