namespace Swerve.Desktop.Interface;

/// <summary>One picture of the UI at the sizes it has been needed in.</summary>
sealed class PictureRasters
{
    const int LargestSide = 4096;

    /// <summary>Pictures up to this many pixels across are drawn twice as fine, which keeps them crisp between pixels and when they pop.</summary>
    const int LargestOversampled = 160, LargestOversampledModel = 400;

    /// <summary>A picture needed in more sizes than this is being animated, so from then on a rough fit will do.</summary>
    const int ExactSizes = 6;

    readonly Picture _picture;
    readonly WorldRenderer _world;
    readonly Lazy<VectorArt>? _art;
    readonly List<(Vector2 Size, Cell Cell)> _rasters = [];
    string? _fault;

    public PictureRasters(Picture picture, WorldRenderer world)
    {
        (_picture, _world) = (picture, world);
        _art = picture is ModelPicture ? null : new(VectorArt.Reader(picture, fault => _fault = fault));
    }

    public Vector2 NaturalSize => Art?.Size ?? default;

    /// <summary>Whether the drawing is yet to be read.</summary>
    public bool IsUnread => _art is { IsValueCreated: false };

    /// <summary>The drawing, read on first use; a model's picture has none.</summary>
    VectorArt? Art
    {
        get
        {
            var art = _art?.Value;
            if (Interlocked.Exchange(ref _fault, null) is { } fault)
                Log.Error(fault);
            return art;
        }
    }

    /// <summary>Reads the drawing. Safe on any thread, so that it can be done before the picture is needed.</summary>
    public void Read() => _ = _art?.Value;

    /// <summary>Whether the picture is a model's, which only the game's thread can photograph.</summary>
    public bool IsModel => _art is null;

    /// <summary>A raster that is sharp at a size in pixels, if one has been made.</summary>
    public Cell? Find(Vector2 size)
    {
        foreach (var (made, cell) in _rasters)
        {
            if (Fits(made, size))
                return cell;
        }
        return null;
    }

    /// <summary>Whether a raster made for one size in pixels is sharp enough at another.</summary>
    public bool Fits(Vector2 made, Vector2 size)
    {
        var slack = _rasters.Count < ExactSizes || IsModel ? 1.05f : 2;
        return Vector2.GreaterThanOrEqualAll(made + Vector2.One, size) && Vector2.LessThanOrEqualAll(made, size * slack + Vector2.One);
    }

    /// <summary>What a raster for a size in pixels is made at: the size it is kept for, and its pixels.</summary>
    public (Vector2 Size, int Width, int Height) Plan(Vector2 size)
    {
        if (_rasters.Count >= ExactSizes)
            size *= IsModel ? 1.04f : 1.4f;
        var oversampling = MathF.Max(size.X, size.Y) <= (IsModel ? LargestOversampledModel : LargestOversampled) ? 2 : 1;
        var pixels = Vector2.Clamp(Vector2.Round(size) * oversampling, Vector2.One, new Vector2(LargestSide));
        return (size, (int)pixels.X, (int)pixels.Y);
    }

    public Cell Make(Vector2 size, Atlas atlas)
    {
        var (kept, width, height) = Plan(size);
        var cell = Art is { } art ? atlas.Add(width, height, canvas => art.Draw(canvas, width, height)) : atlas.Add(Photograph(_world, [(this, width, height)])[0]);
        Keep(kept, cell);
        return cell;
    }

    /// <summary>
    /// Draws rows of the drawing, from <paramref name="top"/> of <paramref name="height"/>, into a block framed for
    /// <see cref="Atlas.Write"/>. Safe on any thread once the drawing is read.
    /// </summary>
    public void Draw(Span<uint> block, int width, int height, int top, int rows) =>
        Raster.Draw(block[(width + 3)..], width + 2, width, rows, canvas =>
        {
            canvas.Translate(0, -top);
            _art!.Value.Draw(canvas, width, height);
        });

    /// <summary>Keeps a raster that was made for a size, as <see cref="Plan"/> gave it.</summary>
    public void Keep(Vector2 size, Cell cell) => _rasters.Add((size, cell));

    public void Forget() => _rasters.Clear();

    /// <summary>Photographs models at sizes in pixels, all in one go; if that fails, they stay clear.</summary>
    public static Pixels[] Photograph(WorldRenderer world, IReadOnlyList<(PictureRasters Model, int Width, int Height)> models)
    {
        Pixels[] photographs = [.. models.Select(_ => new Pixels(1, 1, [0]))];
        Log.Guard(() => photographs = world.Photograph([.. models.Select(model => (((ModelPicture)model.Model._picture).Describe(), model.Width, model.Height))]));
        return photographs;
    }
}
