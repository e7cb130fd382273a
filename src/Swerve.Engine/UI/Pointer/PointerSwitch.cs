namespace Swerve.Engine.UI;

/// <summary>While this component is switched off, the UI gets no pointer events.</summary>
public sealed class PointerSwitch : Component
{
    static readonly PerRun<bool> Off = new();

    internal static bool IsOff => Off.Value;

    protected override void OnEnable() => Off.Value = false;

    protected override void OnDisable() => Off.Value = !IsDestroyed;
}
