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

    public static Node Speed(VehicleModel model) =>
        Hanging("Speed", new Vector2(220, 90), model.Size.Y + Clearance).With(Lettering("", size: 62), new ClearOfTheBody(model));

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

    static Vector3 ScreenUp => Camera.Main is { } camera ? Vector3.Transform(Vector3.UnitY, camera.Node.Rotation) : Vector3.UnitY;

    /// <summary>
    /// Keeps the label just above its vehicle as the camera sees it. At a fixed height it would land on the body whenever the
    /// camera looks down more steeply, as in a jump, or a spin or a kick tilts the body up toward it.
    /// </summary>
    sealed class ClearOfTheBody(VehicleModel model) : Component
    {
        /// <summary>From the top of the vehicle's box, as seen, to the label's middle.</summary>
        const float Gap = 0.3f;

        Node _model = null!;

        protected override void OnFirstFrame() => _model = Node.Parent!["Body/Model"];

        protected override void OnAfterFrame()
        {
            var (up, rotation, half) = (ScreenUp, _model.Rotation, model.Size / 2);
            var reach = Reach(Vector3.UnitX, half.X) + Reach(Vector3.UnitY, half.Y) + Reach(Vector3.UnitZ, half.Z);
            Node.Position = _model.ToWorld(Vector3.UnitY * half.Y) + up * (reach + Gap);

            float Reach(Vector3 axis, float halfSize) => MathF.Abs(Vector3.Dot(up, Vector3.Transform(axis, rotation))) * halfSize;
        }
    }

    sealed class AboveSpeedLabel : Component
    {
        const float Gap = 0.58f;

        Node _speed = null!;

        protected override void OnFirstFrame() => _speed = Node.Parent!["Speed"];

        protected override void OnAfterFrame() => Node.Position = _speed.Position + ScreenUp * Gap;
    }
}
