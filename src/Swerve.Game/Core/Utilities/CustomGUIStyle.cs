/*
 * Bundles colour, size and alignment for debug texts; a style makes a new label at each NewLabel
 * call, and CustomGUIStyle supplies ready-made styles.
 */
namespace Swerve.Game.Core;

/// <summary>The look of a debug text.</summary>
public sealed record GuiStyle(Color TextColor, int FontSize, Vector2 Alignment)
{
    public Label NewLabel(string text) => new() { Text = text, Color = TextColor, Size = FontSize, Alignment = Alignment };
}

public static class CustomGUIStyle
{
    const int DefaultFontSize = 28;

    /// <summary>
    /// The style properties build a new record at each read, so keep the result if it is used
    /// often.
    /// </summary>
    public static GuiStyle WhiteFont_UpperCenter => new(Color.White, DefaultFontSize, Anchor.Top);

    public static GuiStyle WhiteFont_MiddleCenter => new(Color.White, DefaultFontSize, Anchor.Center);

    public static GuiStyle BlueFont_MiddleCenter => new(Color.Hex(0x83C0EF), DefaultFontSize, Anchor.Center);

    public static GuiStyle NewFontGuiStyle(Color color, int fontSize, Vector2 textAnchor) => new(color, fontSize, textAnchor);
}
