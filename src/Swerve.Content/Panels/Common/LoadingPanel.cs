namespace Swerve.Content.Panels;

/// <summary>The loading screen: the game's poster, a tip and a bar.</summary>
static class LoadingPanel
{
    /// <summary>In front of every layer of dialogs.</summary>
    const int SortingOrder = 1000;
    const int PosterVehicle = 15;
    const int TapText = 9040004;
    const float BarHeight = 32;

    /// <summary>Starts building the poster's vehicle on other threads; otherwise the first frame would wait while it is built to be photographed.</summary>
    public static Task Warm() => Meshes.Warm(VehicleModels.Player(PosterVehicle).Pieces.Select(piece => piece.Mesh));

    public static Node Build()
    {
        var poster = Surface("Poster", new Image { Picture = Skins.Art("ui/loading"), IsHitTarget = true });
        var explanation = ExplainPictures.Popup();
        return new Node("Loading",
            poster,
            Pic("Logo", Skins.Art("logo"), 940, 300).Pin(Anchor.Top, 0, -230),
            Pic("Vehicle", Asset.Get<Picture>($"VehiclePicture{PosterVehicle}"), 1020, 680).Pin(Anchor.Bottom, 0, 380),
            Group("BottomPart",
                Body("TextTips").Across(Anchor.Bottom, 170, 130, margin: 90).With(new LiveText()),
                Bar("ProgressBarPart", 900, BarHeight, BarFill("StateLoad", Tone.Main, BarHeight)).Pin(Anchor.Bottom, 0, 110)),
            Group("TutorialPanel", explanation).With(new PromptDialogBox { ExplainPopup = explanation }),
            Group("ButtonContinue", Body("Text", 36).Says(TapText).Across(Anchor.Bottom, 34, 56)).Clickable(dip: 0).Inactive())
            .With(new Canvas { SortingOrder = SortingOrder }, new GameScaler(), new Loading { bg = poster.Get<Image>() });
    }
}
