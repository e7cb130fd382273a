namespace Swerve.Engine.Input;

/// <summary>Takes the host's events, in screen pixels with y up, and plays them to the game at the start of a frame. None is lost.</summary>
public sealed class InputQueue
{
    /// <summary>The length of an arrow key's swipe, as a fraction of the screen.</summary>
    const float KeySwipeLength = 0.25f;

    readonly Queue<(bool StartsFinger, Action Play)> _events = new();
    readonly PointerRouter _router = new();

    internal event Action<Finger>? FingerDown;

    internal List<Finger> Fingers { get; } = [];
    internal HashSet<Key> PressedKeys { get; } = [];
    internal HashSet<Key> HeldKeys { get; } = [];
    internal Vector2 PointerPosition { get; private set; }
    internal bool AreLettersUnlocked { get; set; }

    /// <summary>A finger or mouse button went down; <paramref name="id"/> tells touches apart.</summary>
    public void Press(Vector2 position, FingerSource source = FingerSource.Mouse, long id = 0) => Queue(startsFinger: true, () =>
    {
        if (Held(source, id) is { } stale)
            Lift(stale, isCancelled: true);
        var finger = new Finger(id, source, PointerPosition = position);
        Begin(finger);
        _router.Press(finger);
    });

    /// <summary>A finger or the mouse moved.</summary>
    public void Move(Vector2 position, FingerSource source = FingerSource.Mouse, long id = 0) =>
        Queue(startsFinger: false, () => MoveTo(position, source, id));

    /// <summary>A finger or mouse button came up.</summary>
    public void Release(Vector2 position, FingerSource source = FingerSource.Mouse, long id = 0) => Queue(startsFinger: false, () =>
    {
        MoveTo(position, source, id);
        if (Held(source, id) is { } finger)
            Lift(finger, isCancelled: false);
    });

    /// <summary>The wheel turned by some notches; positive y is away from the user.</summary>
    public void Wheel(Vector2 notches) => Queue(startsFinger: false, () => _router.Wheel(PointerPosition, notches));

    /// <summary>A key went down. The left, right and up arrows also swipe.</summary>
    public void KeyDown(Key key) => Queue(SwipeOf(key) != default, () =>
    {
        if (key <= Key.Z && !AreLettersUnlocked)
            return;
        PressedKeys.Add(key);
        HeldKeys.Add(key);
        if (SwipeOf(key) == default)
            return;
        var middle = Screen.Size / 2;
        Begin(new Finger(0, FingerSource.ArrowKey, middle) { Position = middle + SwipeOf(key) * Screen.Size * KeySwipeLength, IsLifted = true });
    });

    /// <summary>A key came up.</summary>
    public void KeyUp(Key key) => Queue(startsFinger: false, () => HeldKeys.Remove(key));

    /// <summary>Lifts every finger without a click, as their releases may never arrive.</summary>
    internal void CancelFingers() => Queue(startsFinger: false, () =>
    {
        HeldKeys.Clear();
        foreach (var finger in Fingers.FindAll(finger => !finger.IsLifted))
            Lift(finger, isCancelled: true);
    });

    internal void Dispatch()
    {
        PressedKeys.Clear();
        Fingers.RemoveAll(static finger => finger.IsLifted);
        foreach (var finger in Fingers)
            finger.WentDown = false;

        // A new finger waits for the frame after a lifted one, so that the game sees every gesture by itself.
        while (_events.TryPeek(out var next) && !(next.StartsFinger && Fingers.Exists(static finger => finger.IsLifted)))
            Log.Guard(_events.Dequeue().Play);
    }

    static Vector2 SwipeOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        _ => default,
    };

    void Queue(bool startsFinger, Action play) => _events.Enqueue((startsFinger, play));

    Finger? Held(FingerSource source, long id) => Fingers.Find(finger => finger.Source == source && finger.Id == id && !finger.IsLifted);

    void Begin(Finger finger)
    {
        finger.StartedOverUi = HitTest.At(finger.StartPosition) is not null;
        Fingers.Add(finger);
        Log.Guard(() => FingerDown?.Invoke(finger));
    }

    void MoveTo(Vector2 position, FingerSource source, long id)
    {
        PointerPosition = position;
        var finger = Held(source, id);
        finger?.Position = position;
        if (source == FingerSource.Mouse)
            Held(FingerSource.RightMouse, id)?.Position = position;
        _router.Move(finger, position);
    }

    void Lift(Finger finger, bool isCancelled)
    {
        finger.IsLifted = true;
        _router.Release(finger, isCancelled);
    }
}
