/*
 * Draw builds coloured triangles in a list that is reused within a run, lets running mesh effects
 * on the same object edit it, then hands it to the painter. BuildMesh picks the shape: a fan for a
 * partial radial fill, which ignores Slices; nine patches when there are slices and a natural
 * size; one patch otherwise. A subclass that overrides BuildMesh keeps the effects and the
 * drawing. A natural size of zero turns off both aspect keeping and slicing.
 */
using System.Runtime.InteropServices;

namespace Swerve.Engine.UI;

/// <summary>From where an image fills.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>A picture, or a plain colour without one.</summary>
public class Image : Graphic
{
    /// <summary>
    /// Must stay a multiple of 8: the rectangle's corners lie at odd eighths of a turn, and a
    /// triangle that spanned one would cut it off.
    /// </summary>
    const int RadialSteps = 8;

    static readonly PerRun<List<UiVertex>> Scratch = new(() => []);

    /// <summary>What it shows.</summary>
    public Picture? Picture
    {
        get;
        set
        {
            if (ReferenceEquals(value, field))
                return;
            field = value;
            if (value is not null)
                NewPictures.Note(value);
        }
    }

    /// <summary>The picture's edges that keep their size while the middle stretches.</summary>
    public Insets Slices { get; set; }

    /// <summary>How far the picture reaches beyond the rectangle on every side, for shadows and glows.</summary>
    public float Bleed { get; set; }

    /// <summary>Whether the picture keeps its shape, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>From where it fills; radial fills start at the top.</summary>
    public FillMode FillMode { get; set; }

    /// <summary>How much of it is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected internal override void Draw(IUiPainter painter, in UiFrame frame)
    {
        if (FillAmount == 0 || frame.Bounds.IsEmpty)
            return;
        var naturalSize = Picture is null ? default : painter.SizeOf(Picture);
        var mesh = Scratch.Value;
        mesh.Clear();
        BuildMesh(mesh, frame, naturalSize);
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IMeshEffect effect and Component { IsRunning: true })
                effect.ModifyMesh(mesh);
        }
        // An unsliced picture is stretched over its whole area, so that is its sharp size; a
        // sliced one keeps its borders at natural size, so the natural size counts.
        var sharpSize = Slices == default ? AreaIn(frame.Bounds, naturalSize).Size : naturalSize;
        painter.DrawTriangles(CollectionsMarshal.AsSpan(mesh), Picture, sharpSize * frame.PixelScale, frame);
    }

    /// <summary>Adds two triangles.</summary>
    protected static void AddQuad(List<UiVertex> mesh, UiVertex a, UiVertex b, UiVertex c, UiVertex d) => mesh.AddRange(a, b, c, c, d, a);

    /// <summary>Lists the triangles in the object's own space.</summary>
    protected virtual void BuildMesh(List<UiVertex> mesh, in UiFrame frame, Vector2 naturalSize)
    {
        var area = AreaIn(frame.Bounds, naturalSize);
        if (FillMode >= FillMode.Clockwise && FillAmount < 1)
            AddFan(mesh, area);
        else if (Slices == default || naturalSize == default)
            AddPatch(mesh, area, area, Box.Unit);
        else
            AddSlices(mesh, area, naturalSize);
    }

    Box AreaIn(Box bounds, Vector2 naturalSize)
    {
        bounds = bounds.Grown(Bleed);
        if (!KeepsAspect || naturalSize == default)
            return bounds;
        // The smaller ratio makes both sides fit: a 200 by 100 picture in a 100 by 100 box scales
        // by 0.5 to 100 by 50.
        var half = naturalSize * MathF.Min(bounds.Size.X / naturalSize.X, bounds.Size.Y / naturalSize.Y) / 2;
        return new Box(bounds.Center - half, bounds.Center + half);
    }

    void AddSlices(List<UiVertex> mesh, Box area, Vector2 naturalSize)
    {
        var (low, high) = (new Vector2(Slices.Left, Slices.Bottom), new Vector2(Slices.Right, Slices.Top));
        // Borders wider than the area shrink together instead of crossing: 40 + 40 in a width of
        // 60 gives 0.75, so 30 + 30 and no middle. The uvs stay unsqueezed, so borders are scaled,
        // not cropped. The floor of one avoids dividing by zero.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / naturalSize, Vector2.One - high / naturalSize, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            AddPatch(mesh, area, Cell(cuts, cell % 3, cell / 3), Cell(uvs, cell % 3, cell / 3));

        static Box Cell(ReadOnlySpan<Vector2> lines, int x, int y) => new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    void AddPatch(List<UiVertex> mesh, Box area, Box patch, Box uv)
    {
        // The fill is measured on the whole area, not the patch, so one edge runs across all nine
        // slices. With an area from 0 to 100 half filled from the left, a patch from 20 to 80
        // shows 20 to 50, and its uv stops halfway too.
        var filled = FillMode switch
        {
            FillMode.FromLeft => area with { Max = area.PointAt(new Vector2(FillAmount, 1)) },
            FillMode.FromRight => area with { Min = area.PointAt(new Vector2(1 - FillAmount, 0)) },
            FillMode.FromBottom => area with { Max = area.PointAt(new Vector2(1, FillAmount)) },
            FillMode.FromTop => area with { Min = area.PointAt(new Vector2(0, 1 - FillAmount)) },
            _ => area,
        };
        var shown = patch.Intersect(filled);
        if (!shown.IsEmpty)
            AddQuad(mesh, Corner(Anchor.BottomLeft), Corner(Anchor.TopLeft), Corner(Anchor.TopRight), Corner(Anchor.BottomRight));

        UiVertex Corner(Vector2 corner)
        {
            var position = shown.PointAt(corner);
            return VertexAt(area, position, uv.PointAt((position - patch.Min) / patch.Size));
        }
    }

    void AddFan(List<UiVertex> mesh, Box area)
    {
        // The last triangle is cut short at the fill amount: 0.3 gives steps 0, 1 and 2, the third
        // ending at 0.3 instead of 0.375.
        for (var step = 0f; step < FillAmount * RadialSteps; step++)
            mesh.AddRange(VertexAt(area, area.Center, Anchor.Center), Edge(step / RadialSteps), Edge(MathF.Min(FillAmount, (step + 1) / RadialSteps)));

        UiVertex Edge(float turns)
        {
            var (sin, cos) = float.SinCosPi(turns * (FillMode == FillMode.Clockwise ? 2 : -2));
            // Sine serves as x and cosine as y, so zero turns points up. Dividing by the larger
            // one pushes the point from the circle onto the unit square's border: an eighth turn
            // clockwise lands on (1, 1).
            var uv = Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            return VertexAt(area, area.PointAt(uv), uv);
        }
    }

    UiVertex VertexAt(Box area, Vector2 position, Vector2 uv) =>
        new(position, uv, Color.Lerp(Color * BottomTint, Color, (position.Y - area.Min.Y) / area.Size.Y));
}
