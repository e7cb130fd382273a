namespace Swerve.Content.Panels;

/// <summary>What the screens about one vehicle have in common.</summary>
static class VehiclePieces
{
    public const int UpgradeText = 2006002;
    const int PowerText = 1005001;
    const float BarHeight = 24;

    /// <summary>No vehicle comes near the top speed that a full bar stands for, so that bar is drawn magnified.</summary>
    const float SpeedBarZoom = 4;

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
    public static Node AttributeBar(AttributeView view, float width, params (string Name, Tone Tone)[] layers) => Bar("ProgressBar", width, BarHeight,
        [.. layers.Select(layer => BarFill(layer.Name, layer.Tone, BarHeight)
            .Pin(Anchor.Left, 0, 0, width * (view == AttributeView.MaxSpeed ? SpeedBarZoom : 1), BarHeight)
            .Set<Image>(fill => fill.FillAmount = 0))]);

    public static Node AttributeTitle(AttributeView view, float size = 32) => Caption("TextAttribute", size).Says(view.TitleText).Aligned(Anchor.Left);

    /// <summary>The small arrow beside a value that can be upgraded.</summary>
    public static Node UpArrow() => Icon("Image", "upgrade", 40).CenterOn(Anchor.Right, 28).Bobbing(0, 4);
}
