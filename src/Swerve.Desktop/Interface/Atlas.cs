namespace Swerve.Desktop.Interface;

/// <summary>A place in a texture. The box's low corner is the picture's bottom left.</summary>
readonly record struct Cell(GpuTexture Texture, Box Uv);

/// <summary>Packs small pictures onto shared pages, shelf by shelf, so that a whole panel takes few draws.</summary>
sealed class Atlas(Gpu gpu)
{
    const int PageSide = 1024;

    /// <summary>A taller picture gets a texture of its own, since most of its shelf would stay empty.</summary>
    const int TallestShelf = 256;

    const int ShelfStep = 8;
    const long PlentyOfPixels = 4L * PageSide * PageSide, MostPixels = 40L * PageSide * PageSide;

    readonly List<GpuTexture> _textures = [];
    readonly List<(int Top, int Height, int Used)> _shelves = [];
    GpuTexture? _page;
    long _pixels;

    /// <summary>Whether so much has piled up that it is time to start afresh.</summary>
    public bool IsOverfull => _pixels > MostPixels;

    /// <summary>Whether enough has piled up to start afresh at a moment when that goes unnoticed.</summary>
    public bool IsWorthClearing => _pixels > PlentyOfPixels;

    public Cell Add(Pixels pixels)
    {
        var padded = WithRepeatedEdge(pixels);
        var isLarge = padded.Width > PageSide || padded.Height > TallestShelf;
        var (x, y) = isLarge ? (0, 0) : Reserve(padded.Width, padded.Height);
        var texture = isLarge ? NewTexture(padded.Width, padded.Height) : _page!;
        var side = isLarge ? new Vector2(padded.Width, padded.Height) : new Vector2(PageSide);
        texture.Write(x, y, padded);
        return new Cell(texture, new Box(new Vector2(x + 1, y + 1 + pixels.Height) / side, new Vector2(x + 1 + pixels.Width, y + 1) / side));
    }

    public void Clear()
    {
        _textures.ForEach(texture => texture.Dispose());
        _textures.Clear();
        (_page, _pixels) = (null, 0);
    }

    // Filtering reaches one pixel past a picture's edge, where it must not find a neighbour.
    static Pixels WithRepeatedEdge(Pixels pixels)
    {
        var (width, height) = (pixels.Width + 2, pixels.Height + 2);
        var colors = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var from = pixels.Colors.AsSpan(Math.Clamp(y - 1, 0, pixels.Height - 1) * pixels.Width, pixels.Width);
            var to = colors.AsSpan(y * width, width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return new Pixels(width, height, colors);
    }

    (int X, int Y) Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _page is null ? -1 : _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height < height * 1.5f && shelf.Used + width <= PageSide);
        if (index < 0)
        {
            var top = _shelves is [.., var last] ? last.Top + last.Height : 0;
            if (_page is null || top + height > PageSide)
            {
                (_page, top) = (NewTexture(PageSide, PageSide), 0);
                _shelves.Clear();
            }
            index = _shelves.Count;
            _shelves.Add((top, height, 0));
        }
        var chosen = _shelves[index];
        _shelves[index] = chosen with { Used = chosen.Used + width };
        return (chosen.Used, chosen.Top);
    }

    GpuTexture NewTexture(int width, int height)
    {
        _pixels += width * height;
        _textures.Add(new GpuTexture(gpu, width, height));
        return _textures[^1];
    }
}
