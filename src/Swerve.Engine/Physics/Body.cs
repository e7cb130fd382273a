namespace Swerve.Engine.Physics;

/// <summary>
/// Moves its object by a velocity in every fixed step. Between steps the object stands at the interpolated position,
/// so whatever reads it in a frame moves evenly. Writing the position is a teleport: it is never swept.
/// </summary>
public sealed class Body : Component
{
    const float TeleportThreshold = 0.01f;

    Vector3 _shownAt;
    Vector3 _trail;
    Vector3 _lastVelocity;

    /// <summary>Units per second in the world.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>How far the last fixed step moved it.</summary>
    internal Vector3 LastMotion { get; private set; }

    protected override void OnEnable()
    {
        _trail = _lastVelocity = LastMotion = default;
        App.Current.Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        LastMotion = default;
        App.Current.Physics.Bodies.Remove(this);
    }

    internal void Move(float seconds)
    {
        _lastVelocity = Velocity;
        LastMotion = Velocity * seconds;
        if (LastMotion != default)
            Node.Position += LastMotion;
    }

    internal void Interpolate(float lag)
    {
        _trail = _lastVelocity * lag;
        if (_trail != default)
            Node.Position = _shownAt = Node.Position - _trail;
    }

    internal void LeaveInterpolation()
    {
        if (_trail == default)
            return;
        var position = Node.Position;
        for (var axis = 0; axis < 3; axis++)
        {
            // An axis that the game wrote since the last frame keeps exactly what was written.
            if (MathF.Abs(position[axis] - _shownAt[axis]) < TeleportThreshold)
                position[axis] += _trail[axis];
            else
                _lastVelocity[axis] = 0;
        }
        Node.Position = position;
        _trail = default;
    }
}
