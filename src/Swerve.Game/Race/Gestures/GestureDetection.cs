/*
 * Reads the fingers once a frame and reports them in two ways. Each touch and the left mouse
 * button is announced as down, held or up, while one chosen pointer also goes through TrackDrag.
 * That method compares the pointer with its position from the last tracked frame and keeps the
 * drag's state in the fields between frames.
 */
namespace Swerve.Game.Race;

/// <summary>Turns the frame's touches and mouse buttons into the events of <see cref="Gesture"/>.</summary>
public sealed class GestureDetection : Component
{
    Vector2 _lastPos;
    bool _dragging;
    /// <summary>
    /// Set when the previous tracked position may serve as the start of a drag step; _dragging, in
    /// contrast, records that a drag was reported and still needs its end.
    /// </summary>
    bool _dragged;

    protected override void OnFrame()
    {
        var touches = 0;
        Finger? touch = null, left = null, right = null;
        for (var i = 0; i < Touches.Fingers.Count; i++)
        {
            var finger = Touches.Fingers[i];
            if (finger.Source == FingerSource.Touch)
                (touch, touches) = (finger, touches + 1);
            left = finger.Source == FingerSource.Mouse ? finger : left;
            right = finger.Source == FingerSource.RightMouse ? finger : right;
            if (finger.Source is FingerSource.Touch or FingerSource.Mouse)
                Announce(EventOf(finger));
        }
        // Two or more touches suspend drag tracking. Otherwise a touch wins over the left button,
        // and that over the right, which can drag although it is never announced.
        if (touches <= 1 && (touch ?? left ?? right) is { } pointer)
            TrackDrag(EventOf(pointer));
    }

    static GestureEvent EventOf(Finger finger) => new(
        finger.Position,
        finger.Source switch { FingerSource.Touch => InputType.Touch, FingerSource.Mouse => InputType.Mouse1, _ => InputType.Mouse2 },
        finger.WentDown ? InputState.Down : finger.IsLifted ? InputState.Up : InputState.On);

    static void Announce(GestureEvent gesture)
    {
        if (gesture.inputState == InputState.Down)
            Gesture.OnTouchDown(gesture.pos);
        else if (gesture.inputState == InputState.Up)
            Gesture.OnTouchUp(gesture.pos);
        else
            Gesture.OnTouch(gesture.pos);
    }

    void TrackDrag(GestureEvent gesture)
    {
        var delta = gesture.pos - _lastPos;
        _lastPos = gesture.pos;
        if (gesture.inputState == InputState.Up)
        {
            if (_dragging)
                Gesture.DraggingEnd(gesture.pos);
            _dragging = _dragged = false;
        }
        else if (gesture.inputState == InputState.Down || !_dragged)
        {
            _dragged = true;
        }
        else if (delta == Vector2.Zero)
        {
            // A pause disarms the drag, so the next move only arms it again. Held at x = 100, 100,
            // 110, 125 after a press at 100, only the last step is reported, with a delta of 15.
            _dragged = false;
        }
        else
        {
            _dragging = true;
            var type = gesture.inputType switch { InputType.Touch => DragInfo.Finger, InputType.Mouse1 => DragInfo.LeftButton, _ => DragInfo.RightButton };
            Gesture.Dragging(new DragInfo(type, gesture.pos, delta));
        }
    }
}
