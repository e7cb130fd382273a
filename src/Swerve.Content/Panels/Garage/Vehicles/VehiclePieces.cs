namespace Swerve.Content.Panels;

/// <summary>What the screens about one vehicle have in common.</summary>
static class VehiclePieces
{
    public const int UpgradeText = 2006002;
    const int PowerText = 1005001;

    static readonly Tone Track = new(Color.Hex(0x0B0819), Color.Hex(0x2C2260), Color.Hex(0x8573DB, 0.5f), Theme.Text);

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("VehicleSeletPanel", SelectionPanel.Build);
        catalog.AddTemplate("PromptPanel", SelectionPanel.Prompt);
        catalog.AddTemplate("VehicleInfoPanel", InformationPanel.Build);
        catalog.AddTemplate("VehicleShowPanel", InformationPanel.FullScreen);
        catalog.AddTemplate("UPGradePanel", UpgradePanel.Build);
        catalog.AddTemplate("GetCarAndRisingStarPanel", CelebrationPanel.Build);
    }

    /// <summary>The grade on a gold tab, then the present power and its limit.</summary>
    public static Node PowerPlate(string name = "Grade&PerformsPart") => Plate(name, Tone.Glass, 480, 104,
        Plate("Grade", Tone.Main, 116, 104).Pin(Anchor.Left),
        Heading("TextGrade", 68).Colored(Theme.DarkText).Pin(Anchor.Left, 0, 0, 116, 104),
        Icon("Icon", "power", 60).Pin(Anchor.Left, 116),
        Caption("TextTitle", 28).Says(PowerText).Aligned(Anchor.Left).Pin(Anchor.TopLeft, 184, -6, 260, 36),
        Heading("TextValue", 36).Colored(Theme.QuietText).Aligned(Anchor.Left).Pin(Anchor.BottomLeft, 322, 8, 130, 46).With(
            Heading("Text", 56).Colored(Theme.Gold).Aligned(Anchor.Right).Pin(Anchor.Left, -146, 4, 142, 60)));

    /// <summary>A bar whose layers lie in the order given, the last in front.</summary>
    public static Node AttributeBar(AttributeView view, float width, float height, params (string Name, Tone Tone)[] layers) =>
        Plate("ProgressBar", Track, width, height, [.. layers.Select(layer => BarFill(layer.Name, layer.Tone, height)
            .Pin(Anchor.Left, 0, 0, width * Zoom(view.Property), height).Set<Image>(fill => fill.FillAmount = 0))]).With(new Mask());

    /// <summary>A row to spawn a vehicle's stars into, on a plate that lets the unlit ones be seen against the showroom.</summary>
    public static Node StarPlate() => Cards.StarRow("StarPart").With(Skins.Slanted(Tone.Accent, 92))
        .Set<Layout>(row => (row.FitsContent, row.Padding) = (true, new Insets(36, 10, 36, 10)));

    public static Node AttributeTitle(AttributeView view, float size = 32) => Caption("TextAttribute", size).Says(view.TitleText).Aligned(Anchor.Left);

    /// <summary>The small arrow beside a value that can be upgraded.</summary>
    public static Node UpArrow(float size = 40) => Icon("Image", "upgrade", size).CenterOn(Anchor.Right, size * 0.7f).Bobbing(0, size / 10);

    // No vehicle comes near the top speed or the nitro that a full bar stands for, so those fills are drawn magnified.
    static float Zoom(CarProperties property) => property switch { CarProperties.MaxSpeed => 4.8f, CarProperties.Nitrogen => 1.8f, _ => 1 };
}
