namespace Swerve.Engine.UI;

/// <summary>Fades a whole tree and, independently, lets the pointer through it. At alpha 0 the tree costs no drawing.</summary>
public sealed class UiGroup : UiModifier
{
    /// <summary>The opacity of the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the tree's hit targets count.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>Makes the tree opaque and touchable, or neither.</summary>
    public void SetShown(bool isShown) => (Alpha, BlocksHits) = (isShown ? 1 : 0, isShown);

    protected internal override void Style(ref UiFrame frame) => frame.Tint = frame.Tint.WithAlpha(frame.Tint.A * Maths.Clamp01(Alpha));

    protected internal override bool Admits(in UiFrame frame, Vector2 pixel) => BlocksHits;
}
