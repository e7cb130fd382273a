/*
 * Paints the face and tail of a car by laying flat shapes over its body livery. A caller picks one
 * lamp style for each end; the method works out a few anchor points from the design's width,
 * taper, sweep and lamp height, and a switch then offsets the chosen style's shapes from them, so
 * that a style follows the car's proportions. Backings go on before the glowing shapes that lie on
 * them. The body must exist first, which for an open-wheeled car means that Tub has run.
 */
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>
/// Plain has no arm of its own in Face: it takes the fallback, as would a value added here without
/// an arm, so a forgotten style shows up as a plain lamp and not as an error.
/// </summary>
enum HeadLamps { Angry, Round, Twin, Swept, Slit, Square, Wide, Grille, Lines, Bar, Dots, Stack, Plain }

/// <summary>
/// Plain takes the fallback in Lamps. A new style must also suit the dark band that Lamps lays
/// behind the styles other than Blades and Tall, or join that exception.
/// </summary>
enum TailLamps { Bar, Rings, Blades, Hooks, Slats, Arrows, Tall, Oval, Grid, Strip, Fins, Plain }

sealed partial class CarShop
{
    /// <summary>
    /// The bright core, laid over tail lamp paint by Cored and directly by several styles in Lamps,
    /// so it has to be painted after the lamp it sits on.
    /// </summary>
    static readonly Paint Filament = Paint.Lamp(0xFFB49A, byDay: 0.9f);

