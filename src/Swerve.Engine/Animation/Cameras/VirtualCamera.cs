namespace Swerve.Engine.Animation;

/// <summary>While it runs and has a subject, it places the main camera after every frame. Switched off, it leaves the camera where it is.</summary>
public sealed class VirtualCamera : Component
{
    (Vector3 Offset, Quaternion Rotation, float FieldOfView)? _takenOverFrom;
    float _runningSeconds;

    /// <summary>The object it follows and looks at.</summary>
    public Node? Subject { get; set; }

    /// <summary>Its place around the subject.</summary>
    public CameraPose Pose { get; set; }

    /// <summary>How long it takes to glide from where the main camera stood; 0 is a cut.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>The range of world x that the camera stays within.</summary>
    public (float Min, float Max) Corridor { get; init; } = (float.MinValue, float.MaxValue);

    /// <summary>Places the main camera now, for code that must know its pose before the frame is over.</summary>
    public void Place()
    {
        if (!IsRunning || !Subject.IsAlive() || Camera.Main is not { } camera)
            return;
        var subject = Subject.Position;
        var from = _takenOverFrom ??= (camera.Node.Position - subject, camera.Node.Rotation, camera.FieldOfView);
        var weight = BlendSeconds > 0 ? Maths.Smooth(_runningSeconds / BlendSeconds) : 1;

        var offset = Pose.Offset;
        offset.X = Math.Clamp(subject.X + offset.X, Corridor.Min, Corridor.Max) - subject.X;
        var rotation = Maths.Facing(Pose.Aim - offset) * Maths.Rotation(new Vector3(0, 0, Pose.Roll));
        camera.Node.Position = subject + Vector3.Lerp(from.Offset, offset, weight);
        camera.Node.Rotation = Quaternion.Slerp(from.Rotation, rotation, weight);
        camera.FieldOfView = float.Lerp(from.FieldOfView, Pose.FieldOfView, weight);
    }

    protected override void OnEnable() => (_takenOverFrom, _runningSeconds) = (null, 0);

    protected internal override void OnAfterFrame()
    {
        _runningSeconds += Time.Delta;
        Place();
    }
}
