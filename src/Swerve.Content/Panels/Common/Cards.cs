namespace Swerve.Content.Panels;

/// <summary>The cards of coins, fragments and vehicles that screens lay out, and the stars of a rating.</summary>
public static class Cards
{
    public const float Width = 240, Height = 272;
    public const float StarSize = 72;

    /// <summary>How much larger a card is when it is shown alone.</summary>
    public const float CloseUp = 2.3f;

    const int CoinsText = 9040000, PlentyText = 9040001, ReadyText = 9040002, AssembleText = 2015005;
    const float Radius = 19;
    const float GaugeHeight = 60;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(UiCoinItem.TemplateKey, () => Gold().Arriving());
        catalog.AddTemplate(UiOwnVehicleItem.TemplateKey, () => Vehicle().Arriving());
        catalog.AddTemplate(UIDebrisItem.TemplateKey, Fragments);
        catalog.AddTemplate("ImageStar", () => Star());
    }

    /// <summary>A heap of coins with its amount.</summary>
    public static Node Gold() => Group(UiCoinItem.TemplateKey,
        Surface("ContentPart", new Image { Picture = Skins.Art("rewards/coin-card") }, Motion.Sparkles("Sparkles", 4, 44).Fill(40, 70, 40, 80)),
        NamePart(CoinsText),
        Amount("coin"),
        Tag("TagsPart", Tone.Danger, PlentyText).Pin(Anchor.Top, 0, -12).Inactive()).Sized(Width, Height).With(new UiCoinItem());

    /// <summary>A vehicle's picture and name, for a screen that fills them in itself.</summary>
    public static Node VehicleFace(string name = UiOwnVehicleItem.TemplateKey) => Group(name,
        Surface("ContentPart", new Image { Picture = Skins.Art("vehicles/kind-car") },
            Surface("Vehicle", new Image { Picture = Asset.Get<Picture>("VehiclePicture1") }).Sized(Width - 6, (Width - 6) / 1.5f).CenterOn(Anchor.Center, 0, -2)),
        NamePart()).Sized(Width, Height);

    /// <summary>A vehicle as a reward or as a choice.</summary>
    public static Node Vehicle()
    {
        var card = VehicleFace();
        card["ContentPart"].With(Surface("StateGet", Skins.Frame(Theme.Gain, Radius),
                Motion.Sparkles("Sparkles", 5, 48).Fill(24, 24, 24, 80),
                Surface("Plate", Skins.Slanted(Tone.Gain, 56)).Across(Anchor.Bottom, 12, 56, margin: 12),
                Heading("TextTitle", 32).Says(AssembleText).Colored(Tone.Gain.Text).Across(Anchor.Bottom, 12, 56, margin: 28))
            .PlaysWhenShown(Beat("StateGet_Standby", "Plate", "TextTitle")).Inactive());
        return card.With(
            Amount("fragment").Inactive(),
            Surface("StateSelected", Skins.Frame(Theme.Gold, Radius),
                Surface("Mark", Skins.Disc(Tone.Main), Icon("Icon", "check", 36).Colored(Theme.DarkText)).Pin(Anchor.TopRight, -10, -10, 56, 56)).Inactive(),
            Surface("PromptPart", Skins.Frame(Theme.Gain, Radius), Tag("Tag", Tone.Gain, ReadyText).Pin(Anchor.Bottom, 0, 60))
                .Plays(Beat(UiOwnVehicleItem.ANIM_SETTLE, "Tag")).Inactive(),
            Group("ClickRange").Clickable().Inactive()).With(new UiOwnVehicleItem());
    }

    /// <summary>The bar toward a vehicle's next goal and the words under it, hanging from their parent's bottom edge.</summary>
    public static Node[] Gauge(float drop) =>
    [
        Group("FragmentsItem",
            Group("ProgressPart",
                Surface("ProgressBar", Skins.Slanted(Tone.Quiet with { Top = Theme.Backdrop, Bottom = Theme.Surface }, GaugeHeight),
                    BarFill("StateNormal", Tone.Ice, GaugeHeight),
                    BarFill("StateRising", Tone.Main, GaugeHeight).With(Motion.Sparkles("Sparkles", 6)).Inactive(),
                    BarFill("StateUp", Tone.Gain, GaugeHeight).With(Motion.Sparkles("Sparkles", 6)).Inactive()),
                Heading("TextValue", 44).Outlined()),
            Icon("StateNormal", "fragment", 108).CenterOn(Anchor.Left, 0, 4),
            Icon("StateRising", "star", 120).CenterOn(Anchor.Left, 0, 4).Pulsing(0.1f).Inactive())
            .Sized(560, GaugeHeight).CenterOn(Anchor.Bottom, 16, -drop),
        Plate("PromptPart", Tone.Glass, 560, 72, Heading("TextPrompt", 42).Fill(28, 0, 28, 0)).CenterOn(Anchor.Bottom, 0, -drop - 88),
    ];

    /// <summary>A centred row for a few cards, at "Scroll View/Viewport/Content".</summary>
    public static Node List(float scale = 1) => Group("Scroll View", Group("Viewport", Row("Content", 24).Scaled(scale)));

    /// <summary>An empty star whose child "ImageStar1" lights it.</summary>
    public static Node Star(string name = "ImageStar", float size = StarSize) => Icon(name, "star-empty", size).With(
        Icon("ImageStar1", "star", size).Plays(
            new Clip("VehicleStar_Ready", 1) { Loops = true }.Fade("", new Curve((0, 1), (0.5f, 0.25f), (1, 1)) { Ease = Ease.SineInOut }),
            new Clip("VehicleStar_Up", 0.6f).SlamIn("", start: 0)));

    /// <summary>A row of stars, "Star1" to "Star<paramref name="count"/>"; with none, a row to spawn "ImageStar" into.</summary>
    public static Node StarRow(string name, int count = 0, float size = StarSize) =>
        Row(name, size / 12, [.. Enumerable.Range(1, count).Select(number => Star($"Star{number}", size))]);

    /// <summary>Drops onto the screen from large and lands with a bump.</summary>
    public static Clip SlamIn(this Clip clip, string path, float start, float seconds = 0.18f) => clip.FadeIn(path, start, seconds / 2)
        .Swell(path, new Curve((start, 3), (start + seconds, 0.85f), (start + seconds + 0.08f, 1.12f), (start + seconds + 0.2f, 1)));

    /// <summary>A card grows to a scale while it turns once about its upright axis.</summary>
    public static Clip FlipIn(this Clip clip, string path, float scale, float seconds = 0.5f) => clip.Sounding(Sounds.CardFlip, 0.05f).Track(path, (node, time) =>
    {
        var share = Maths.Progress(0, seconds, time);
        var size = scale * float.Lerp(0.2f, 1, Ease.BackOut.At(share));
        node.LocalScale = new Vector3(size * MathF.Max(0.02f, MathF.Abs(float.CosPi(Ease.QuadOut.At(share)))), size, size);
    });

    static Node Fragments()
    {
        var card = VehicleFace(UIDebrisItem.TemplateKey).With(Amount("fragment"));

        // The card is shown close up, and its gauge should not grow with it.
        foreach (var part in Gauge(drop: 0))
            card.With(part.CenterOn(Anchor.Bottom, part.Rect.Position.X / CloseUp, (part.Rect.Position.Y - 90) / CloseUp).Scaled(1 / CloseUp));
        return card.With(new UiGroup(), new UIDebrisItem());
    }

    static Node NamePart(int? says = null)
    {
        var words = Heading("Text", 30).Outlined();
        return Group("StateName", says is { } key ? words.Says(UITools.Text(key)) : words).Across(Anchor.Bottom, 10, 50, margin: 12);
    }

    static Node Amount(string icon) => Plate("StateNumber", Tone.Glass, 164, 50,
        Icon("Icon", icon, 54).CenterOn(Anchor.Left, 14, 1),
        Heading("Textvalue", 36).Fill(44, 0, 14, 0)).Pin(Anchor.Top, 6, -14);

    static Node Tag(string name, Tone tone, int says) => Plate(name, tone, 184, 44, Heading("Text", 28).Says(says).Colored(tone.Text).Fill(14, 0, 14, 0));

    static Node Arriving(this Node card) => card.PlaysWhenShown(new Clip("Card_In", Motion.EntrySeconds).PopIn(""));

    static Clip Beat(string name, params ReadOnlySpan<string> paths)
    {
        var clip = new Clip(name, 0.9f) { Loops = true };
        foreach (var path in paths)
            clip.Swell(path, new Curve((0, 1), (0.45f, 1.07f), (0.9f, 1)) { Ease = Ease.SineInOut });
        return clip;
    }
}