    /// <summary>The front: lamps, and a mouth of some half width with an intake to each side where there is room.</summary>
    public CarShop Face(HeadLamps lamps, float mouth = 0.45f, Paint? light = null)
    {
        var glow = light ?? Trim.HeadLamp;
        // Lamp shapes are measured inward from x, the half width left after the nose taper, and up
        // or down from y. With a half width of 1, a taper of 0.8 and a nose line of 0.7, they hang
        // on x = 0.8 and y = 0.55.
        var (x, y, chin) = (HalfWidth * Design.Taper.Nose, Design.Line.Nose - 0.15f, Design.Floor + 0.06f);
        // Only the styles painted with Top (Swept, Slit, Dots and Stack) use z. It lies behind the
        // tip by 0.6 of the nose's sweep, so a more swept nose carries these lamps further back.
        var z = Nose - Design.Sweep.Nose * 0.6f;
        // The mouth is 0.24 high unless the nose is too low for that; then it stops 0.03 under y.
        // With a floor of 0.2 and a nose line of 0.55, chin is 0.26 and y is 0.4, so lip is 0.37
        // and not 0.5.
        var lip = MathF.Min(chin + 0.24f, y - 0.03f);
        Body.Front(Trim.Void, Band(chin, lip, mouth + 0.06f, mouth - 0.04f));
        // An intake starts 0.17 outside the mouth and ends 0.08 inside x along its lower edge. At
        // the limit, mouth = x - 0.4, that still leaves 0.15 of width; a wider mouth would squeeze
        // it towards nothing. Plain cars go without.
        if (mouth < x - 0.4f && !Design.IsPlain)
            Body.Front(Trim.Void, Poly((mouth + 0.17f, chin), (x - 0.08f, chin), (x - 0.06f, lip + 0.03f), (mouth + 0.12f, lip - 0.08f)));

        // The arms are run for what they paint on Body; the livery they yield is discarded, and
        // the switch form only serves to pick one arm.
        _ = lamps switch
        {
            HeadLamps.Angry => Body
                .Front(Trim.Void, Poly((0, y - 0.09f), (x - 0.08f, y - 0.09f), (x - 0.02f, y + 0.1f), (0, y)))
                .Front(glow, Poly((x - 0.42f, y - 0.06f), (x - 0.12f, y - 0.05f), (x - 0.07f, y + 0.06f), (x - 0.48f, y + 0.01f))),
            HeadLamps.Round => Body.Front(Trim.Carbon, Oval(x - 0.24f, y + 0.02f, 0.16f, 0.14f))
                .Front(glow, Oval(x - 0.24f, y + 0.02f, 0.125f, 0.105f)),
            HeadLamps.Twin => Body
                .Front(Trim.Void, Band(y - 0.14f, y + 0.07f, x - 0.08f))
                .Front(glow, Oval(x - 0.22f, y - 0.035f, 0.085f, sides: 8)).Front(glow, Oval(x - 0.43f, y - 0.035f, 0.075f, sides: 8)),
            HeadLamps.Swept => Body
                .Top(Trim.Void, Poly((x - 0.44f, z + 0.05f), (x - 0.13f, z - 0.06f), (x - 0.01f, z - 0.56f), (x - 0.26f, z - 0.36f)))
                .Top(glow, Poly((x - 0.38f, z + 0.01f), (x - 0.16f, z - 0.08f), (x - 0.07f, z - 0.45f), (x - 0.21f, z - 0.26f))),
            HeadLamps.Slit => Body
                .Top(Trim.Void, Poly((0.2f, z + 0.09f), (x - 0.1f, z - 0.07f), (x - 0.03f, z - 0.36f), (x - 0.3f, z - 0.22f)))
                .Top(glow, Poly((0.3f, z + 0.055f), (x - 0.13f, z - 0.09f), (x - 0.1f, z - 0.21f))),
            HeadLamps.Square => Body
                .Front(Trim.Void, Rect(x - 0.5f, y - 0.11f, x - 0.06f, y + 0.08f, slant: 0.02f))
                .Front(glow, Rect(x - 0.44f, y - 0.07f, x - 0.27f, y + 0.05f))
                .Front(glow, Oval(x - 0.16f, y - 0.01f, 0.06f, sides: 8))
                .Front(Trim.Amber, Rect(x - 0.44f, y - 0.15f, x - 0.2f, y - 0.12f)),
            HeadLamps.Wide => Body
                .Front(Trim.Chrome, Band(y - 0.13f, y + 0.08f, x - 0.03f))
                .Front(Trim.Void, Band(y - 0.1f, y + 0.05f, x - 0.06f))
                .Front(Trim.Chrome, Band(y - 0.035f, y - 0.015f, x - 0.42f))
                .Front(glow, Rect(x - 0.36f, y - 0.07f, x - 0.1f, y + 0.03f))
                .Front(Trim.Amber, Rect(x - 0.46f, y - 0.07f, x - 0.38f, y + 0.03f)),
            HeadLamps.Grille => Body
                .Front(Trim.Chrome, Band(y - 0.26f, y + 0.11f, x - 0.4f))
                .Front(Trim.Void, Band(y - 0.22f, y + 0.07f, x - 0.44f))
                .Front(Trim.Chrome, Band(y - 0.12f, y - 0.08f, x - 0.44f)).Front(Trim.Chrome, Band(y - 0.02f, y + 0.02f, x - 0.44f))
                .Front(Trim.Void, Rect(x - 0.36f, y - 0.15f, x - 0.05f, y + 0.1f))
                .Front(glow, Rect(x - 0.32f, y - 0.1f, x - 0.09f, y + 0.06f))
                .Front(Trim.Amber, Rect(x - 0.32f, y - 0.22f, x - 0.09f, y - 0.16f)),
            HeadLamps.Lines => Body
                .Front(Trim.Void, Poly((x - 0.56f, y - 0.08f), (x - 0.1f, y - 0.04f), (x - 0.04f, y + 0.09f), (x - 0.5f, y + 0.04f)))
                .Front(glow, Poly((x - 0.5f, y + 0.005f), (x - 0.08f, y + 0.045f), (x - 0.07f, y + 0.07f), (x - 0.48f, y + 0.03f)))
                .Front(glow, Poly((x - 0.52f, y - 0.06f), (x - 0.12f, y - 0.025f), (x - 0.11f, y), (x - 0.5f, y - 0.035f))),
            HeadLamps.Bar => Body
                .Front(Trim.Void, Band(y - 0.05f, y + 0.07f, x - 0.02f))
                .Front(glow, Band(y + 0.005f, y + 0.035f, x - 0.06f))
                .Front(glow, Rect(x - 0.32f, y - 0.03f, x - 0.06f, y + 0.035f, slant: 0.04f)),
            HeadLamps.Dots => Body
                .Top(Trim.Void, Poly((0.2f, z + 0.09f), (x - 0.1f, z - 0.07f), (x - 0.03f, z - 0.36f), (x - 0.3f, z - 0.22f)))
                .Top(glow, Oval(0.36f, z + 0.01f, 0.05f, 0.09f, sides: 6)).Top(glow, Oval(0.51f, z - 0.03f, 0.05f, 0.09f, sides: 6))
                .Top(glow, Oval(0.66f, z - 0.08f, 0.05f, 0.09f, sides: 6)),
            HeadLamps.Stack => Body
                .Top(Trim.Void, Poly((x - 0.38f, z + 0.06f), (x - 0.06f, z + 0.02f), (x - 0.04f, z - 0.46f), (x - 0.32f, z - 0.4f)))
                .Top(glow, Rect(x - 0.33f, z - 0.04f, x - 0.1f, z + 0.01f)).Top(glow, Rect(x - 0.32f, z - 0.17f, x - 0.09f, z - 0.12f))
                .Top(glow, Rect(x - 0.31f, z - 0.3f, x - 0.08f, z - 0.25f)),
            _ => Body.Front(glow, Rect(x - 0.48f, y - 0.09f, x - 0.1f, y + 0.06f)),
        };
        return this;
    }

