namespace Swerve.Content.Panels;

/// <summary>A shower of paper that falls through its rectangle once whenever it is switched on. It exists only in the drawing.</summary>
public sealed class Confetti : Graphic
{
    const int Pieces = 70;
    const float PouringSeconds = 2.6f;

    static readonly Color[] Papers = [Theme.Gold, Theme.Violet, Theme.Gain, Theme.Text, Tone.Ice.Top, Color.Hex(0xFF4FA3)];
    static readonly Vector2[] Corners = [new(-13, -8), new(13, -8), new(13, 8), new(-13, -8), new(13, 8), new(-13, 8)];

    float _startedAt;

    protected override void OnEnable() => _startedAt = Time.RealNow;

    protected override void Draw(IUiPainter painter, in UiFrame frame)
    {
        Span<UiVertex> vertices = stackalloc UiVertex[Pieces * Corners.Length];
        var count = 0;
        for (var piece = 0; piece < Pieces; piece++)
        {
            var age = Time.RealNow - _startedAt - PouringSeconds * Trait(piece, 2) * Trait(piece, 2);
            var fallen = age * float.Lerp(0.3f, 0.55f, Trait(piece, 3));
            if (fallen is < 0 or > 1)
                continue;
            var flutter = age * float.Lerp(5, 11, Trait(piece, 5)) + piece;
            var middle = frame.Bounds.PointAt(new Vector2(Trait(piece, 7) + 0.03f * MathF.Sin(flutter / 2), 1 - fallen));
            var pose = Matrix3x2.CreateScale(1, MathF.Cos(flutter)) * Matrix3x2.CreateRotation(flutter / 3) * Matrix3x2.CreateTranslation(middle);
            var paper = Papers[piece % Papers.Length].WithAlpha(Maths.Clamp01(3 * (1 - fallen)));
            foreach (var corner in Corners)
                vertices[count++] = new UiVertex(Vector2.Transform(corner, pose), default, paper);
        }
        painter.DrawTriangles(vertices[..count], picture: null, default, frame);
    }

    // Multiples of the root of a prime spread evenly between 0 and 1, and each prime differently.
    static float Trait(int piece, int prime) => piece * MathF.Sqrt(prime) % 1;
}
