/*
 * Paints one picture of wall pixels and cuts quads out of it for buildings. Walls turns each edge
 * of a plan into a quad whose texture coordinates pick a run of bays in the style's column and a
 * random starting floor; Pixel paints what those coordinates land on. The two meet only through
 * the grid constants, and Pixel hands the last column to ShopPixel.
 */
namespace Swerve.Content.Places;

/// <summary>
/// The order is both the column in the picture and the index into Frames, so they must change
/// together.
/// </summary>
enum Facade { Glass, Ribbons, Windows, Piers }

/// <summary>Walls of windows. One picture holds the styles side by side; its glass mirrors the sky, and after dark some rooms are lit.</summary>
static partial class Facades
{
    const float BayWidth = 2.8f;
    const float FloorHeight = 3.4f;
    const int Styles = 4;

    /// <summary>The styles and, beside them, the shopfronts.</summary>
    const int Columns = Styles + 1;
    const int Bays = 8;
    const int Floors = 16;
    const int CellPixels = 32;
    const int Width = Columns * Bays * CellPixels;
    const int Height = Floors * CellPixels;

    /// <summary>For each style, the pixels of wall to the sides of a window and below it.</summary>
    static readonly (int Side, int Sill)[] Frames = [(1, 2), (0, 13), (7, 11), (6, 4)];

    static readonly Color[] Rooms = [Color.Hex(0xFFD680), Color.Hex(0xFFE9B8), Color.Hex(0xFFB45C), Color.Hex(0x9CE8FF)];

    public static PixelPicture Picture(Look look) =>
        new(Width, Height, new Lazy<uint[]>(() => [.. Enumerable.Range(0, Width * Height).Select(i => Pixel(look, i % Width, i / Width).Packed)]));

    /// <summary>The walls over a plan that runs anticlockwise, from one height to another.</summary>
    public static void Walls(this Site site, Vector2[] plan, float bottom, float top, Facade style, Color tint, float topScale = 1)
    {
        var (low, high) = (plan.Level(bottom), plan.Level(top, topScale));
        var v = (float)site.Dice.Range(0, Floors) / Floors;
        // At least one floor: a wall 34 units high gets 10, so vLow is v + 0.625. It may pass 1,
        // which needs a picture that repeats vertically.
        var vLow = v + MathF.Max(1, MathF.Round((top - bottom) / FloorHeight)) / Floors;
        for (var (i, last) = (0, plan.Length - 1); i < plan.Length; last = i++)
        {
            // An edge of 14 units gets 5 bays; one beyond 22.4 stretches 8, since a longer run
            // would reach into the next style.
            var bays = Math.Clamp((int)MathF.Round(Vector2.Distance(plan[last], plan[i]) / BayWidth), 1, Bays);
            var u = (float)((int)style * Bays + site.Dice.Range(0, Bays - bays + 1)) / (Columns * Bays);
            var uEnd = u + (float)bays / (Columns * Bays);
            var along = Vector2.Normalize(plan[i] - plan[last]);
            var color = site.Look.IsDark ? Color.Lerp(tint, Color.White, 0.6f).Shade(0.75f + 0.25f * MathF.Abs(along.X)) : tint;
            var foot = color.Shade(bottom < 10 && !site.Look.IsDark ? 0.78f : 1);
            site[Layer.Facades].Polygon(
                [low[last], high[last], high[i], low[i]], [new(u, vLow), new(u, v), new(uEnd, v), new(uEnd, vLow)], [foot, color, color, foot]);
        }
    }

    static Color Pixel(Look look, int x, int y)
    {
        var (bay, across) = Math.DivRem(x, CellPixels);
        var (floor, down) = Math.DivRem(y, CellPixels);
        // Has to come before the lookup in Frames, which holds no entry for the shop column.
        if (bay / Bays == Styles)
            return ShopPixel(look, bay % Bays, across, y);
        var style = (Facade)(bay / Bays);
        var (side, sill) = Frames[(int)style];
        var wall = look.IsDark ? Color.Hex(0x403C7C) : Color.White;
        const int Lintel = 3;
        if (across < side || across >= CellPixels - side || down >= CellPixels - sill || (down < Lintel && style != Facade.Glass))
            return wall.Shade(style == Facade.Glass ? 0.85f : down >= CellPixels - 2 ? 0.84f : 1);

        // At pixel 0 only Ribbons gets this far; Glass and Piers have wall there.
        var isMullion = style == Facade.Windows ? across == CellPixels / 2 : across == 0;
        var room = style is Facade.Ribbons or Facade.Glass ? bay / 2 : bay;
        // Drawn per room and floor, so the panes of a room agree; 3.99 keeps the index at 3 even
        // for noise of 1.
        if (!isMullion && Noise.Cell(room, floor) < 0.38f * look.Lamplight)
            return Rooms[(int)(Noise.Cell(floor, room + 9) * 3.99f)].Shade(0.8f + 0.2f * down / CellPixels + (look.IsDark ? 0 : 0.2f));

        // Whole waves, two down and three across, so the sheen joins up where the picture repeats.
        var sheen = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (2f * y / Height + 3f * x / Width));
        var mirror = (style == Facade.Glass ? 0.5f : 0.15f) + 0.35f * sheen + 0.15f * Noise.Cell(bay, floor + 40);
        var glass = Color.Lerp(Color.Hex(look.IsDark ? 0x141438u : 0x1C3C78), Color.Lerp(look.Sky.Middle, look.Sky.Horizon, 0.35f), mirror);
        return glass.Shade(isMullion || down < Lintel + 2 && style != Facade.Glass ? 0.65f : 1);
    }
}
