/*
 * Passes an element's pointer events on to C# events and remembers in two flags whether a press or
 * a drag is open. Press and drag begin set a flag, release and drag end clear it. If the component
 * is disabled or the app goes to the background first, Interrupt reports each open flag through
 * OnInterrupt, so a listener can end what it began.
 */
namespace Swerve.Game.UI;

public enum PointerInterruptType { InterruptDown, InterruptDrag }

/// <summary>Relays an element's pointer events, and tells listeners when a press or a drag will never get its end.</summary>
public sealed class PointerHandleEvent : Component, IPressHandler, IHoverHandler, IDragHandler
{
    public event Action<PointerEvent>? OnDown, OnUp, OnEnter, OnExit, OnBeginDragEvent, OnEndDragEvent, OnDragEvent;

    public event Action<PointerInterruptType>? OnInterrupt;

    /// <summary>
    /// True from the begin event until its end or a reported interrupt.
    /// </summary>
    public bool TriggerDown, TriggerDrag;

    public static void SetTrigger(ref bool trigger) => trigger = true;

    public static void ResetTrigger(ref bool trigger) => trigger = false;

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
        // Drops listeners only; TriggerDown and TriggerDrag keep their values.
        OnDown = OnUp = OnEnter = OnExit = OnBeginDragEvent = OnEndDragEvent = OnDragEvent = null;
        OnInterrupt = null;
    }

    public void Interrupt()
    {
        CutOff(ref TriggerDown, PointerInterruptType.InterruptDown);
        CutOff(ref TriggerDrag, PointerInterruptType.InterruptDrag);
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        // The flag changes before the event here and in the three handlers below, so a listener
        // that reads it sees the new state.
        SetTrigger(ref TriggerDown);
        OnDown?.Invoke(pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        ResetTrigger(ref TriggerDown);
        OnUp?.Invoke(pointer);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        SetTrigger(ref TriggerDrag);
        OnBeginDragEvent?.Invoke(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        ResetTrigger(ref TriggerDrag);
        OnEndDragEvent?.Invoke(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(pointer);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => OnExit?.Invoke(pointer);

    protected override void OnEnable() => App.Current.BackgroundChanged += OnBackgroundChanged;

    protected override void OnDisable()
    {
        // Without this, the app's event would go on calling a disabled component.
        App.Current.BackgroundChanged -= OnBackgroundChanged;
        Interrupt();
    }

    void CutOff(ref bool trigger, PointerInterruptType type)
    {
        // With no listener the flag stays set, and a later Interrupt can still report it.
        if (!trigger || OnInterrupt is null)
            return;
        // The flag is cleared after the call, so during OnInterrupt a listener still reads it as
        // true.
        OnInterrupt(type);
        ResetTrigger(ref trigger);
    }

    void OnBackgroundChanged(bool isInBackground)
    {
        // Only going to the background interrupts; coming back changes nothing here.
        if (isInBackground)
            Interrupt();
    }
}
