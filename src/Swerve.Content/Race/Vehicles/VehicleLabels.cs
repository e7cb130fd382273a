namespace Swerve.Content.Race;

/// <summary>The labels that hang above vehicles, behind every panel.</summary>
static class VehicleLabels
{
    const int RivalText = 9020000;
    const int BehindPanels = -10;
    const float WorldUnit = 0.01f;
    const float Clearance = 0.75f;
    const float PlaceHeight = 3.2f;
    const int Places = 4;

    static readonly Color Ink = Color.Hex(0x120E26);

    public static Node Speed(VehicleModel model) => Hanging("Speed", new Vector2(220, 90), model.Size.Y + Clearance).With(Lettering("", size: 62));

    public static Node NitroBar(string name)
    {
        var size = new Vector2(220, 44);
        var fill = Sized("NitroFill", size).With(new Image { Picture = new VectorPicture("race/nitro-fill"), FillAmount = 0 });
        var bar = Sized("Nitro", size).With(new Image { Picture = new VectorPicture("race/nitro-track") }).With(fill);
        // Hangs just above the speed, however tall the vehicle is.
        return Hanging(name, size, height: 0, () => PlayerCarController.instance.usingNitro).With(bar).With(new AboveSpeedLabel());
    }

    public static Node Place(string name)
    {
        var badge = new Image();
        List<Picture> pictures = [.. Enumerable.Range(1, Places).Select(place => new VectorPicture($"race/place-{place}"))];
        badge.Picture = pictures[^1];
        return Hanging(name, new Vector2(150, 150), PlaceHeight).With(badge, new RaceCarPlace { placeSpriteRenderer = badge, placeSprites = pictures });
    }

    public static Node Rival(VehicleModel model) => new("Label", Hanging("Rival", new Vector2(400, 120), model.Size.Y + Clearance)
        .With(Lettering(LanguageManager.Instance.GetValue(RivalText), size: 90)).Inactive());

    static Label Lettering(string text, float size) =>
        new() { Text = text, Size = size, Face = Typeface.HeavyItalic, OutlineWidth = size / 14, OutlineColor = Ink };

    static Node Hanging(string name, Vector2 size, float height, Func<bool>? isWanted = null) => Sized(name, size).At(0, height, 0)
        .With(new Canvas { WorldUnit = WorldUnit, SortingOrder = BehindPanels }, new UiGroup { BlocksHits = false }, new LabelFade(isWanted));

    static Node Sized(string name, Vector2 size) => new(name) { Rect = { ExtraSize = size } };

    sealed class AboveSpeedLabel : Component
    {
        const float Gap = 0.58f;

        protected override void OnFirstFrame() => Node.LocalPosition = Node.Parent!["Speed"].LocalPosition + Vector3.UnitY * Gap;
    }
}