    /// <summary>The tail lamps, which the player looks at all race long.</summary>
    public CarShop Lamps(TailLamps lamps)
    {
        var glow = Trim.TailLamp;
        // x stops 0.07 short of the tapered edge of the tail, which gives the backings room to
        // pass it: the widest, in Blades, reaches x + 0.04 and so still ends 0.03 inside the edge.
        var (x, y) = (HalfWidth * Design.Taper.Tail - 0.07f, Design.TailLampHeight);
        // Blades and Tall bring dark backings of their own shape, so the shared band is skipped
        // for them. On a plain car the band is a shade of the body colour instead of black trim.
        if (lamps is not (TailLamps.Blades or TailLamps.Tall))
            Body.Rear(Design.IsPlain ? Colour.Shade(0.3f) : Trim.Void, Band(y - 0.13f, y + 0.115f, x - 0.05f, x + 0.02f));

        _ = lamps switch
        {
            TailLamps.Bar => Body
                .Rear(glow, Band(y + 0.015f, y + 0.08f, x - 0.03f))
                .Rear(glow, Poly((x - 0.34f, y - 0.08f), (x - 0.09f, y - 0.08f), (x - 0.04f, y + 0.015f), (x - 0.46f, y + 0.015f)))
                .Rear(Filament, Band(y + 0.038f, y + 0.058f, x - 0.1f)),
            TailLamps.Rings => Cored(Oval(x - 0.17f, y - 0.005f, 0.11f, 0.1f), Oval(x - 0.44f, y - 0.005f, 0.11f, 0.1f)),
            TailLamps.Blades => Body
                .Rear(Trim.Void, Poly((x - 0.5f, y - 0.1f), (x - 0.03f, y - 0.13f), (x + 0.04f, y + 0.12f), (x - 0.7f, y + 0.09f)))
                .Rear(glow, Poly((x - 0.48f, y - 0.06f), (x - 0.06f, y - 0.085f), (x - 0.01f, y + 0.08f), (x - 0.62f, y + 0.06f)))
                .Rear(Filament, Rect(x - 0.48f, y, x - 0.08f, y + 0.03f)),
            TailLamps.Hooks => Body
                .Rear(glow, Rect(0.22f, y + 0.01f, x - 0.06f, y + 0.085f, slant: 0.03f))
                .Rear(glow, Rect(x - 0.22f, y - 0.1f, x - 0.1f, y + 0.01f, slant: 0.04f))
                .Rear(Filament, Rect(0.3f, y + 0.038f, x - 0.1f, y + 0.06f))
                .Rear(Trim.Amber, Rect(x - 0.52f, y - 0.09f, x - 0.28f, y - 0.035f, slant: 0.02f)),
            TailLamps.Slats => Thrice(left => Rect(left, y - 0.09f, left + 0.14f, y + 0.08f, slant: 0.03f)),
            TailLamps.Arrows => Thrice(left => Poly((left - 0.03f, y), (left + 0.15f, y - 0.1f), (left + 0.17f, y + 0.09f)))
                .Rear(glow, Band(y - 0.015f, y + 0.02f, x - 0.7f)),
            TailLamps.Tall => Body
                .Rear(Trim.Void, Rect(x - 0.24f, y - 0.34f, x + 0.03f, y + 0.13f))
                .Rear(glow, Rect(x - 0.2f, y - 0.06f, x - 0.01f, y + 0.09f)).Rear(Filament, Rect(x - 0.16f, y, x - 0.05f, y + 0.04f))
                .Rear(Trim.Amber, Rect(x - 0.2f, y - 0.18f, x - 0.01f, y - 0.09f))
                .Rear(Trim.HeadLamp, Rect(x - 0.2f, y - 0.3f, x - 0.01f, y - 0.21f)),
            TailLamps.Oval => Cored(Oval(x - 0.26f, y - 0.005f, 0.2f, 0.095f, sides: 12)),
            TailLamps.Grid => Body
                .Rear(glow, Rect(x - 0.62f, y + 0.01f, x - 0.45f, y + 0.08f)).Rear(glow, Rect(x - 0.41f, y + 0.01f, x - 0.24f, y + 0.08f))
                .Rear(glow, Rect(x - 0.2f, y + 0.01f, x - 0.03f, y + 0.08f)).Rear(glow, Rect(x - 0.62f, y - 0.09f, x - 0.45f, y - 0.02f))
                .Rear(glow, Rect(x - 0.41f, y - 0.09f, x - 0.24f, y - 0.02f)).Rear(glow, Rect(x - 0.2f, y - 0.09f, x - 0.03f, y - 0.02f))
                .Rear(Filament, Band(y - 0.01f, y, x - 0.05f)),
            TailLamps.Strip => Body
                .Rear(glow, Band(y + 0.03f, y + 0.075f, x - 0.02f)).Rear(Filament, Band(y + 0.045f, y + 0.06f, x - 0.1f))
                .Rear(glow, Rect(x - 0.08f, y - 0.1f, x - 0.02f, y + 0.03f)).Rear(glow, Rect(x - 0.2f, y - 0.06f, x - 0.14f, y + 0.03f))
                .Rear(glow, Rect(x - 0.32f, y - 0.03f, x - 0.26f, y + 0.03f)),
            TailLamps.Fins => Body
                .Rear(glow, Band(y + 0.07f, y + 0.1f, x - 0.03f))
                .Rear(glow, Rect(x - 0.1f, y - 0.1f, x - 0.04f, y + 0.07f, slant: -0.05f))
                .Rear(glow, Rect(x - 0.22f, y - 0.1f, x - 0.16f, y + 0.07f, slant: -0.05f))
                .Rear(glow, Rect(x - 0.34f, y - 0.1f, x - 0.28f, y + 0.07f, slant: -0.05f))
                .Rear(glow, Rect(x - 0.46f, y - 0.1f, x - 0.4f, y + 0.07f, slant: -0.05f)),
            _ => Body.Rear(glow, Rect(x - 0.48f, y - 0.1f, x - 0.07f, y + 0.085f, slant: 0.04f)),
        };
        return this;

        // Three copies 0.2 apart, the outermost starting 0.26 inside x. A slat is 0.14 wide, which
        // leaves gaps of 0.06; a shape wider than 0.2 would run into its neighbour.
        Livery Thrice(Func<float, Vector2[]> shape) => Cored(shape(x - 0.66f), shape(x - 0.46f), shape(x - 0.26f));
    }

