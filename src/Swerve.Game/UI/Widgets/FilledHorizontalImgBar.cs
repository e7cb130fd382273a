namespace Swerve.Game.UI;

/// <summary>Fills a bar by widening its image, so that rounded ends keep their shape.</summary>
public sealed class FilledHorizontalImgBar(Image img, float totalWidth, float lockWidth)
{
    readonly float _validWidth = totalWidth - lockWidth;

    public Image Img => img;

    public UiRect RectTransform => img.Node.Rect;

    public float FillAmount => (RectTransform.ExtraSize.X - lockWidth) / _validWidth;

    public void SetFillAmount(float fraction) => RectTransform.ExtraSize = RectTransform.ExtraSize with { X = lockWidth + Maths.Clamp01(fraction) * _validWidth };
}
