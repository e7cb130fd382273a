/*
 * Sets the far view around the quay: a full circle of city slices, with a wheel, a needle, a
 * bridge, a lighthouse and two ships at chosen headings. Afar puts each sight on a circle about
 * the origin and turns it so that its negative z side looks back at the showroom. District and
 * Bridge model their sights around their own origin, and Reflected adds the mirror images.
 */
namespace Swerve.Content.Scenes;

static partial class Quay
{
    /// <summary>
    /// District takes its width from this, so more slices are narrower ones; blocks and towers
    /// count per slice, and the city grows denser.
    /// </summary>
    const int Districts = 18;
    const float CityDistance = 620;

    /// <summary>
    /// Turned sets angles outright, so the ships' own yaws replace the one that Afar gave them.
    /// </summary>
    static Node Skyline() => new("Skyline",
    [
        .. Enumerable.Range(0, Districts)
            .Select(i => Afar(Reflected($"District{i}", District, seed: 40 + i, Layer.Facades), 360f * i / Districts, CityDistance)),
        Afar(Reflected("Wheel", City.FerrisWheel, seed: 1, Layer.Rotors), heading: 155, 520).Scaled(1.7f),
        Afar(Reflected("Needle", City.Needle), heading: 131, 580).Scaled(1.55f),
        Afar(Reflected("Bridge", Bridge), heading: 112, 400),
        Afar(Reflected("Lighthouse", Sea.Lighthouse), heading: 186, 110).Scaled(0.42f),
        Afar(Reflected("Liner", Ships.Liner), heading: 245, 190).Turned(0, 160, 0).Scaled(0.5f),
        Afar(Reflected("Yacht", Ships.Sailboat), heading: 127, 75).Turned(0, 60, 0).Scaled(0.4f),
    ]);

    static Node Afar(Node sight, float heading, float distance)
    {
        sight.LocalPosition = Toward(heading) * distance;
        return sight.Turned(0, heading, 0);
    }

    /// <summary>A slice of the city across the bay: a lit embankment, low blocks, and towers behind them.</summary>
    static void District(Site site)
    {
        const int Towers = 5, Blocks = 8;
        // The slice's share of the circle, 216.4, plus 8 so that neighbours overlap and leave no
        // gap.
        const float Width = CityDistance * MathF.Tau / Districts + 8;
        site.Solid.Paint(0x201848).Block(0, 0, 0, Width, 3, 2);
        for (var x = -Width / 2; x < Width / 2; x += 9)
            site.Solid.Paint(Paint.Glow(Gold)).Pane(x, 3, -2, 2.4f, 1.6f);
        for (var i = 0; i < Blocks; i++)
        {
            using (site.At(Width * ((i + 0.5f) / Blocks - 0.5f), 0, site.Any(18, 34)))
                site.Walls(Outline.Rectangle(new(site.Any(20, 29), 20)), 0, site.Any(12, 34), site.Dice.Pick(Enum.GetValues<Facade>()), Color.White);
        }
        for (var i = 0; i < Towers; i++)
        {
            // The factor 1.1 lets outer towers stray past the slice's ends, which blurs the seams
            // between districts.
            using (site.At(Width * ((i + site.Any(0.2f, 0.8f)) / Towers - 0.5f) * 1.1f, 0, site.Any(60, 150), yaw: site.Any(0, 90)))
                Buildings.Tower(site, site.Any(20, 30), site.Any(48, 125));
        }
    }

    static void Bridge(Site site)
    {
        const float Pylon = 48, Deck = 9, Top = 50, Reach = 46;
        const int Stays = 6;
        var mesh = site.Solid;
        mesh.Paint(Steel).Block(0, Deck - 2, 0, 2 * (Pylon + Reach), 2, 8)
            .Paint(Paint.Glow(Gold)).Pane(0, Deck, -4, 2 * (Pylon + Reach), 0.7f);
        mesh.Mirrored(() =>
        {
            mesh.Paint(Paint.Glow(0xE8DCFF, 0.6f)).TaperedBox(new(Pylon, 0, 0), new(4), new(1.6f), Top)
                .Paint(Steel).Block(Pylon + Reach - 2, 0, 0, 5, Deck, 8);
            for (var stay = 1; stay <= Stays; stay++)
            {
                // Higher stays reach further: the first runs from 38 up to 7.7 either side of the
                // pylon, the sixth from the top to 46, which is the deck's end on the outer side.
                var (anchor, spread) = (new Vector3(Pylon, Top - 2.4f * (Stays - stay), 0), Reach * stay / Stays);
                mesh.Paint(Paint.Glow(Cyan)).Rod(anchor, new(Pylon - spread, Deck, 0), 0.35f).Rod(anchor, new(Pylon + spread, Deck, 0), 0.35f);
            }
        });
    }
}