    /// <summary>Tail lamps that burn brighter in the middle.</summary>
    public Livery Cored(params Vector2[][] lamps)
    {
        // Returns the livery and not the shop, so in a chain of shop calls it has to come last.
        foreach (var lamp in lamps)
        {
            // The mean of the corners, which is the centre for the ovals and slats used here. An
            // outline without points makes Aggregate throw, since it has no seed.
            var middle = lamp.Aggregate(Vector2.Add) / lamp.Length;
            // Each corner is pulled to 42% of its distance from the middle, so the core keeps the
            // lamp's outline: a slat 0.14 by 0.17 gets a core of about 0.059 by 0.071.
            Body.Rear(Trim.TailLamp, lamp).Rear(Filament, [.. lamp.Select(point => Vector2.Lerp(middle, point, 0.42f))]);
        }
        return Body;
    }

    public CarShop NumberPlate()
    {
        // The plate fills 0.28 to 0.16 below the lamp height, while the dark band in Lamps ends
        // 0.13 below it, so 0.03 of bodywork shows between them. Moving either one changes that
        // gap.
        var y = Design.TailLampHeight - 0.22f;
        Body.Rear(Paint.Satin(0xE9E6D8), Band(y - 0.06f, y + 0.06f, 0.24f));
        return this;
    }
}
