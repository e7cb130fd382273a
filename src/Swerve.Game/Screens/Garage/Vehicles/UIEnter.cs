namespace Swerve.Game.Screens;

/// <summary>Shows the attribute caps while the mouse is over its object or a finger holds it.</summary>
public sealed class UIEnter : Component, IHoverHandler
{
    public void OnPointerEnter(PointerEvent pointer) => VehicleInfoDialog.Instance.ShowCurStarMaxCarInfo();

    public void OnPointerExit(PointerEvent pointer) => VehicleInfoDialog.Instance.ShowCarInfo();
}
