namespace Swerve.Engine.Rendering;

/// <summary>A ribbon along the path its object took. Switching it off clears it. Only drawing advances it.</summary>
public sealed class Trail : Drawable
{
    /// <summary>How many seconds of the path it covers.</summary>
    public float Seconds { get; init; } = 0.2f;

    /// <summary>The width at the object.</summary>
    public float StartWidth { get; init; } = 0.3f;

    /// <summary>The width at the far end.</summary>
    public float EndWidth { get; init; }

    /// <summary>The colour from the object (0) to the far end (1).</summary>
    public Gradient Colors { get; init; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>How it combines with what is behind it.</summary>
    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Whether it lies flat, like a wake, instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }
}
