/*
 * Moves the camera with the car, using the framing already worked out for the frame. X springs
 * after the car within the road's edges, while Y and Z keep the framing's offsets unless locked.
 * Unlocking Y blends from the height held until then.
 */
namespace Swerve.Game.Presentation;

public sealed partial class CameraController
{
    const float UsualXDamp = 0.3f;
    /// <summary>
    /// Releases are tested with &gt;= 0, so a negative value means none is under way.
    /// </summary>
    const float NoRelease = -1;

    public bool lockY;
    public bool lockZ;
    public float shakeDuration = 0.1f;
    public float decreaseFactor = 0.3f;

    float _zVelocity;
    float _unlockY = NoRelease;
    float _unlockZ = NoRelease;
    float _unlockTime;
    float _currentShakeDuration;

    public bool IsShaking => _currentShakeDuration > 0;

    public void UnlockY() => (_unlockTime, lockY, _unlockY) = (0, false, Node.Position.Y);

    public void UnlockZ() => (_unlockTime, lockZ, _unlockZ) = (0, false, Node.Position.Z);

    public void FixPosition() => Node.Position = _carController.Node.Position + originalDistance;

    public void ShakeCamera() => _currentShakeDuration = shakeDuration;

    /// <summary>
    /// The factor slows the countdown: 0.1 at a factor of 0.3 lasts about 0.33 seconds.
    /// </summary>
    void CountDownShake()
    {
        if (IsShaking)
            _currentShakeDuration -= Time.Delta * decreaseFactor;
    }

    void Follow()
    {
        var (car, camera) = (_carController.Node.Position, Node.Position);
        mainCam.FieldOfView = _currentCameraSetting.fov;
        Node.Position = new Vector3(FollowX(camera.X, car.X), lockY ? camera.Y : FollowY(car.Y), lockZ ? camera.Z : FollowZ(car.Z));
    }

    float FollowX(float cameraX, float carX)
    {
        var lanes = Referee.Lanes;
        // Lanes must be non-empty and run from left to right. With outer lanes at -3 and 3 and an
        // offset of 1, a car at 2.5 gives a target of 2.
        var (left, right) = (lanes[0].position + Config.cameraBoundOffset, lanes[^1].position - Config.cameraBoundOffset);
        var target = carX < left ? left : carX > right ? right : carX;
        if (float.IsNaN(target))
            Log.Error("pos.x is NotN");
        if (float.IsNaN(cameraX))
            Log.Error("transform.position.x is NotN:");

        var damp = _currentCameraSetting.xDamp > float.Epsilon ? _currentCameraSetting.xDamp : UsualXDamp;
        // Despite its name, _zVelocity is the spring's speed along X, kept between frames.
        var x = Maths.Spring(cameraX, target, ref _zVelocity, damp, Time.Delta);
        if (!float.IsNaN(x))
            return x;
        // A NaN left in the velocity would spoil every later frame, so it is cleared and the
        // camera jumps to the target.
        _zVelocity = 0;
        return target;
    }

    float FollowY(float carY)
    {
        var y = carY + _currentCameraSetting.elevation;
        // Elapsed seconds serve as the blend share: released at 2 with a goal of 4, the height is
        // 3 after half a second.
        return _unlockY >= 0 ? Maths.Lerp(_unlockY, y, _unlockTime += Time.Delta) : y;
    }

    float FollowZ(float carZ)
    {
        if (_unlockZ >= 0)
            _unlockTime += Time.Delta;
        return carZ - _currentCameraSetting.dropBehind;
    }
}
