/*
 * Rolls the wheels from the car's speed and steers the front two from its sideways input, on the
 * fixed step. CarWheel works out one roll for the step and divides it by the radius of each axle's
 * wheels. Each Wheel turns its own node and can store its rotation without steering, so steering
 * is laid on afresh every step.
 */
namespace Swerve.Game.Race;

/// <summary>Spins a car's wheels with its speed and steers the front pair.</summary>
public sealed class CarWheel : Component
{
    const float SpinExaggeration = 10;

    public CarController? carController;
    public float steeringAnimationDamping = 10;
    public float frontWheelRadius;
    public float rearWheelRadius;
    public float maxSteeringAngle;
    public required Wheel frontLeftWheel;
    public required Wheel frontRightWheel;
    public required Wheel rearLeftWheel;
    public required Wheel rearRightWheel;

    float _smoothedSteeringInput;

    protected override void OnFirstFrame()
    {
        foreach (var wheel in (ReadOnlySpan<Wheel>)[frontLeftWheel, frontRightWheel, rearLeftWheel, rearRightWheel])
            wheel.Setup();
    }

    protected override void OnFixedStep()
    {
        if (carController is null)
        {
            // The car is sought again on each step until one is found; that step only stores it,
            // and the wheels turn from the next.
            carController = Node.FindAbove<CarController>();
            return;
        }

        _smoothedSteeringInput = Maths.Approach(_smoothedSteeringInput, carController.input.X, steeringAnimationDamping * Time.Delta);
        // Dividing by Maths.Radians makes the result degrees once the radius is applied: at speed
        // 2, a step of 0.02 and a radius of 0.4, 2 * 10 * 0.02 / 0.4 = 1 radian, about 57.3
        // degrees.
        var rolled = carController.speed * SpinExaggeration * Time.Delta / Maths.Radians;
        rearLeftWheel.TurnWheel(rolled / rearWheelRadius);
        rearRightWheel.TurnWheel(rolled / rearWheelRadius);
        foreach (var wheel in (ReadOnlySpan<Wheel>)[frontLeftWheel, frontRightWheel])
        {
            // Last step's steering comes off before the roll, and the rolled pose is stored before
            // steering goes on; otherwise steering would pile up.
            wheel.SetToDefaultRotation();
            wheel.TurnWheel(rolled / frontWheelRadius);
            wheel.StoreDefaultRotation();
            wheel.SteerWheel(_smoothedSteeringInput * maxSteeringAngle);
        }
    }

    public sealed class Wheel(Node wheelTransform)
    {
        const float ShortestAxis = 0.00001f;

        public Node wheelTransform = wheelTransform;
        public Vector3 axelAxis = Vector3.UnitX;
        public Vector3 steeringAxis = Vector3.UnitY;

        Vector3 _normalizedAxelAxis;
        Vector3 _normalizedSteeringAxis;
        Quaternion _steerlessLocalRotation;

        public void Setup()
        {
            (_normalizedAxelAxis, _normalizedSteeringAxis) = (Unit(axelAxis), Unit(steeringAxis));
            StoreDefaultRotation();
        }

        public void SetToDefaultRotation() => wheelTransform.LocalRotation = _steerlessLocalRotation;

        public void StoreDefaultRotation() => _steerlessLocalRotation = wheelTransform.LocalRotation;

        public void TurnWheel(float rotationAngle) =>
            wheelTransform.LocalRotation = Quaternion.Normalize(wheelTransform.LocalRotation * About(_normalizedAxelAxis, rotationAngle));

        /// <summary>
        /// Multiplying on the left of the world rotation steers about a world axis; TurnWheel
        /// multiplies on the right and so rolls about the wheel's own axle.
        /// </summary>
        public void SteerWheel(float rotationAngle) => wheelTransform.Rotation = About(_normalizedSteeringAxis, rotationAngle) * wheelTransform.Rotation;

        /// <summary>
        /// An axis too short to normalise becomes zero, which About answers with no rotation
        /// instead of NaN.
        /// </summary>
        static Vector3 Unit(Vector3 axis) => axis.Length() > ShortestAxis ? Vector3.Normalize(axis) : Vector3.Zero;

        static Quaternion About(Vector3 axis, float degrees) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis, degrees * Maths.Radians);
    }
}
