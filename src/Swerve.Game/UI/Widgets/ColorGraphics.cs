namespace Swerve.Game.UI;

/// <summary>An image whose colour lives in a material of its own from its first enabling on.</summary>
public sealed class UIColorImage : Image
{
    bool _hadCreateMat;

    public Color color { get => OwnMaterial.ColorOf(this, _hadCreateMat); set => OwnMaterial.Paint(this, _hadCreateMat, value); }

    protected override void OnEnable() => OwnMaterial.Give(this, ref _hadCreateMat);
}

/// <summary>A text whose colour lives in a material of its own from its first enabling on.</summary>
public sealed class UIColorText : Label
{
    bool _hadCreateMat;

    public Color color { get => OwnMaterial.ColorOf(this, _hadCreateMat); set => OwnMaterial.Paint(this, _hadCreateMat, value); }

    protected override void OnEnable() => OwnMaterial.Give(this, ref _hadCreateMat);
}

file static class OwnMaterial
{
    // A new one even over a material from the template: copies share that one, and painting it would recolour them all.
    public static void Give(Graphic graphic, ref bool hadCreateMat)
    {
        if (hadCreateMat)
            return;
        graphic.Material = new UiMaterial(UIEffectData.Instance.UIDefaultShader);
        hadCreateMat = true;
    }

    public static Color ColorOf(Graphic graphic, bool hadCreateMat) => Of(graphic, hadCreateMat)?.Color ?? graphic.Color;

    public static void Paint(Graphic graphic, bool hadCreateMat, Color color)
    {
        if (Of(graphic, hadCreateMat) is { } material)
            material.Color = color;
        else
            graphic.Color = color;
    }

    // A greyed graphic wears the shared material, and painting that would recolour every other one.
    static UiMaterial? Of(Graphic graphic, bool hadCreateMat) => !hadCreateMat || graphic.Material == UIEffectData.Instance.GrayMat ? null : graphic.Material;
}
