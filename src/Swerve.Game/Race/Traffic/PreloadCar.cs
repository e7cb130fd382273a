namespace Swerve.Game.Race;

/// <summary>Makes one instance of a template when its scene starts, so that it is warm when needed.</summary>
public sealed class PreloadCar : Component
{
    public string assetReference = "";

    protected override void OnFirstFrame() => Asset.SpawnAsync(assetReference, Node).Forget();
}
