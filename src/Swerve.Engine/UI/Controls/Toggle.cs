namespace Swerve.Engine.UI;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    /// <summary>Raised with the new value.</summary>
    public event Action<bool>? Changed;

    /// <summary>The graphic that shows while it is on.</summary>
    public Graphic? Tick { get; set; }

    /// <summary>The value; a change raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Tick?.Enabled = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnClick(PointerEvent pointer)
    {
        IsOn ^= IsInteractable;
        base.OnClick(pointer);
    }

    protected override void OnEnable() => Tick?.Enabled = IsOn;
}
