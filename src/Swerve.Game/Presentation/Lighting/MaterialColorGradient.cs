namespace Swerve.Game.Presentation;

/// <summary>Loops the colours of materials, found by parts of their names, each along its own gradient.</summary>
public sealed class MaterialColorGradient : LookLoop
{
    /// <summary>The object on and below which the materials are looked for.</summary>
    public required Node meshRenderer { get; init; }

    public IReadOnlyList<string> materialsName { get; init; } = [];
    public IReadOnlyList<Gradient> gradient { get; init; } = [];

    protected override void OnFirstFrame()
    {
        var tinted = materialsName.SelectMany(fragment => MaterialsNamed(meshRenderer, fragment)).Zip(gradient).ToArray();
        if (tinted.Length == 0)
            return;
        Loop(phase =>
        {
            foreach (var (material, colors) in tinted)
                material.Color = colors.At(phase);
        });
    }
}
