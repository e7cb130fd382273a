/*
 * Holds the paints that vehicle builders share, and one pass that recolours glass by height.
 * TintGlass repaints what the mesh already holds, so it has to run after the glass it should
 * change.
 */
namespace Swerve.Content.Models;

/// <summary>The paints that all vehicles have in common.</summary>
static class Trim
{
    public static readonly Paint Void = Paint.Matte(0x0A0A10);
    public static readonly Paint Rubber = Paint.Matte(0x23242B);
    public static readonly Paint Carbon = Paint.Satin(0x1E2029);
    public static readonly Paint Steel = Paint.Satin(0x5B6272);
    public static readonly Paint Chrome = Paint.Glossy(0xD5DCE8);
    public static readonly Paint Gold = new(Color.Hex(0xFFBA24), new Finish(Gloss: 0.9f, Glow: 0.15f));
    public static readonly Paint White = Paint.Glossy(0xF5F6FA);
    public static readonly Paint Leather = Paint.Satin(0xB5693A);
    /// <summary>
    /// TintGlass finds glass by comparing with this paint, so a pane given even a slightly
    /// different paint is left as it is.
    /// </summary>
    public static readonly Paint Glass = Paint.Glass(0x101B33);
    public static readonly Paint HeadLamp = Paint.Lamp(0xF2FAFF, byDay: 0.8f);
    public static readonly Paint TailLamp = Paint.Lamp(0xFF1E2D, byDay: 0.85f);
    public static readonly Paint Amber = Paint.Lamp(0xFFAE1F, byDay: 0.7f);
    public static readonly Paint Afterburner = Paint.Glow(0x6FE4FF);

    /// <summary>
    /// TintGlass blends towards this with height and replaces nothing but the colour.
    /// </summary>
    static readonly Color SkyInGlass = Color.Hex(0x3F6FA8);

    /// <summary>Lets the glass built so far brighten between two heights, as if it mirrored the sky.</summary>
    public static MeshBuilder TintGlass(this MeshBuilder mesh, float bottom, float top) => mesh.Repaint((position, _, paint) =>
        paint == Glass ? paint with { Color = Color.Lerp(paint.Color, SkyInGlass, Maths.Progress(bottom, top, position.Y)) } : paint);
}
