namespace Swerve.Game.UI;

/// <summary>An image whose colour lives in a material of its own from its first enabling on.</summary>
public sealed class UIColorImage : Image
{
    public Color color { get => OwnMaterial.ColorOf(this); set => OwnMaterial.Paint(this, value); }

    protected override void OnEnable() => OwnMaterial.Give(this);
}

/// <summary>A text whose colour lives in a material of its own from its first enabling on.</summary>
public sealed class UIColorText : Label
{
    public Color color { get => OwnMaterial.ColorOf(this); set => OwnMaterial.Paint(this, value); }

    protected override void OnEnable() => OwnMaterial.Give(this);
}

file static class OwnMaterial
{
    public static void Give(Graphic graphic) => graphic.Material ??= new UiMaterial(UIEffectData.Instance.UIDefaultShader);

    public static Color ColorOf(Graphic graphic) => Of(graphic)?.Color ?? graphic.Color;

    public static void Paint(Graphic graphic, Color color)
    {
        if (Of(graphic) is { } material)
            material.Color = color;
        else
            graphic.Color = color;
    }

    // A greyed graphic wears the shared material, and painting that would recolour every other one.
    static UiMaterial? Of(Graphic graphic) => graphic.Material == UIEffectData.Instance.GrayMat ? null : graphic.Material;
}
