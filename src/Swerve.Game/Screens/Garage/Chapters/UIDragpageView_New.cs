namespace Swerve.Game.Screens;

/// <summary>Tells the chapter carousel when its scroll view is taken hold of and let go.</summary>
public sealed class UIDragpageView_New : Component, IDragHandler
{
    public void OnBeginDrag(PointerEvent pointer) => RegionDialog.Instance.BeginDrag();

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => RegionDialog.Instance.OnEndDrag();
}
