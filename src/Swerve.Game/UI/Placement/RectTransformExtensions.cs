/*
 * Translates between preset names and anchor or pivot values. SetAnchor writes what AnchorsOf
 * returns and GetAnchorPresets searches the same mapping, so the two directions agree; the pivot
 * methods share the Points table in the same way.
 */
namespace Swerve.Game.UI;

public enum AnchorPresets
{
    /// <summary>
    /// These nine must keep the order of Points, because their number is the index into it. The
    /// stretched presets have to come after them.
    /// </summary>
    TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight,
    BottomStretch, VertStretchLeft, VertStretchRight, VertStretchCenter, HorStretchTop, HorStretchMiddle, HorStretchBottom, StretchAll,
}

/// <summary>
/// Also an index into Points, so the order matters here too.
/// </summary>
public enum PivotPresets { TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight }

/// <summary>The common arrangements of anchors and pivot by name, in both directions.</summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// Compared with a squared distance, so it allows points to lie up to 0.00001 apart.
    /// </summary>
    const float SamePointSquared = 1e-10f;

    static readonly Vector2[] Points =
        [Anchor.TopLeft, Anchor.Top, Anchor.TopRight, Anchor.Left, Anchor.Center, Anchor.Right, Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight];

    /// <summary>
    /// The position is set even for an undefined preset, which leaves the anchors as they were.
    /// </summary>
    public static void SetAnchor(this UiRect rect, AnchorPresets preset, int offsetX = 0, int offsetY = 0)
    {
        rect.Position = new Vector2(offsetX, offsetY);
        if (AnchorsOf(preset) is { } anchors)
            (rect.AnchorMin, rect.AnchorMax) = anchors;
    }

    public static void SetPivot(this UiRect rect, PivotPresets preset)
    {
        if (Enum.IsDefined(preset))
            rect.Pivot = Points[(int)preset];
    }

    /// <summary>
    /// Anchors that fit no preset also give MiddleCenter, so that result alone does not prove the
    /// rect is centred.
    /// </summary>
    public static AnchorPresets GetAnchorPresets(this UiRect rect) => Enum.GetValues<AnchorPresets>().FirstOrDefault(
        preset => AnchorsOf(preset) is var (min, max) && IsSame(min, rect.AnchorMin) && IsSame(max, rect.AnchorMax), AnchorPresets.MiddleCenter);

    public static PivotPresets GetPivotPresets(this UiRect rect) =>
        Enum.GetValues<PivotPresets>().FirstOrDefault(preset => IsSame(Points[(int)preset], rect.Pivot), PivotPresets.MiddleCenter);

    static bool IsSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePointSquared;

    /// <summary>
    /// Where the two points differ the rect stretches: VertStretchLeft runs from bottom left to top
    /// left, so only its height follows the parent.
    /// </summary>
    static (Vector2 Min, Vector2 Max)? AnchorsOf(AnchorPresets preset) => preset switch
    {
        >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (Points[(int)preset], Points[(int)preset]),
        AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
        AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
        AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
        AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
        AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
        AnchorPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
        AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
        _ => null,
    };
}
