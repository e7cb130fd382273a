/*
 * Describes how a place is lit, as immutable values for sky, sun, ambient light, fog and lamps.
 * `At` picks one of four ready looks by time of day, and `Under` derives a copy with another sky.
 * The values are used in two ways: `Lighting` passes sky, ambient bands and fog to the renderer,
 * while `LightOn` adds up ambient and sun light in code, which `Site.Land` uses to shade its
 * slopes.
 */
namespace Swerve.Content.Places;

/// <summary>The light of one place at one time of day. The places start from the four looks here.</summary>
sealed record Look
{
    /// <summary>
    /// The sun's direction leans to -z while the disc lies toward +z, so faces turned to -z, such
    /// as signs facing the traffic, are sunlit although the disc is on the far side.
    /// </summary>
    public static readonly Look Day = new()
    {
        Sky = Graded(0x1763E0, 0x58B2FA, 0xCDEBFF) with { DiscDirection = Toward(0.12f, 0.3f, 1), DiscRadius = 1.4f, CloudCover = 0.4f },
        SunDirection = Toward(0.42f, 0.7f, -0.55f),
        Sun = Color.Hex(0xA89674),
        Above = Color.Hex(0x8C9CC0),
        Around = Color.Hex(0xA0A6C4),
        Below = Color.Hex(0x908CA0),
    };

    public static readonly Look Noon = new()
    {
        Sky = Graded(0x0878E8, 0x2CC8F8, 0xDFFBFF) with { DiscColor = Color.Clear, CloudCover = 0.15f },
        SunDirection = Toward(-0.24f, 0.92f, -0.3f),
        Sun = Color.Hex(0xA8A490),
        Above = Color.Hex(0x7890B0),
        Around = Color.Hex(0xA4B0C0),
        Below = Color.Hex(0x9C9CA0),
    };

    /// <summary>
    /// Lamps are on at a strength of 0.4, below the 1 that `IsDark` asks for, so the ground keeps
    /// its full share of light.
    /// </summary>
    public static readonly Look Morning = new()
    {
        Sky = Graded(0x4B3FA8, 0xF2789A, 0xFFC98A) with
        {
            DiscDirection = Toward(0.05f, 0.13f, 1),
            DiscColor = Color.Hex(0xFFF0B8),
            DiscRadius = 3,
            CloudColor = Color.Hex(0xFFC2A8),
        },
        SunDirection = Toward(-0.5f, 0.45f, -0.7f),
        Sun = Color.Hex(0xC8844C),
        Above = Color.Hex(0x9480AC),
        Around = Color.Hex(0x9078AC),
        Below = Color.Hex(0x80607C),
        LampsOn = true,
        Lamplight = 0.4f,
    };

    public static readonly Look Night = new()
    {
        Sky = Graded(0x070A2C, 0x1C1C66, 0x54389A) with
        {
            DiscDirection = Toward(-0.1f, 0.3f, 1),
            DiscColor = Color.Hex(0xC8D8FF),
            DiscRadius = 1.5f,
            CloudCover = 0.15f,
            CloudColor = Color.Hex(0x443C88),
            Stars = 1,
        },
        SunDirection = Toward(-0.2f, 0.6f, -0.78f),
        Sun = Color.Hex(0x606064),
        Above = Color.Hex(0x6870A0),
        Around = Color.Hex(0x585894),
        Below = Color.Hex(0x504474),
        LampsOn = true,
        Lamplight = 1,
    };

    public required Sky Sky { get; init; }
    /// <summary>
    /// Points from the surface to the sun, so `Place.Dress` negates it to aim the light. It must
    /// have unit length, as `LightOn` uses its dot product as the sun's strength.
    /// </summary>
    public Vector3 SunDirection { get; init; }
    public Color Sun { get; init; }

    /// <summary>The ambient light from above; <see cref="Around"/> and <see cref="Below"/> are its other two bands.</summary>
    public Color Above { get; init; }

    public Color Around { get; init; }
    public Color Below { get; init; }
    /// <summary>
    /// Fog grows linearly between the two distances: with the defaults, a thing at 305 is half
    /// hidden.
    /// </summary>
    public float FogStart { get; init; } = 90;
    public float FogEnd { get; init; } = 520;
    public bool LampsOn { get; init; }

    /// <summary>How strongly lamps light their surroundings, from 0 by day to 1 at night.</summary>
    public float Lamplight { get; init; }

    public bool IsDark => Lamplight >= 1;

    /// <summary>At night the ground takes less of the light than what stands on it, so that vehicles and lamplight stand out.</summary>
    public Vector3 GroundShare => IsDark ? new(0.6f, 0.62f, 0.78f) : Vector3.One;

    /// <summary>
    /// The fog takes the horizon's colour so that distant land fades into the sky without an edge.
    /// </summary>
    public SettingProperty Lighting => new()
    {
        Skybox = Sky,
        SkyColor = Above,
        EquatorColor = Around,
        GroundColor = Below,
        UseFog = true,
        FogColor = Sky.Horizon,
        LinearFogStartDistance = FogStart,
        LinearFogEndDistance = FogEnd,
    };

    /// <summary>
    /// Any value without a case of its own gets the day look.
    /// </summary>
    public static Look At(DayTime time) => time switch
    {
        DayTime.Night => Night,
        DayTime.Morning => Morning,
        DayTime.Noon => Noon,
        _ => Day,
    };

    /// <summary>
    /// Swaps three sky colours and keeps disc, clouds and stars. Sun and ambient light stay as they
    /// are, but the fog follows the new horizon.
    /// </summary>
    public Look Under(uint zenith, uint middle, uint horizon) =>
        this with { Sky = Sky with { Zenith = Color.Hex(zenith), Middle = Color.Hex(middle), Horizon = Color.Hex(horizon) } };

    /// <summary>All the light on an unshadowed surface.</summary>
    public Vector3 LightOn(Vector3 normal) =>
        Color.Lerp(Around, normal.Y > 0 ? Above : Below, MathF.Abs(normal.Y)).Rgb + Sun.Rgb * MathF.Max(0, Vector3.Dot(normal, SunDirection));

    static Sky Graded(uint zenith, uint middle, uint horizon) =>
        new() { Zenith = Color.Hex(zenith), Middle = Color.Hex(middle), Horizon = Color.Hex(horizon) };

    static Vector3 Toward(float x, float y, float z) => Vector3.Normalize(new Vector3(x, y, z));
}
