namespace Swerve.Game.Presentation;

/// <summary>Scrolls a water material sideways.</summary>
public sealed class RiverMaterialAnim : LookLoop
{
    /// <summary>The object on and below which the material is looked for.</summary>
    public required Node meshRenderer { get; init; }

    public required string materialsName { get; init; }
    public float offsetStartNum { get; init; }
    public float offsetEndNum { get; init; } = 1;

    protected override void OnFirstFrame()
    {
        if (MaterialsNamed(meshRenderer, materialsName).LastOrDefault() is not { } water)
            return;
        var y = water.PictureOffset.Y;
        Loop(phase => water.PictureOffset = new Vector2(float.Lerp(offsetStartNum, offsetEndNum, phase), y));
    }
}
