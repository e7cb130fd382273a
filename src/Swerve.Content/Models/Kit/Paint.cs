namespace Swerve.Content.Models;

/// <summary>A colour and how it takes light. Colours are written 0xRRGGBB.</summary>
public readonly record struct Paint(Color Color, Finish Finish = default)
{
    public static Paint Matte(uint rgb) => new(Color.Hex(rgb));

    public static Paint Satin(uint rgb) => new(Color.Hex(rgb), new Finish(Gloss: 0.3f));

    public static Paint Glossy(uint rgb) => new(Color.Hex(rgb), new Finish(Gloss: 0.7f));

    public static Paint Glass(uint rgb) => new(Color.Hex(rgb), new Finish(Gloss: 1));

    /// <summary>Shines by day and by night.</summary>
    public static Paint Glow(uint rgb, float strength = 1) => new(Color.Hex(rgb), new Finish(Glow: strength));

    /// <summary>Shines once the lights are on.</summary>
    public static Paint Lamp(uint rgb, float byDay = 0) => new(Color.Hex(rgb), new Finish(Gloss: 0.3f, Glow: byDay, NightGlow: 1));

    /// <summary>The same paint, darker below 1 and brighter above.</summary>
    public Paint Shade(float brightness) => this with { Color = Color.Shade(brightness) };

    public Paint WithAlpha(float alpha) => this with { Color = Color.WithAlpha(alpha) };
}
