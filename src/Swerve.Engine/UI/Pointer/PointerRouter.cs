/*
 * Press fixes the hit and the nearest press and click handlers for the whole gesture; Move may
 * turn it into a drag, and Release ends it and clears that state. While one finger is tracked,
 * presses and releases of others are ignored. Hover is separate: it follows each Move, with or
 * without a finger, and outlives a mouse release.
 */
namespace Swerve.Engine.UI;

/// <summary>Turns one finger at a time into presses, clicks and drags, each for the nearest handler above the hit.</summary>
sealed class PointerRouter
{
    /// <summary>How far a finger travels before it drags, as a fraction of the screen's width.</summary>
    const float DragThreshold = 0.02f;

    Finger? _finger;
    Vector2 _lastPosition;
    Node? _hit;
    Node? _pressed;
    Node? _clickable;
    Node? _dragged;
    Node? _hovered;

    public void Press(Finger finger)
    {
        // Only new presses are refused while the switch is off; a gesture already under way still
        // gets its drags and its release.
        if (_finger is not null || finger.Source == FingerSource.RightMouse || PointerSwitch.IsOff)
            return;
        (_finger, _lastPosition, _hit) = (finger, finger.Position, HitTest.At(finger.Position));
        Hover(HitTest.HandlerOf<IHoverHandler>(_hit), finger.Position);
        _pressed = HitTest.HandlerOf<IPressHandler>(_hit);
        _clickable = HitTest.HandlerOf<IClickHandler>(_hit);
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer), finger.Position);
    }

    public void Move(Finger? finger, Vector2 position)
    {
        Hover(PointerSwitch.IsOff ? null : HitTest.HandlerOf<IHoverHandler>(HitTest.At(position)), position);
        if (finger is null || finger != _finger || position == _lastPosition)
            return;
        var travel = position - finger.StartPosition;
        // On a screen 1000 pixels wide, a drag needs more than 20 pixels of travel. If no handler
        // is found, later moves try again and the click stays possible.
        if (_dragged is null && travel.Length() > DragThreshold * Screen.Width)
            BeginDrag(travel, position);
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer), position);
        // Updated after sending, since Send subtracts it to get the event's delta.
        _lastPosition = position;
    }

    public void Release(Finger finger, bool isCancelled)
    {
        if (finger != _finger)
            return;
        var position = finger.Position;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer), position);
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer), position);
        // A click needs the same handler object under the finger at both ends. A drag has already
        // cleared _clickable, and sending to null does nothing.
        if (!isCancelled && !PointerSwitch.IsOff && _clickable == HitTest.HandlerOf<IClickHandler>(HitTest.At(position)))
            Send<IClickHandler>(_clickable, static (handler, pointer) => handler.OnClick(pointer), position);
        if (finger.Source == FingerSource.Touch)
            Hover(null, position);
        // Cleared last, because Send still reads the finger's start position for the events above.
        _finger = null;
        _hit = _pressed = _clickable = _dragged = null;
    }

    public void Wheel(Vector2 position, Vector2 notches)
    {
        if (PointerSwitch.IsOff || _finger is not null)
            return;
        var hit = HitTest.At(position);
        var view = HitTest.HandlerOf<ScrollView>(hit, view => view.Prefers(notches)) ?? HitTest.HandlerOf<ScrollView>(hit);
        view?.Get<ScrollView>().OnWheel(notches);
    }

    void BeginDrag(Vector2 travel, Vector2 position)
    {
        // Searches from the object first pressed, not the one under the finger now. A handler that
        // prefers the direction wins over a nearer one that does not; failing that, the nearest
        // takes it.
        _dragged = HitTest.HandlerOf<IDragHandler>(_hit, handler => handler.Prefers(travel)) ?? HitTest.HandlerOf<IDragHandler>(_hit);
        if (_dragged is null)
            return;
        _clickable = null;
        if (_pressed != _dragged)
        {
            // The pressed object gets its release early when another object takes the drag.
            // Clearing _pressed keeps Release from sending a second one.
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer), position);
            _pressed = null;
        }
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer), position);
    }

    void Hover(Node? node, Vector2 position)
    {
        if (node == _hovered)
            return;
        Send<IHoverHandler>(_hovered, static (handler, pointer) => handler.OnPointerExit(pointer), position);
        Send<IHoverHandler>(_hovered = node, static (handler, pointer) => handler.OnPointerEnter(pointer), position);
    }

    void Send<T>(Node? node, Action<T, PointerEvent> send, Vector2 position)
    {
        var pointer = new PointerEvent(position, position - _lastPosition, _finger?.StartPosition ?? position);
        // The list is copied first, so a handler may add or remove components without disturbing
        // the loop.
        foreach (var handler in HitTest.Handlers<T>(node).ToList())
            Log.Guard(() => send(handler, pointer));
    }
}
