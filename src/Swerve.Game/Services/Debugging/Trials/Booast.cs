namespace Swerve.Game.Services;

/// <summary>Checks that an optional configuration file can be read.</summary>
public sealed class Booast : Component
{
    protected override void OnFirstFrame()
    {
        var path = Asset.FilePath("BooastConfig.txt");
        if (!File.Exists(path))
            return;
        File.ReadAllText(path);
        Log.Info("booast result");
    }
}
