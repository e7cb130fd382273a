using static Swerve.Content.Effects.Sprays;

namespace Swerve.Content.Effects;

/// <summary>The one-off effects of a race, and their tuning.</summary>
public static class RaceEffects
{
    const float RealTime = 1, HalfSpeed = 0.5f, SlowMotion = 0.2f;

    static readonly Dictionary<string, ParticleStyle[]> Bursts = new()
    {
        // A crash that kills stops the clock at once, and a burst frozen at its first frame would stand over the car as a white blot.
        ["CrashEffect"] =
        [
            .. Paced(HalfSpeed, Smoke.Enlarged(1.2f), Fire.Enlarged(1.35f), Debris.Enlarged(1.3f), Sparks.Enlarged(1.4f)),
            .. Paced(RealTime, Flash(Color.Hex(0xFFE2A0), 7), Shockwave(Gold.WithAlpha(0.6f), 9, 0.25f)),
        ],
        ["SideCrashEffect"] =
        [
            .. Paced(HalfSpeed,
                Sparks with { Burst = 22, Rate = 110, Duration = 0.35f, Velocity = new(0, 3.5f, -11), Scatter = new(4.5f, 3.5f, 5), Area = new(0.1f, 0.2f, 1) },
                Debris with { Burst = 7 }),
            .. Paced(RealTime, Flash(Color.Hex(0xFFD070), 4.2f, 0.3f)),
        ],
        ["WreckEffect"] = Wreck(),
        ["CoinBurst"] = [Glints(Gold, 7), Shockwave(Gold, 3, 0.25f)],
        ["NitroBurst"] = Pickup(NitroBlue),
        ["TimeBurst"] = Pickup(Gain),
        ["PowerBurst"] = Pickup(Gold),
        ["JumpBurst"] = [Glints(NitroBlue, 8), Shockwave(Color.White, 6)],
        ["OilBurst"] = [Splash with { Size = (0.3f, 0.7f), Burst = 22, Colors = Lasting(Color.Hex(0x17141F, 0.9f)) }, Smoke],
        ["SplinterBurst"] =
            [Debris with { Burst = 24, Tints = [Color.Hex(0xC98A4B), Color.Hex(0x8A5A2B), Color.Hex(0xF2E3C4)] }, Smoke with { Burst = 4 }],
        ["SplashBurst"] = [Splash.Enlarged(1.3f), Fire, Shockwave(Color.White, 8)],
        ["FireBurst"] = [Smoke, Fire.Enlarged(1.2f), Sparks, Shockwave(Ember, 8)],
    };

    public static void Register(Catalog catalog)
    {
        catalog.Add(EffectConfig.Key, () => DataFile.Read<EffectConfig>("tuning/EffectConfig.json"));
        catalog.AddTemplate("AmbulanceWarning", AmbulanceWarning.Build);
        foreach (var (name, styles) in Bursts)
            catalog.AddTemplate(name, () => Emitter(name, default, styles));
    }

    /// <summary>
    /// A fatal crash, left on the road where it happened. It is seen in slow motion, or behind the revive offer with the clock
    /// stopped. The flashes and rings are over in real time, so that they never hide the car or what it hit; the sparks and chips
    /// fly out at half speed at least, so that they are seen before a popup covers them; fire and smoke drift on at a fifth of real
    /// time at least. The world may be greyed by then: it reads by light and size.
    /// </summary>
    static ParticleStyle[] Wreck() =>
    [
        .. Paced(RealTime,
            Flash(Color.White, 5, 0.08f),
            Flash(Color.Hex(0xFFE2A0), 5, 0.25f),
            Shockwave(Color.White, 18, 0.5f),
            Shockwave(Gold.WithAlpha(0.7f), 11, 0.35f)),
        .. Paced(HalfSpeed,
            Sparks.Enlarged(1.7f) with { Burst = 110, Life = (0.4f, 1.1f), Velocity = new(0, 6, 4), Scatter = new(16, 8, 10), Stretch = 0.1f },
            Debris.Enlarged(1.9f) with { Burst = 44, Life = (1.3f, 2.2f), Velocity = new(0, 10, 4), Scatter = new(11, 6, 8) },
            Debris with { Burst = 36, Life = (1, 1.8f), Velocity = new(0, 7, 2), Scatter = new(12, 6, 8), Tints = [Color.Hex(0xE8FBFF), Color.Hex(0x9FE6FF)] }),
        .. Paced(SlowMotion,
            Fire.Enlarged(1.6f) with { Burst = 16 },
            Smoke.Enlarged(1.3f) with { Burst = 6, Life = (1.2f, 2.2f), Velocity = new(0, 5, 1) },
            // Thin enough to see what the car hit through it.
            Smoke.Enlarged(1.3f).Streaming(14) with
            {
                Duration = 4, Life = (1.6f, 2.6f), Growth = 2.6f, Velocity = new(0, 4.5f, -0.5f), Scatter = new(1.5f, 1, 1.5f),
                Colors = new((0, Color.Hex(0x6A6670, 0.55f)), (0.3f, Color.Hex(0x2E2C34, 0.45f)), (1, Color.Hex(0x2E2C34, 0))),
            },
            Fire.Streaming(10) with { Duration = 2.5f, Velocity = new(0, 3.5f, 0), Scatter = new(1.5f, 1, 1) }),
    ];

    /// <summary>Sprays that go on at least at this share of real time, whatever the clock does.</summary>
    static ParticleStyle[] Paced(float pace, params ParticleStyle[] styles) => [.. styles.Select(style => style with { LeastPace = pace })];

    static ParticleStyle[] Pickup(Color color) => [Flash(color, 5), Shockwave(color, 7.5f), Glints(color, 16)];
}
