namespace Swerve.Game.Race;

public enum InputType { None, Mouse1, Mouse2, Touch }

public enum InputState { On, Down, Up }

/// <summary>What the one pointer that can drag did in a frame.</summary>
public readonly record struct GestureEvent(Vector2 pos, InputType inputType, InputState inputState)
{
    const float Nowhere = -999;

    public GestureEvent() : this(new Vector2(Nowhere), InputType.None, InputState.On) { }
}

/// <summary>One step of a drag, in screen pixels.</summary>
public readonly record struct DragInfo(int type, Vector2 pos, Vector2 delta)
{
    /// <summary>The values of <see cref="type"/>; <see cref="Unset"/> until a drag gives one.</summary>
    public const int Unset = -1, Finger = 0, LeftButton = 1, RightButton = 2;

    public DragInfo() : this(Unset, default, default) { }
}
