/*
 * Keeps a label over a rival by turning a point above the car into a share of the screen each
 * frame. Setup must hand over the car first; until then, or without a live car or main camera,
 * nothing moves.
 */
namespace Swerve.Game.Screens;

/// <summary>A mark on the screen that floats above a rival and shows its place.</summary>
public sealed class UIPlayerMarker : Component
{
    const float Lift = 3;

    RaceCarController? _raceCar;
    /// <summary>
    /// Starts at -1, so the first real place differs and gets written; later the text changes only
    /// when the place does.
    /// </summary>
    int _curPlace = -1;

    public required Label placeText { get; init; }

    public required Label nameText { get; init; }

    public void Setup(RaceCarController raceCar) => (_raceCar, nameText.Node.Name) = (raceCar, raceCar.playerName);

    protected override void OnAfterFrame()
    {
        if (!_raceCar.IsAlive() || Camera.Main is not { } camera)
            return;
        var seen = camera.ToScreen(_raceCar.Node.Position + Lift * Vector3.UnitY);
        // A point behind the camera would project to a false spot, so both anchors go to (-1, -1),
        // outside the screen's 0 to 1 range.
        Node.Rect.AnchorMin = Node.Rect.AnchorMax = seen.Z < 0 ? -Vector2.One : new Vector2(seen.X, seen.Y) / Screen.Size;
        Node.Rect.Position = Vector2.Zero;
        if (_raceCar.place != _curPlace)
            placeText.Text = StringTable.ToString(_curPlace = _raceCar.place);
    }
}
