/*
 * Offers screens stateless helpers for table texts, pictures, coloured text, placement and
 * greying. Most hand the call straight to LanguageManager, UtilsTools or UiRect, while copying a
 * placement and greying do their work here. Greyed images share the one material in
 * UIEffectData.Instance, so a change to that material shows on all of them.
 */
namespace Swerve.Game.UI;

/// <summary>Small services for screens.</summary>
public static class UITools
{
    public const string UI_SPRITE = "Dovrel_UI/UI_Sprite";
    public const string UI_TEXTURE = "Dovrel_UI/UI_Texture";

    /// <summary>A text of the language table, with its placeholders filled.</summary>
    public static string Text(int key, params object[] contents) =>
        contents.Length == 0 ? LanguageManager.Instance.GetValue(key) : LanguageManager.Instance.GetValueToFormat(key, contents);

    public static Picture? LoadSprite(string path) => UtilsTools.LoadSprite(path);

    public static Picture? LoadTexture2D(string path) => UtilsTools.LoadTexture2D(path);

    public static string SetTxtColor(string color, string txtContent) => UtilsTools.SetTxtColor(color, txtContent);

    public static void CopyRectTransformParam(Node target, Node refer)
    {
        // Scale is copied as the local one, so under parents of different scale the two can still
        // differ in size on screen.
        var (to, from) = (target.Rect, refer.Rect);
        (to.AnchorMin, to.AnchorMax, to.Pivot, to.ExtraSize) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.ExtraSize);
        (target.Position, target.Rotation, target.LocalScale) = (refer.Position, refer.Rotation, refer.LocalScale);
    }

    public static void SetGray(Button btn, bool isTrue)
    {
        // Images that are inactive at the time of the call are passed over and keep their material
        // until a later call finds them active.
        foreach (var image in btn.Node.AllBelow<Image>().Where(image => image.Node.IsActiveInScene))
            SetGray(image, isTrue);
    }

    /// <summary>
    /// Turning grey off sets the material to null, whatever the image wore before.
    /// </summary>
    public static void SetGray(Image img, bool isTrue) => img.Material = isTrue ? UIEffectData.Instance.GrayMat : null;

    /// <summary>Swaps an image's picture for the placeholder.</summary>
    public static void UnloadTexture(Image img) => img.Picture = LoadSprite(UI_SPRITE);

    public static void SetAnchor(UiRect rect, AnchorPresets preset, int offsetX = 0, int offSetY = 0) => rect.SetAnchor(preset, offsetX, offSetY);

    public static void SetPivot(UiRect rect, PivotPresets preset) => rect.SetPivot(preset);

    public static AnchorPresets GetAnchorPresets(UiRect rect) => rect.GetAnchorPresets();

    public static PivotPresets GetPivotPresets(UiRect rect) => rect.GetPivotPresets();
}
