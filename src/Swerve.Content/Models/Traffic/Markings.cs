using static Swerve.Content.Models.Paint;
using static Swerve.Content.Models.Shape;

namespace Swerve.Content.Models;

/// <summary>One of the sides from which a <see cref="Livery"/> is painted.</summary>
delegate Livery LiveryView(Paint paint, Vector2[] shape);

/// <summary>The colours and signs by which a kind of traffic is known, the same on the road, at sea and in the air.</summary>
static class Markings
{
    public static readonly Paint RushRed = Glossy(0xF0281E);
    public static readonly Paint RescueWhite = Satin(0xF4F6FA);
    public static readonly Paint RescueRed = Lamp(0xF53126, byDay: 0.3f);
    public static readonly Paint Armour = Satin(0x39465A);
    public static readonly Paint GiftPink = Glossy(0xF03C9C);
    public static readonly Paint Bullion = new(Color.Hex(0xFFC81E), new Finish(Gloss: 0.6f, Glow: 0.55f));
    public static readonly Paint Warning = Lamp(0xFFC400, byDay: 0.5f);
    public static readonly Paint Window = Satin(0x24385A);

    static readonly Paint RescueGreen = Lamp(0x00B868, byDay: 0.4f);

    /// <summary>A band of slanted warning stripes. From a <paramref name="left"/> of 0 it is mirrored into chevrons.</summary>
    public static void Hazard(LiveryView view, float left, float bottom, float right, float top, int stripes)
    {
        var slant = (top - bottom) * 0.6f;
        var pitch = (right - left - slant) / (stripes - 0.5f);
        view(Warning, Rect(left, bottom, right, top));
        for (var i = 0; i < stripes; i++)
            view(Trim.Void, Rect(left + slant + i * pitch, bottom, left + slant + (i + 0.5f) * pitch, top, -slant));
    }

    public static void Cross(LiveryView view, float x, float y, float arm)
    {
        var half = arm * 0.36f;
        view(RescueGreen, Rect(x - arm, y - half, x + arm, y + half));
        view(RescueGreen, Rect(x - half, y - arm, x + half, y + arm));
    }

    public static void Coin(LiveryView view, float x, float y, float radius)
    {
        view(Bullion, Oval(x, y, radius));
        view(Satin(0xB87808), Rect(x - radius * 0.15f, y - radius * 0.55f, x + radius * 0.15f, y + radius * 0.55f));
    }

    /// <summary>Arrowheads on the top of a vehicle, pointing ahead.</summary>
    public static void Arrows(Livery top, float halfWidth, params float[] tips)
    {
        foreach (var z in tips)
            top.Top(Warning, Poly((0, z), (halfWidth, z - halfWidth * 0.7f), (halfWidth, z - halfWidth * 0.7f - 0.25f), (0, z - 0.25f)));
    }

    /// <summary>The red and the blue light of a rescue vehicle.</summary>
    public static MeshBuilder Beacons(this MeshBuilder mesh, float y, float z, float halfWidth) => mesh
        .Paint(Glow(0xFF2030)).TaperedBox(new(-halfWidth / 2, y, z), new(halfWidth * 0.9f, 0.36f), new(halfWidth * 0.75f, 0.24f), 0.24f)
        .Paint(Glow(0x1E7BFF)).TaperedBox(new(halfWidth / 2, y, z), new(halfWidth * 0.9f, 0.36f), new(halfWidth * 0.75f, 0.24f), 0.24f);

    /// <summary>A wrapped present that stands on a point.</summary>
    public static MeshBuilder Present(this MeshBuilder mesh, Vector3 foot, float size)
    {
        using var _ = mesh.At(foot, scale: size);
        mesh.Paint(Bullion).Box(new(0, 0.35f, 0), new(0.92f, 0.7f, 0.92f)).Paint(Bullion.Shade(1.15f)).Box(new(0, 0.72f, 0), new(1, 0.18f, 1));
        mesh.Paint(Glow(0xFF2D78, 0.5f)).Box(new(0, 0.42f, 0), new(0.2f, 0.84f, 1.04f)).Box(new(0, 0.42f, 0), new(1.04f, 0.83f, 0.2f));
        return mesh.Mirrored(() => mesh.ExtrudeZ(Poly((0, 0.82f), (0.42f, 0.88f), (0.44f, 1.06f), (0.28f, 1.14f)), -0.12f, 0.12f));
    }

    /// <summary>A box with softened edges, ready for painting.</summary>
    public static Livery Crate(this MeshBuilder mesh, Paint paint, Vector3 centre, Vector3 size, float bevel = 0.1f) =>
        new(mesh, () => mesh.Paint(paint).BevelledBox(centre, size, bevel));
}
