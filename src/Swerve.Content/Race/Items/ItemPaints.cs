namespace Swerve.Content.Race;

/// <summary>The colours that tell items apart: gold pays, blue speeds up, green gives time, red and white hurts.</summary>
static class ItemPaints
{
    public static readonly Paint Gold = Shining(0xFFB800);
    public static readonly Paint PaleGold = Shining(0xFFE66B);
    public static readonly Paint Blue = Shining(0x1668FF);
    public static readonly Paint Cyan = Paint.Glow(0x35E4FF);
    public static readonly Paint Ice = Paint.Glow(0xC4F8FF);
    public static readonly Paint Green = Shining(0x00D870);
    public static readonly Paint Lime = Paint.Glow(0xC3FB12);
    public static readonly Paint Violet = Shining(0xA538F9);
    public static readonly Paint Pink = Shining(0xFF6FB5);
    public static readonly Paint Red = Shining(0xF01E0A, glow: 0.35f);
    public static readonly Paint White = Shining(0xF6F4FF, glow: 0.45f);
    public static readonly Paint Amber = Paint.Glow(0xFFA416);
    public static readonly Paint Steel = Shining(0xB9C2D6, glow: 0.2f);
    public static readonly Paint Ink = Paint.Satin(0x1B1638);

    // Some light of their own keeps items readable at night.
    public static Paint Shining(uint rgb, float glow = 0.55f) => new(Color.Hex(rgb), new Finish(Gloss: 0.7f, Glow: glow));
}
