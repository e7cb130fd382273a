namespace Swerve.Game.UI;

public enum PointerInterruptType { InterruptDown, InterruptDrag }

/// <summary>Relays an element's pointer events, and tells listeners when a press or a drag will never get its end.</summary>
public sealed class PointerHandleEvent : Component, IPressHandler, IHoverHandler, IDragHandler
{
    public event Action<PointerEvent>? OnDown, OnUp, OnEnter, OnExit, OnBeginDragEvent, OnEndDragEvent, OnDragEvent;

    public event Action<PointerInterruptType>? OnInterrupt;

    public bool TriggerDown { get; private set; }

    public bool TriggerDrag { get; private set; }

    public void RemoveAllOnDownEvent() => OnDown = null;
    public void RemoveAllOnUpEvent() => OnUp = null;
    public void RemoveAllOnEnterEvent() => OnEnter = null;
    public void RemoveAllOnExitEvent() => OnExit = null;
    public void RemoveAllOnBeginDragEvent() => OnBeginDragEvent = null;
    public void RemoveAllOnEndDragEvent() => OnEndDragEvent = null;
    public void RemoveAllOnDragEvent() => OnDragEvent = null;
    public void RemoveAllOnInterruptEvent() => OnInterrupt = null;

    public void RemoveAllEvent()
    {
        OnDown = OnUp = OnEnter = OnExit = OnBeginDragEvent = OnEndDragEvent = OnDragEvent = null;
        OnInterrupt = null;
    }

    public void Interrupt()
    {
        if (TriggerDown && OnInterrupt is not null)
        {
            OnInterrupt(PointerInterruptType.InterruptDown);
            TriggerDown = false;
        }
        if (TriggerDrag && OnInterrupt is not null)
        {
            OnInterrupt(PointerInterruptType.InterruptDrag);
            TriggerDrag = false;
        }
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        TriggerDown = true;
        OnDown?.Invoke(pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        TriggerDown = false;
        OnUp?.Invoke(pointer);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        TriggerDrag = true;
        OnBeginDragEvent?.Invoke(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        TriggerDrag = false;
        OnEndDragEvent?.Invoke(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(pointer);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => OnExit?.Invoke(pointer);

    protected override void OnEnable() => App.Current.BackgroundChanged += OnBackgroundChanged;

    protected override void OnDisable()
    {
        App.Current.BackgroundChanged -= OnBackgroundChanged;
        Interrupt();
    }

    void OnBackgroundChanged(bool isInBackground)
    {
        if (isInBackground)
            Interrupt();
    }
}
