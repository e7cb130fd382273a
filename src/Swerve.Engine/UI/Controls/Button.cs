namespace Swerve.Engine.UI;

/// <summary>How a button stands.</summary>
public enum ButtonState { Normal, Hovered, Pressed, Off }

/// <summary>Clicks on the hit targets of its tree. The tree dips while pressed and is greyed while off; the object itself never moves.</summary>
public class Button : UiModifier, IPressHandler, IClickHandler, IHoverHandler
{
    const float DipSeconds = 0.08f;

    bool _isPressed;
    bool _isHovered;
    float _dipFrom;
    float _changedAt = float.MinValue;

    /// <summary>Raised by a click.</summary>
    public event Action? Clicked;

    /// <summary>While off it swallows clicks.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether it looks grey while off.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>By what share it shrinks while pressed.</summary>
    public float Dip { get; set; } = 0.06f;

    /// <summary>How it stands.</summary>
    public ButtonState State => !IsInteractable ? ButtonState.Off : _isPressed ? ButtonState.Pressed : _isHovered ? ButtonState.Hovered : ButtonState.Normal;

    float Depth => Maths.Lerp(_dipFrom, State switch { ButtonState.Pressed => 1, ButtonState.Hovered => -0.3f, _ => 0 }, (Time.RealNow - _changedAt) / DipSeconds);

    public void OnPress(PointerEvent pointer) => Change(ref _isPressed, true);

    public void OnRelease(PointerEvent pointer) => Change(ref _isPressed, false);

    public void OnPointerEnter(PointerEvent pointer) => Change(ref _isHovered, true);

    public void OnPointerExit(PointerEvent pointer) => Change(ref _isHovered, false);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    protected internal override void Style(ref UiFrame frame)
    {
        frame.IsGrey |= GreysOut && !IsInteractable;
        frame.ToScreen = Matrix3x2.CreateScale(1 - Dip * Depth, frame.Bounds.Center) * frame.ToScreen;
    }

    protected override void OnDisable() => _isPressed = _isHovered = false;

    void Change(ref bool flag, bool value)
    {
        (_dipFrom, _changedAt) = (Depth, Time.RealNow);
        flag = value;
    }
}
