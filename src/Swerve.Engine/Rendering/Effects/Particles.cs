/*
 * Simulates an emitter's particles in one array whose first _count entries are alive. Each Advance
 * ages the living, drops the expired, and then adds the burst, if it is the first since switching
 * on, and the births that the rate has made due. OnDisable resets the counters but keeps the array
 * for the next start.
 */
namespace Swerve.Engine.Rendering;

/// <summary>Emits particles. Switching it on restarts it and switching it off clears it. It moves only in a run that is drawn.</summary>
public sealed class Particles(ParticleStyle style) : Drawable
{
    const int MostParticles = 2000;

    Particle[] _particles = [];
    int _count;
    /// <summary>
    /// _owed carries fractions of a birth between frames: at a rate of 50 and frames of 0.01
    /// seconds, every second frame emits one.
    /// </summary>
    float _age, _owed;
    /// <summary>
    /// Null until the first Advance after switching on, which is how that frame knows to emit the
    /// burst.
    /// </summary>
    Vector3? _lastOrigin;

    /// <summary>How the particles are born, move and look.</summary>
    public ParticleStyle Style { get; } = style;

    /// <summary>The particles that are alive, the oldest first.</summary>
    public ReadOnlySpan<Particle> Alive => _particles.AsSpan(0, _count);

    internal override void Advance(float seconds)
    {
        seconds = MathF.Max(seconds, Time.RealDelta * Style.LeastPace);
        var isFresh = _lastOrigin is null;
        // Only the part of the frame within Duration emits: with 0.01 seconds left and a frame of
        // 0.02, births cover 0.01.
        var emittingSeconds = Math.Clamp(Style.Duration - _age, 0, seconds);
        if (!isFresh && _count == 0 && emittingSeconds * Style.Rate == 0)
            return;

        var placement = Node.WorldMatrix;
        var moved = placement.Translation - (_lastOrigin ?? placement.Translation);
        if (moved.Length() > Trail.LongestMove)
            moved = default;
        (_lastOrigin, _age) = (placement.Translation, _age + seconds);
        // Particles in the emitter's space need the world's down turned into that space, or
        // gravity would tilt with the object.
        var down = Style.StaysInWorld ? -Vector3.UnitY : Vector3.Transform(-Vector3.UnitY, Quaternion.Inverse(Node.Rotation));
        AgeAll(seconds, down * Style.Gravity);

        for (var i = 0; isFresh && i < Style.Burst; i++)
            Emit(placement, default, 0, default);

        // Births are spread over the frame and along the emitter's way, or a fast car would leave a row of clumps.
        for (_owed += emittingSeconds * Style.Rate; _owed >= 1 && seconds > 0; _owed--)
        {
            // With 2.5 owed, a rate of 50 and a frame of 0.04 seconds, the births are 0.03 and
            // 0.01 seconds old, and the first starts three quarters of the way back.
            var age = MathF.Min((_owed - 1) / Style.Rate, seconds);
            Emit(placement, moved * (-age / seconds), age, down * Style.Gravity);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (_count, _age, _owed, _lastOrigin) = (0, 0, 0, null);
    }

    void AgeAll(float seconds, Vector3 gravity)
    {
        // Survivors move forward in place and keep their order; kept never passes the particle
        // being read.
        var kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Advance(seconds, gravity, Style.Drag);
            if (particle.Age < particle.Life)
                _particles[kept++] = particle;
        }
        _count = kept;
    }

    void Emit(in Matrix4x4 placement, Vector3 shift, float age, Vector3 gravity)
    {
        // Room for the burst and all that the rate can keep alive: a burst of 10, a rate of 50 and
        // lives up to 2 seconds give 112.
        if (_particles.Length == 0)
            _particles = new Particle[(int)MathF.Min(MostParticles, Style.Burst + Style.Rate * MathF.Min(Style.Life.Max, Style.Duration) + 2)];
        // A birth that finds the array full is dropped, not postponed.
        if (_count == _particles.Length)
            return;

        var dice = Dice.Cosmetic;
        var (position, velocity) = (Style.Area * dice.InCube(), Style.Velocity + Style.Scatter * dice.InCube());
        var size = dice.Range(Style.Size.Min, Style.Size.Max);
        // World particles take on the emitter's placement and scale once, at birth; the shift
        // applies only to them.
        if (Style.StaysInWorld)
        {
            (position, velocity) = (Vector3.Transform(position, placement) + shift, Vector3.TransformNormal(velocity, placement));
            size *= placement.X.Length();
        }
        var angle = Style.Spin != 0 || Style.Shape is ParticleShape.Puff or ParticleShape.Chip ? dice.Range(0f, 360f) : 0;
        var tint = Style.Tints.Count > 0 ? dice.Pick(Style.Tints) : Color.White;
        var particle = new Particle(position, velocity, dice.Range(Style.Life.Min, Style.Life.Max), size, angle, dice.Range(-Style.Spin, Style.Spin), tint);
        // Catches up on the time since its birth within this frame.
        particle.Advance(age, gravity, Style.Drag);
        _particles[_count++] = particle;
    }
}
