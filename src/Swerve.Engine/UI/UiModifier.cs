namespace Swerve.Engine.UI;

/// <summary>A component that changes how its object and all below it are drawn or hit.</summary>
public abstract class UiModifier : Component
{
    /// <summary>Changes the drawing from here down.</summary>
    protected internal virtual void Style(ref UiFrame frame) { }

    /// <summary>Whether a pixel can hit anything from here down.</summary>
    protected internal virtual bool Admits(in UiFrame frame, Vector2 pixel) => true;
}
