namespace Swerve.Engine.UI;

/// <summary>Tweens and clip tracks for UI objects.</summary>
public static class UiAnimation
{
    /// <summary>Fades a group.</summary>
    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tween.Value(() => group.Alpha, alpha, seconds, value => group.Alpha = value).On(group.Node);

    /// <summary>Fades a graphic.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(() => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value).On(graphic.Node);

    /// <summary>Runs an image's fill.</summary>
    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Value(() => image.FillAmount, amount, seconds, value => image.FillAmount = value).On(image.Node);

    /// <summary>Moves a rectangle to an offset from its anchors.</summary>
    public static Tween SlideTo(this Node node, Vector2 position, float seconds) =>
        Tween.Between(() => node.Rect.Position, position, seconds, value => node.Rect.Position = value, Vector2.Lerp).On(node);

    /// <summary>Adds a track for the opacity of an object's tree.</summary>
    public static Clip Fade(this Clip clip, string path, Curve alphas) => clip.Track(path, (node, time) => node.GetOrAdd<UiGroup>().Alpha = alphas.At(time));

    /// <summary>Adds a track that draws an object's tree shifted by a share of an offset. Its rectangle stays where it is.</summary>
    public static Clip Shift(this Clip clip, string path, Vector2 offset, Curve shares) =>
        clip.Track(path, (node, time) => node.GetOrAdd<Nudge>().Offset = offset * shares.At(time));
}
