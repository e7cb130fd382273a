/*
 * Enables or disables the graphics under the tick to match IsOn, on enabling and on each Changed
 * event.
 */
namespace Swerve.Game.UI;

/// <summary>A toggle that switches every graphic below its tick, not just the tick.</summary>
public sealed class MultiImageToggle : Toggle
{
    /// <summary>
    /// Gathered at the first read and then kept, so graphics added later are not switched; without
    /// a tick it is empty.
    /// </summary>
    public Graphic[] OnGraphics => field ??= [.. Tick?.Node.AllBelow<Graphic>() ?? []];

    public Graphic[] OffGraphics => field ??= [.. Node.AllBelow<Graphic>()];

    public void RefreshShow() => Array.ForEach(OnGraphics, graphic => graphic.Enabled = IsOn);

    public void OnValueChange(bool isOn) => RefreshShow();

    protected override void OnEnable()
    {
        base.OnEnable();
        Changed += OnValueChange;
        RefreshShow();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Changed -= OnValueChange;
    }
}
