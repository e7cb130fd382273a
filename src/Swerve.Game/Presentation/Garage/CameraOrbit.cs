/*
 * Turns the camera's parent while dragged is set. Touches and drags arrive through Gesture's
 * events, drags set the two orbit speeds, and OnFrame applies them, lets them decay and stops the
 * motion 5 seconds after the last touch.
 */
namespace Swerve.Game.Presentation;

/// <summary>Swings the camera's rig by drags, with inertia.</summary>
public sealed class CameraOrbit : Component
{
    public const float Damping = 1.8f;

    const float IdleSpeed = 4;
    const float RestAfterSeconds = 5;

    /// <summary>Where drags count, in fractions of the screen.</summary>
    static readonly Box DragArea = new(new Vector2(0.15f, 0.25f), new Vector2(0.6f, 0.8f));

    public float maxRotX = 70, minRotX = -20;
    public float rotXSpeedModifier = 5.4f, rotYSpeedModifier = 5.4f;
    public float orbitSpeedX, orbitSpeedY = IdleSpeed;
    public bool dragged;

    /// <summary>While set, drags leave the speeds alone.</summary>
    public bool dfDragFlag;

    float waittime;

    protected override void OnEnable()
    {
        Gesture.onDraggingEvent += OnDragging;
        Gesture.onTouch += OnTouch;
    }

    protected override void OnDisable()
    {
        // Gesture's events are static, so without this a disabled orbit would still react to
        // input.
        Gesture.onDraggingEvent -= OnDragging;
        Gesture.onTouch -= OnTouch;
    }

    protected override void OnFrame()
    {
        if (!dragged)
            return;
        var angles = Node.Angles;
        var pitch = MathF.Max(minRotX, MathF.Min(maxRotX, angles.X + orbitSpeedX * Time.Delta));
        Node.Parent!.Rotation = Maths.Rotation(new Vector3(pitch, angles.Y + orbitSpeedY * Time.Delta, 0));
        // The speed shrinks in proportion to itself: a frame of 0.02 seconds keeps 1 - 1.8 * 0.02
        // = 0.964 of it.
        orbitSpeedX *= 1 - Damping * Time.Delta;
        orbitSpeedY *= 1 - Damping * Time.Delta;
        waittime += Time.Delta;
        // Resting puts the idle yaw speed back, so the next touch starts a slow turn even before a
        // drag sets a speed.
        if (waittime >= RestAfterSeconds)
            (dragged, orbitSpeedY, waittime) = (false, IdleSpeed, 0);
    }

    void OnTouch(Vector2 pos) => (dragged, waittime) = (true, 0);

    void OnDragging(DragInfo drag)
    {
        if (!DragArea.Contains(drag.pos / Screen.Size))
            return;
        dragged = true;
        // A right-button drag, or one under dfDragFlag, still keeps the orbit running but at its
        // present speeds.
        if (drag.type != DragInfo.RightButton && !dfDragFlag)
            (orbitSpeedX, orbitSpeedY) = (rotXSpeedModifier * -drag.delta.Y, rotYSpeedModifier * drag.delta.X);
    }
}
