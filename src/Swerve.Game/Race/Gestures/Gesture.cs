/*
 * Relays pointer news through static events, so listeners need no reference to the detector.
 * Subscribing and raising both go through Hub to a Listeners object that holds the delegates.
 * GestureDetection calls the static methods once it has classed a finger's state; with nobody
 * subscribed, a call does nothing.
 */
namespace Swerve.Game.Race;

public delegate void DraggingHandler(DragInfo dragInfo);
public delegate void DraggingEndHandler(Vector2 pos);
public delegate void TouchHandler(Vector2 pos);
public delegate void TouchDownHandler(Vector2 pos);
public delegate void TouchUpHandler(Vector2 pos);

/// <summary>Passes on what a <see cref="GestureDetection"/> sees. The events outlive scenes, so listeners must leave by themselves.</summary>
public sealed class Gesture : Component
{
    public static event DraggingHandler? onDraggingEvent { add => Hub.Dragging += value; remove => Hub.Dragging -= value; }
    public static event DraggingEndHandler? onDraggingEndEvent { add => Hub.DraggingEnd += value; remove => Hub.DraggingEnd -= value; }
    public static event TouchHandler? onTouch { add => Hub.Touch += value; remove => Hub.Touch -= value; }
    public static event TouchDownHandler? onTouchDown { add => Hub.TouchDown += value; remove => Hub.TouchDown -= value; }
    public static event TouchUpHandler? onTouchUp { add => Hub.TouchUp += value; remove => Hub.TouchUp -= value; }

    /// <summary>
    /// Asked of PerRun at each use and not kept in a static field, so adding, removing and raising
    /// must all go through here to meet the same listeners.
    /// </summary>
    static Listeners Hub => PerRun.Single<Listeners>();

    public static void Dragging(DragInfo dragInfo) => Hub.Dragging?.Invoke(dragInfo);

    /// <summary>
    /// GestureDetection calls this only when at least one Dragging came before it, so a plain tap
    /// ends without it.
    /// </summary>
    public static void DraggingEnd(Vector2 pos) => Hub.DraggingEnd?.Invoke(pos);

    public static void OnTouch(Vector2 pos) => Hub.Touch?.Invoke(pos);

    public static void OnTouchDown(Vector2 pos) => Hub.TouchDown?.Invoke(pos);

    public static void OnTouchUp(Vector2 pos) => Hub.TouchUp?.Invoke(pos);

    sealed class Listeners
    {
        public DraggingHandler? Dragging;
        public DraggingEndHandler? DraggingEnd;
        public TouchHandler? Touch;
        public TouchDownHandler? TouchDown;
        public TouchUpHandler? TouchUp;
    }
}
