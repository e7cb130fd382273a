/*
 * Lays out trains along the x axis, with the first vehicle at the origin and the rest behind it
 * toward -x. Passenger moves the site's frame for each carriage, while Freight stays in one frame
 * and works out each car's x itself. Both space their cars from the same length.
 */
namespace Swerve.Content.Places;

static class Trains
{
    const float CarLength = 13;

    /// <summary>Carriages that cross the view, standing on the origin with the nose toward +x.</summary>
    public static void Passenger(Site site, int cars, uint body, uint stripe)
    {
        for (var car = 0; car < cars; car++)
        {
            using var _ = site.At(-car * (CarLength + 0.5f), 0, 0);
            // Only the first car gets a nose, sloping out to x 10.5; with 0 the same profile ends
            // in an upright wall.
            var (half, nose) = (CarLength / 2, car == 0 ? 4 : 0);
            site.Solid.Paint(Paint.Glossy(body))
                .ExtrudeZ([new(-half, 0.5f), new(half + nose, 0.5f), new(half + nose, 1.4f), new(half, 4), new(-half, 4)], -1.5f, 1.5f)
                .Paint(stripe).Pane(0, 1, -1.65f, CarLength, 0.7f).Paint(0x282C3C).Pane(0, 0, -1.2f, CarLength - 2, 0.5f)
                .Paint(site.Look.LampsOn ? Paint.Lamp(0xFFE4A0) : Paint.Glass(0x244878));
            for (var window = -2; window <= 2; window++)
                site.Solid.Pane(window * 2.4f, 2.2f, -1.65f, 1.8f, 1.2f);
        }
    }

    /// <summary>A steam engine with box cars and tankers, laid out like <see cref="Passenger"/>.</summary>
    public static void Freight(Site site, int cars)
    {
        var mesh = site.Solid;
        mesh.Paint(Paint.Glossy(0x283048)).Cylinder(new(-2, 2.7f, 0), new(5.5f, 2.7f, 0), 1.5f, 8)
            .Cylinder(new(4, 4, 0), new(4, 6.4f, 0), 0.45f, 6, 0.95f)
            .Paint(0xD83830).Block(-3.8f, 1, 0, 3.6f, 4.4f, 3.2f).ExtrudeZ([new(5, 0.2f), new(7.6f, 0.2f), new(5, 2)], -1.4f, 1.4f)
            .Paint(Paint.Lamp(0xFFE4A0)).Pane(-3.8f, 3.3f, -1.75f, 2, 1.4f);
        for (var puff = 0; puff < 4; puff++)
            mesh.Paint(Paint.Glow(0xFFFFFF, 0.2f))
                .Blob(new(3.7f - 0.5f * puff * puff - 0.8f * puff, 7.1f + 1.2f * puff, 0), new Vector3(0.9f + 0.55f * puff), 9);
        for (var car = 0; car < cars; car++)
        {
            // The spacing is 12 and each chassis 11 long, which leaves a gap of 1.
            var x = -car * (CarLength - 1);
            mesh.Paint(0x30303C).Block(x, 0.8f, 0, CarLength - 2, 0.5f, 3);
            foreach (var axle in (float[])[-4, -2.2f, 2.2f, 4])
                mesh.Disc(new(x + axle, 0.8f, -1.65f), -Vector3.UnitZ, 0.8f, 8);
            mesh.Paint(Paint.Satin(site.Dice.Pick(0x2C9CB8u, 0xF0B830u, 0xE8E4DCu, 0x48A060u)));
            // The count includes the engine: car 0 gets a chassis and wheels but no load, odd cars
            // are boxes and later even ones tankers. Three cars thus give one box at -12 and one
            // tanker at -24.
            if (car % 2 == 1)
                mesh.Block(x, 1.3f, 0, CarLength - 2.6f, 3.6f, 3);
            else if (car > 0)
                mesh.Cylinder(new(x - 5, 3, 0), new(x + 5, 3, 0), 1.7f, 8);
        }
    }
}
