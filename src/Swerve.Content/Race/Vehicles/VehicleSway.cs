namespace Swerve.Content.Race;

/// <summary>Gives a vehicle its weight: a car leans out of a lane change, a boat bobs and leans in, an aircraft floats and banks.</summary>
sealed class VehicleSway(Node look, VehicleModel model) : Component
{
    const float FullLeanSpeed = 14;
    const float LeanSeconds = 0.07f;
    const float AircraftHeight = 1.3f;

    // A car's wheels stay on the road while its body rolls.
    readonly Node _leaning = model.Wheels.Count > 0 ? look["Body"] : look;
    readonly Style _style = model.Realm switch
    {
        VehicleRealm.Road => new Style(Roll: 5, Heave: 0, Rock: 0, Rate: 0),
        VehicleRealm.Sea => new Style(Roll: -17, Heave: 0.06f, Rock: 1.5f, Rate: 6.5f),
        _ => new Style(Roll: -38, Heave: 0.14f, Rock: 1.8f, Rate: 2.3f),
    };

    float _phase;
    float? _lastX;
    float _lean;
    float _leanVelocity;

    /// <summary>Degrees that the nose points into a lane change, for a vehicle that its controller does not turn.</summary>
    public float Yaw { get; init; }

    /// <summary>The point about which a model rolls.</summary>
    public static Vector3 PivotOf(VehicleModel model) => Vector3.UnitY * (model.Realm == VehicleRealm.Air ? AircraftHeight : 0.3f);

    protected override void OnEnable() => (_phase, _lastX, _lean, _leanVelocity) = (Dice.Cosmetic.Range(0, MathF.Tau), null, 0, 0);

    protected override void OnAfterFrame()
    {
        if (Time.Delta == 0)
            return;
        var x = Node.LocalPosition.X;
        var sideways = Math.Clamp((x - (_lastX ?? x)) / Time.Delta / FullLeanSpeed, -1, 1);
        _lastX = x;
        _lean = Maths.Spring(_lean, sideways, ref _leanVelocity, LeanSeconds, Time.Delta);
        _phase += _style.Rate * Time.Delta;

        var rocking = new Vector3(MathF.Cos(_phase), 0, MathF.Sin(_phase * 0.63f)) * _style.Rock;
        VehicleAnimators.TurnAbout(_leaning, PivotOf(model), rocking + Vector3.UnitZ * (_lean * _style.Roll));
        _leaning.LocalPosition += Vector3.UnitY * (MathF.Sin(_phase) * _style.Heave);
        if (Yaw != 0)
            look.LocalAngles = (_leaning == look ? look.LocalAngles : default) with { Y = _lean * Yaw };
    }

    /// <param name="Roll">Degrees in a full move to the right; positive lifts the right side.</param>
    /// <param name="Heave">How far it rises and sinks at rest.</param>
    /// <param name="Rock">How many degrees it rocks at rest.</param>
    /// <param name="Rate">The pace of both, in radians a second.</param>
    readonly record struct Style(float Roll, float Heave, float Rock, float Rate);
}
