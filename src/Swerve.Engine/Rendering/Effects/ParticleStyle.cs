namespace Swerve.Engine.Rendering;

/// <summary>The look of one particle.</summary>
public enum ParticleShape
{
    /// <summary>A soft round glow.</summary>
    Glow,

    /// <summary>A billowy puff, for smoke, spray and dust.</summary>
    Puff,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A thin ring.</summary>
    Ring,

    /// <summary>A hard-edged flake, for debris and confetti.</summary>
    Chip,
}

/// <summary>How an emitter's particles are born, move and look. Ranges are drawn anew for each particle.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }
    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Particles born at once when the emitter is switched on.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds <see cref="Rate"/> lasts.</summary>
    public float Duration { get; init; } = float.MaxValue;

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);
    public (float Min, float Max) Size { get; init; } = (0.5f, 0.5f);

    /// <summary>The size at the end of a life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Half the size of the local box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The local velocity at birth.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Up to this much is added to or taken from the velocity on each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast particles slow down, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The top speed of turning, in degrees per second either way.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as a streak as long as this many seconds of its motion.</summary>
    public float Stretch { get; init; }

    /// <summary>The colour over a life, from 0 to 1.</summary>
    public Gradient Colors { get; init; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Each particle is multiplied by one of these, if there are any.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [];

    /// <summary>The least pace of the particles as a share of real time, so that they drift on while the clock is slowed or stopped.</summary>
    public float LeastPace { get; init; }

    /// <summary>Whether particles stay behind in the world instead of moving with the emitter.</summary>
    public bool StaysInWorld { get; init; }
}
