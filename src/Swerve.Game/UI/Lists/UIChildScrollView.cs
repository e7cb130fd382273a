namespace Swerve.Game.UI;

/// <summary>Lets a list inside a page scroll by itself while nearly level drags still turn the page.</summary>
public sealed class UIChildScrollView : Component, IDragHandler
{
    /// <summary>A step within 30 degrees of level belongs to the pager.</summary>
    const float SteepestLevelSlope = 0.57736f;

    ScrollView _thisScrollRect = null!;

    public ScrollView? anotherScrollRect { get; set; }

    ScrollView Outer => anotherScrollRect ??= Node.Parent?.FindAbove<ScrollView>() ?? throw new InvalidOperationException($"\"{Node.Path}\" is in no pager.");

    public void OnBeginDrag(PointerEvent pointer)
    {
        Outer.OnBeginDrag(pointer);
        Outer.Node.Get<UIDragpageView>().OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var isLevel = pointer.Delta.X != 0 && MathF.Abs(pointer.Delta.Y / pointer.Delta.X) <= SteepestLevelSlope;
        (_thisScrollRect.Enabled, Outer.Enabled) = (!isLevel, isLevel);
        if (isLevel)
            Outer.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Outer.OnEndDrag(pointer);
        Outer.Node.Get<UIDragpageView>().OnEndDrag(pointer);
        _thisScrollRect.Enabled = Outer.Enabled = true;
    }

    protected override void OnFirstFrame() => _thisScrollRect = Node.Get<ScrollView>();
}
