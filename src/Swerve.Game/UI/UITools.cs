namespace Swerve.Game.UI;

/// <summary>Small services for screens.</summary>
public static class UITools
{
    public const string UI_SPRITE = "Dovrel_UI/UI_Sprite";

    /// <summary>A text of the language table, with its placeholders filled.</summary>
    public static string Text(int key, params object[] contents) =>
        contents.Length == 0 ? LanguageManager.Instance.GetValue(key) : LanguageManager.Instance.GetValueToFormat(key, contents);

    public static Picture? LoadSprite(string path) => Asset.TryGet<Picture>(path);

    public static string SetTxtColor(string color, string txtContent) => $"<color={color}>{txtContent}</color>";

    public static void CopyRectTransformParam(Node target, Node refer)
    {
        var (to, from) = (target.Rect, refer.Rect);
        (to.AnchorMin, to.AnchorMax, to.Pivot, to.ExtraSize) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.ExtraSize);
        (target.Position, target.Rotation, target.LocalScale) = (refer.Position, refer.Rotation, refer.LocalScale);
    }

    public static void SetGray(Button btn, bool isTrue)
    {
        foreach (var image in btn.Node.AllBelow<Image>().Where(image => image.Node.IsActiveInScene))
            SetGray(image, isTrue);
    }

    public static void SetGray(Image img, bool isTrue) => img.IsGrey = isTrue;

    /// <summary>Swaps an image's picture for the placeholder.</summary>
    public static void UnloadTexture(Image img) => img.Picture = LoadSprite(UI_SPRITE);
}
