namespace Swerve.Content.Models;

/// <summary>The materials that most models share within a run. Make a material of your own to tint or animate one.</summary>
public sealed class Materials
{
    readonly Material _lit = new("Lit");
    readonly Material _glow = new("Glow") { Shading = Shading.Unlit };
    readonly Material _additive = new("Additive") { Shading = Shading.Unlit, Blend = Blend.Additive, IsTwoSided = true };
    readonly Material _translucent = new("Translucent") { Blend = Blend.Alpha };
    readonly Material _shadow = new("Shadow") { Shading = Shading.Unlit, Blend = Blend.Alpha };

    /// <summary>Sun, gloss and glow. A scene sets its <see cref="Material.LightsOn"/> to switch on every lamp.</summary>
    public static Material Lit => Shared._lit;

    /// <summary>The plain vertex colours.</summary>
    public static Material Glow => Shared._glow;

    /// <summary>Light added to what is behind, seen from both sides.</summary>
    public static Material Additive => Shared._additive;

    /// <summary>Lit, and as see-through as its paint's alpha.</summary>
    public static Material Translucent => Shared._translucent;

    /// <summary>Unlit and as see-through as its paint's alpha.</summary>
    public static Material Shadow => Shared._shadow;

    static Materials Shared => PerRun.Single<Materials>();
}
