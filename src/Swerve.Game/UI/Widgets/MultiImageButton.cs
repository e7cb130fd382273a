/*
 * Watches the inherited State on each frame and fades a private tint to the colour of that state.
 * OnFrame notices the change, ColorTween moves _tint over FadeDuration, and Style multiplies it
 * into the frame, so the graphics' own colours are never written here.
 */
namespace Swerve.Game.UI;

/// <summary>A button that tints every graphic below it by its state.</summary>
public sealed class MultiImageButton : Button
{
    ButtonState _shownState;
    Color _tint = Color.White;

    public Color NormalColor { get; init; } = Color.White;
    public Color HighlightedColor { get; init; } = Color.White;
    public Color PressedColor { get; init; } = Color.White.Shade(0.78f);
    public Color DisabledColor { get; init; } = Color.White.Shade(0.78f).WithAlpha(0.5f);
    public float FadeDuration { get; init; } = 0.1f;

    /// <summary>Every graphic that the tint reaches: those on the button's object and below it.</summary>
    public Graphic[] Graphics => field ??= [.. Node.AllBelow<Graphic>()];

    Color StateColor => State switch
    {
        ButtonState.Hovered => HighlightedColor,
        ButtonState.Pressed => PressedColor,
        ButtonState.Off => DisabledColor,
        _ => NormalColor,
    };

    public void ColorTween(Color color, bool instant) =>
        Tween.Between(() => _tint, color, instant ? 0 : FadeDuration, value => _tint = value, Color.Lerp).InRealTime().On(Node);

    /// <summary>
    /// Takes on the current state and its colour at once, so enabling starts no fade.
    /// </summary>
    protected override void OnEnable() => (_shownState, _tint) = (State, StateColor);

    protected override void OnFrame()
    {
        if (_shownState == State)
            return;
        // Remembered before the fade starts, so one change of state starts one tween and not one
        // per frame.
        _shownState = State;
        ColorTween(StateColor, instant: false);
    }

    protected override void Style(ref UiFrame frame) => frame.Tint *= _tint;
}
