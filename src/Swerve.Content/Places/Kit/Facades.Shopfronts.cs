namespace Swerve.Content.Places;

/// <summary>
/// Ground floors of shops, in the column beside the window styles: a window that shows the goods inside, a door now and then,
/// a transom over them and a kick plate under, between dark frames. Each shop is two floors of the picture high.
/// </summary>
static partial class Facades
{
    const int ShopPixels = 2 * CellPixels;
    const int Shops = Floors / 2;

    /// <summary>How wide a bay of shop window is, in units.</summary>
    const float ShopBay = 3.2f;

    static readonly Color Frame = Color.Hex(0x34304A);
    static readonly Color[] Goods =
        [Color.Hex(0xF04860), Color.Hex(0xFFC040), Color.Hex(0x40C0F0), Color.Hex(0x60D870), Color.Hex(0xB070F0), Color.Hex(0xFF8840)];

    /// <summary>The ground floor under a plan that runs anticlockwise, one shop all round, darker toward the pavement.</summary>
    public static void Shopfront(this Site site, Vector2[] plan, float height, Color tint)
    {
        var v = (float)(2 * site.Dice.Range(0, Shops)) / Floors;
        var vLow = v + 2f / Floors;
        var (low, high) = (plan.Level(0), plan.Level(height));
        var top = site.Look.IsDark ? Color.Lerp(tint, Color.White, 0.7f) : Color.Lerp(tint, Color.White, 0.45f);
        var foot = top.Shade(site.Look.IsDark ? 0.85f : 0.72f);
        for (var (i, last) = (0, plan.Length - 1); i < plan.Length; last = i++)
        {
            var bays = Math.Clamp((int)MathF.Round(Vector2.Distance(plan[last], plan[i]) / ShopBay), 1, Bays);
            var u = (float)(Styles * Bays + site.Dice.Range(0, Bays - bays + 1)) / (Columns * Bays);
            var uEnd = u + (float)bays / (Columns * Bays);
            site[Layer.Facades].Polygon(
                [low[last], high[last], high[i], low[i]], [new(u, vLow), new(u, v), new(uEnd, v), new(uEnd, vLow)], [foot, top, top, foot]);
        }
    }

    static Color ShopPixel(Look look, int bay, int across, int y)
    {
        const int Transom = 3, Bar = 11, Window = 13, Plate = 53, Side = 2;
        const int DoorLeft = 9, DoorRight = 23, Handle = 20;
        var (shop, down) = Math.DivRem(y, ShopPixels);
        var isDoor = Noise.Cell(bay, shop + 70) < 0.3f && across is >= DoorLeft - 1 and <= DoorRight;
        var wall = look.IsDark ? Color.Hex(0x403C7C) : Color.White;

        if (down < Transom || across < Side || across >= CellPixels - Side || down is >= Bar and < Window && !isDoor)
            return Frame;
        if (isDoor && (across is DoorLeft - 1 or DoorRight || down == Transom + 1))
            return Frame;
        if (down >= Plate)
            return down == Plate ? wall.Shade(0.9f) : wall.Shade(look.IsDark ? 0.5f : 0.62f);
        if (isDoor && across is Handle or Handle + 1 && down is > 30 and < 36)
            return Color.Hex(0xE8E0C8);

        // Glass: the lit room behind it, with the goods on their shelves, under a streak of the sky's reflection.
        var lit = look.IsDark ? 1f : 0.8f;
        var room = Rooms[(int)(Noise.Cell(shop, bay) * 2.99f)].Shade(lit * (0.75f + 0.25f * (down - Transom) / (Plate - Transom)));
        var shelf = !isDoor && down > Window + 4 && (down - Window) % 14 < 9 && Noise.Cell(across / 3 + bay * 11, shop * 5 + down / 14) < 0.7f;
        var inside = shelf ? Goods[(int)(Noise.Cell(across / 3 + bay * 7, shop + down / 14 * 3) * (Goods.Length - 0.01f))].Shade(lit * 0.9f) : room;
        if (isDoor)
            inside = inside.Shade(0.7f);
        var sky = Color.Lerp(look.Sky.Middle, look.Sky.Horizon, 0.5f);
        var streak = Maths.Wrap(across + bay * CellPixels + 0.7f * down, 40) < 7 ? 0.35f : 0;
        var glass = Color.Lerp(inside, sky, (look.IsDark ? 0.1f : 0.35f) + streak);
        return down < Bar ? Color.Lerp(glass, sky, 0.4f) : glass;
    }
}
