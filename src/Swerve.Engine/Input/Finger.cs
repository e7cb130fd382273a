namespace Swerve.Engine.Input;

/// <summary>What makes a finger.</summary>
public enum FingerSource { Touch, Mouse, RightMouse, ArrowKey }

/// <summary>One touch from press to release, in screen pixels. It keeps its last values after it is lifted.</summary>
public sealed class Finger
{
    internal Finger(long id, FingerSource source, Vector2 position) => (Id, Source, StartPosition, Position) = (id, source, position, position);

    /// <summary>What makes it.</summary>
    public FingerSource Source { get; }

    /// <summary>Where it was pressed.</summary>
    public Vector2 StartPosition { get; }

    /// <summary>Where it is, or where it was lifted.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Whether it was pressed on a hit target of the UI.</summary>
    public bool StartedOverUi { get; internal set; }

    /// <summary>True in the frame it was pressed.</summary>
    public bool WentDown { get; internal set; } = true;

    /// <summary>True from the frame it was lifted, which can be the frame it was pressed.</summary>
    public bool IsLifted { get; internal set; }

    internal long Id { get; }
}
