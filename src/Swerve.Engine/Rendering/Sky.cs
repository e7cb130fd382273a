namespace Swerve.Engine.Rendering;

/// <summary>A graded sky with a sun or moon, clouds and stars.</summary>
public sealed record Sky
{
    /// <summary>The colour straight up.</summary>
    public Color Zenith { get; init; } = Color.Hex(0x2668D8);

    /// <summary>The colour a little above the horizon.</summary>
    public Color Middle { get; init; } = Color.Hex(0x6FB4F5);

    /// <summary>The colour at the horizon and below it.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE6FA);

    /// <summary>The direction toward the disc; it need not be where the light comes from.</summary>
    public Vector3 DiscDirection { get; init; } = Vector3.Normalize(new Vector3(0.15f, 0.22f, 1));

    /// <summary>The colour of the disc and its halo; clear for none.</summary>
    public Color DiscColor { get; init; } = Color.Hex(0xFFF6D8);

    /// <summary>The disc's radius in degrees.</summary>
    public float DiscRadius { get; init; } = 2;

    /// <summary>How much of the sky is cloud, from 0 to 1.</summary>
    public float CloudCover { get; init; } = 0.35f;

    /// <summary>The colour of the clouds.</summary>
    public Color CloudColor { get; init; } = Color.White;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }
}
