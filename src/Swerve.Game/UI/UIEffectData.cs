namespace Swerve.Game.UI;

/// <summary>The looks that all screens share.</summary>
public sealed class UIEffectData : BaseSinglton<UIEffectData>
{
    public readonly UiMaterial GrayMat = new(UiShading.Grey);
    public readonly UiShading UIDefaultShader = UiShading.Plain;
}
