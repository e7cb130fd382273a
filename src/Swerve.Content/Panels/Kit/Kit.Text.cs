namespace Swerve.Content.Panels;

// A label fills its parent until it is placed, and shrinks its text rather than overflow.
public static partial class Kit
{
    /// <summary>The largest words on a screen.</summary>
    public static Node Title(string name, float size = Theme.TitleSize) => Heading(name, size).Set<Label>(label => label.ShadowDrop = size / 16);

    /// <summary>Heavy italic, for headings, buttons and numbers.</summary>
    public static Node Heading(string name, float size = Theme.HeadingSize) => Words(name, size, Typeface.HeavyItalic);

    /// <summary>Running text, broken into lines.</summary>
    public static Node Body(string name, float size = Theme.BodySize) => Words(name, size, Typeface.Medium).Set<Label>(label => label.Wraps = true);

    /// <summary>Small quiet text.</summary>
    public static Node Caption(string name, float size = Theme.CaptionSize) => Words(name, size, Typeface.Bold).Colored(Theme.QuietText);

    /// <summary>Shows a text of the language table, in whichever language is chosen.</summary>
    public static Node Says(this Node label, int key) => label.With(new LiveText { Key = key });

    /// <summary>Shows a text that needs no translation.</summary>
    public static Node Says(this Node label, string text) => label.Set<Label>(words => words.Text = text);

    /// <summary>Aligns a label's text, or a row's or column's children.</summary>
    public static Node Aligned(this Node node, Vector2 alignment)
    {
        node.TryGet<Label>()?.Alignment = alignment;
        node.TryGet<Layout>()?.Alignment = alignment;
        return node;
    }

    /// <summary>Gives text a dark rim and a shadow, so that it reads over the 3D scene.</summary>
    public static Node Outlined(this Node label) => label.Set<Label>(words =>
        (words.OutlineWidth, words.ShadowDrop, words.OutlineColor) = (MathF.Max(3, words.Size / 16), words.Size / 16, Theme.Backdrop));

    /// <summary>Shining gold letters, for rewards and victories.</summary>
    public static Node Gilded(this Node label) => label.Set<Label>(words => (words.Color, words.BottomTint) = (Color.Hex(0xFFF27A), Color.Hex(0xFFB000)));

    /// <summary>Makes a label in a row exactly as wide as its text.</summary>
    public static Node Snug(this Node label) => label.Sized(0, label.Get<Label>().Size).Set<Label>(words => (words.FitsWidth, words.Wraps) = (true, false));

    static Node Words(string name, float size, Typeface face) =>
        Group(name).With(new Label { Size = size, Face = face, OutlineColor = Theme.Backdrop.WithAlpha(0.55f) });
}
