using static Swerve.Content.Effects.Sprays;

namespace Swerve.Content.Effects;

/// <summary>The one-off effects of a race, and their tuning.</summary>
public static class RaceEffects
{
    static readonly Dictionary<string, ParticleStyle[]> Bursts = new()
    {
        ["CrashEffect"] =
        [
            Smoke.Enlarged(1.2f), Fire.Enlarged(1.35f), Debris.Enlarged(1.3f), Sparks.Enlarged(1.4f),
            Flash(Color.Hex(0xFFE2A0), 7), Shockwave(Gold.WithAlpha(0.6f), 9, 0.25f),
        ],
        ["SideCrashEffect"] =
        [
            Sparks with { Burst = 22, Rate = 110, Duration = 0.35f, Velocity = new(0, 3.5f, -11), Scatter = new(4.5f, 3.5f, 5), Area = new(0.1f, 0.2f, 1) },
            Debris with { Burst = 7 },
            Flash(Color.Hex(0xFFD070), 4.2f, 0.3f),
        ],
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

    static ParticleStyle[] Pickup(Color color) => [Flash(color, 5), Shockwave(color, 7.5f), Glints(color, 16)];
}
