namespace Swerve.Engine.Input;

/// <summary>This frame's fingers. The mouse is a finger, and so is each press of an arrow key: a finished swipe.</summary>
public static class Touches
{
    /// <summary>Raised for every new finger, before the frame's hooks.</summary>
    public static event Action<Finger>? FingerDown
    {
        add => App.Current.Input.FingerDown += value;
        remove => App.Current.Input.FingerDown -= value;
    }

    /// <summary>The fingers that are down or were lifted in this frame.</summary>
    public static IReadOnlyList<Finger> Fingers => App.Current.Input.Fingers;

    /// <summary>Where the mouse or the last touch is, in screen pixels.</summary>
    public static Vector2 PointerPosition => App.Current.Input.PointerPosition;

    /// <summary>Whether a hit target of the UI lies under the pointer.</summary>
    public static bool IsPointerOverUi => HitTest.At(PointerPosition) is not null;
}
