namespace Swerve.Content.Panels;

/// <summary>The pieces that every panel is written in. Containers fill their parent until they are placed; see <see cref="Placing"/>.</summary>
public static partial class Kit
{
    /// <summary>The root of a dialog's panel.</summary>
    public static Node Panel(string name, params ReadOnlySpan<Node> children) => Group(name, children).With(new UiGroup());

    public static Node Group(string name, params ReadOnlySpan<Node> children) => new Node(name, children).Fill();

    /// <summary>Dims what lies behind a popup and swallows its touches.</summary>
    public static Node Scrim(string name, float alpha = 0.8f) => Group(name).With(new Image { Color = Theme.Backdrop.WithAlpha(alpha), IsHitTarget = true });

    /// <summary>Swallows touches unseen.</summary>
    public static Node Blocker(string name) => Scrim(name, alpha: 0);

    /// <summary>The opaque background of a screen that hides the 3D scene.</summary>
    public static Node Backdrop(string name = "Backdrop") =>
        Group(name).With(new Image { Picture = Skins.Art("ui/backdrop"), IsHitTarget = true }, new WorldCover());

    /// <summary>Darkens the 3D scene toward the top or the bottom edge, so that text on it reads.</summary>
    public static Node Shade(string name, Vector2 edge, float height, float alpha = 0.92f)
    {
        var shade = new Node(name).Across(edge, 0, height).With(new Image { Picture = Skins.Art("ui/shade"), Color = Theme.Backdrop.WithAlpha(alpha) });
        shade.Rect.Pivot = Anchor.Center;
        shade.Rect.Position = new Vector2(0, (0.5f - edge.Y) * height);
        return shade.Turned(0, 0, edge.Y > 0 ? 0 : 180);
    }

    /// <summary>The body of a popup. It catches touches, so a tap on it is not a tap on the scrim.</summary>
    public static Node Card(string name, params ReadOnlySpan<Node> children) => Surface(name, Skins.Rounded(Tone.Panel, 36, hasShadow: true), children).Touchable();

    /// <summary>A rounded area inside a card or a list.</summary>
    public static Node Tile(string name, Tone tone, params ReadOnlySpan<Node> children) => Surface(name, Skins.Rounded(tone, 24), children);

    /// <summary>A flat slanted strip, for tags, counters and banners.</summary>
    public static Node Plate(string name, Tone tone, float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(name, Skins.Slanted(tone, height), children).Sized(width, height);

    /// <summary>Any image with things on it.</summary>
    public static Node Surface(string name, Image image, params ReadOnlySpan<Node> children) => Group(name, children).With(image);

    /// <summary>The slanted heading that straddles a card's top edge.</summary>
    public static Node Ribbon(string name, Node title, Tone? tone = null, float width = 720) =>
        Surface(name, Skins.Slanted(tone ?? Tone.Accent, 120, isRaised: true), title.Fill(48, 0, 48, 8)).Sized(width, 120).CenterOn(Anchor.Top);

    /// <summary>A picture that keeps its shape; code may give it another.</summary>
    public static Node Pic(string name, Picture? picture, float width, float height) =>
        Surface(name, new Image { Picture = picture, KeepsAspect = true }).Sized(width, height);

    public static Node Icon(string name, string icon, float size) => Pic(name, Skins.IconArt(icon), size, size);

    /// <summary>A plain rectangle of colour, for rules and stripes.</summary>
    public static Node Block(string name, Color color) => Surface(name, new Image { Color = color });

    /// <summary>A slanted gauge; its layers, such as <see cref="BarFill"/>, lie in the track in their order.</summary>
    public static Node Bar(string name, float width, float height, params ReadOnlySpan<Node> layers) => Plate(name, Tone.Well, width, height, layers);

    /// <summary>The filled part of a bar of the given height; set its image's fill amount.</summary>
    public static Node BarFill(string name, Tone tone, float height) => Surface(name, Skins.Slanted(tone, height));

    /// <summary>A ring that its image's fill amount winds clockwise from the top.</summary>
    public static Node Ring(string name, Color color, float size) =>
        Surface(name, new Image { Picture = Skins.Art("ui/ring"), Color = color, FillMode = FillMode.Clockwise }).Sized(size, size);

    /// <summary>The red dot that says there is something new.</summary>
    public static Node HintDot(string name) => Icon(name, "hint", 48).CenterOn(Anchor.TopRight, -10, -10).Pulsing(0.12f);

    /// <summary>An amount with its icon, as in the top bar; the label is "TextValue".</summary>
    public static Node Counter(string name, string icon, float width = 280) => Plate(name, Tone.Glass, width, 72,
        Icon("Image", icon, 88).CenterOn(Anchor.Left, 22),
        Heading("TextValue", 42).Fill(72, 0, 24, 0));

    public static Node Row(string name, float spacing, params ReadOnlySpan<Node> children) => Group(name, children).With(new StackLayout { Spacing = spacing });

    public static Node Column(string name, float spacing, params ReadOnlySpan<Node> children) =>
        Group(name, children).With(new StackLayout { Spacing = spacing, IsVertical = true });

    /// <summary>A scroll view over "<paramref name="viewport"/>/content". The content needs a size, or a layout that fits it.</summary>
    public static Node Scroll(string name, Node content, bool isVertical, string viewport = "Viewport") =>
        Group(name, Group(viewport, content).With(new Mask(), new UIRayCast()))
            .With(new ScrollView { Content = content, IsVertical = isVertical, IsHorizontal = !isVertical });

    /// <summary>Makes the object's graphic, or its bare rectangle, catch the pointer.</summary>
    public static Node Touchable(this Node node)
    {
        node.GetOrAdd<Graphic>().IsHitTarget = true;
        return node;
    }

    /// <summary>Sets the colour of the object's text or image.</summary>
    public static Node Colored(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Changes one of the object's components in the middle of a tree.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : class
    {
        change(node.Get<T>());
        return node;
    }
}
