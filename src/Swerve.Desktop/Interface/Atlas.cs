using SkiaSharp;

namespace Swerve.Desktop.Interface;

/// <summary>A place on a page of a texture. The box's low corner is the picture's bottom left.</summary>
readonly record struct Cell(GpuPages Texture, Box Uv, int Page);

/// <summary>
/// Packs small pictures onto shared pages, shelf by shelf. The pages are layers of one texture, so a whole panel takes few draws
/// however its glyphs and pictures are spread over them.
/// </summary>
sealed class Atlas(Gpu gpu)
{
    const int PageSide = 1024;

    /// <summary>A taller picture gets a texture of its own, since most of its shelf would stay empty.</summary>
    const int TallestShelf = 256;

    const int ShelfStep = 8;

    const long PlentyOfPixels = 4L * PageSide * PageSide, ManyPixels = 6L * PageSide * PageSide, MostPixels = 40L * PageSide * PageSide;

    /// <summary>Room for the largest pictures of a race, so that one shown for the first time mid-race leaves no garbage.</summary>
    const int ScratchPixels = 512 * 512;

    readonly List<GpuPages> _textures = [];
    readonly uint[] _scratch = new uint[ScratchPixels];
    readonly List<(int Top, int Height, int Used)> _shelves = [];
    GpuPages? _pages;
    int _page = -1;
    long _pixels;

    /// <summary>Whether so much has piled up that it is time to start afresh.</summary>
    public bool IsOverfull => _pixels > MostPixels;

    /// <summary>Whether enough has piled up to start afresh at a moment when that goes unnoticed.</summary>
    public bool IsWorthClearing => _pixels > PlentyOfPixels;

    /// <summary>Whether so much has piled up that a new screen, whose pictures are being made anyway, had better start afresh.</summary>
    public bool IsCrowded => _pixels > ManyPixels;

    /// <summary>Packs a picture of a size in pixels that is drawn straight into the memory it is sent from.</summary>
    public Cell Add(int width, int height, Action<SKCanvas> draw)
    {
        var padded = Padded(width, height);
        padded.Clear();
        Raster.Draw(padded[(width + 3)..], width + 2, width, height, draw);
        return Add(width, height, padded);
    }

    public Cell Add(Pixels pixels)
    {
        var padded = Padded(pixels.Width, pixels.Height);
        for (var y = 0; y < pixels.Height; y++)
            pixels.Colors.AsSpan(y * pixels.Width, pixels.Width).CopyTo(padded[((y + 1) * (pixels.Width + 2) + 1)..]);
        return Add(pixels.Width, pixels.Height, padded);
    }

    /// <summary>Keeps room for a picture of a size in pixels, whose rows are then written band by band.</summary>
    public Place Reserve(int width, int height)
    {
        var (paddedWidth, paddedHeight) = (width + 2, height + 2);
        var isLarge = paddedWidth > PageSide || paddedHeight > TallestShelf;
        var (x, y) = isLarge ? (0, 0) : Shelve(paddedWidth, paddedHeight);
        var (texture, page) = isLarge ? (NewTexture(paddedWidth, paddedHeight), 0) : (_pages!, _page);
        return new Place(texture, page, x, y, width, height);
    }

    /// <summary>
    /// Writes rows of a reserved picture from <paramref name="top"/> on. They are drawn in a block of their own with the frame of
    /// <see cref="Padded"/>, one row above them and one below.
    /// </summary>
    public static void Write(Place place, int top, int rows, Span<uint> block)
    {
        RepeatEdge(block, place.Width, rows);
        var stride = place.Width + 2;
        var (first, last) = (top == 0 ? 0 : 1, top + rows == place.Height ? rows + 1 : rows);
        place.Texture.Write(place.Page, place.X, place.Y + top + first, stride, last - first + 1, block[(first * stride)..]);
    }

    public void Clear()
    {
        _textures.ForEach(texture => texture.Dispose());
        _textures.Clear();
        (_pages, _page, _pixels) = (null, -1, 0);
    }

    // Filtering reaches one pixel past a picture's edge, where it must not find a neighbour: each picture has a frame of one pixel
    // around it that repeats its edge.
    Span<uint> Padded(int width, int height)
    {
        var length = (width + 2) * (height + 2);
        return length <= _scratch.Length ? _scratch.AsSpan(0, length) : new uint[length];
    }

    Cell Add(int width, int height, Span<uint> padded)
    {
        var place = Reserve(width, height);
        Write(place, 0, height, padded);
        return place.Cell;
    }

    static void RepeatEdge(Span<uint> padded, int width, int height)
    {
        var stride = width + 2;
        for (var y = 1; y <= height; y++)
        {
            var row = padded.Slice(y * stride, stride);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        padded.Slice(stride, stride).CopyTo(padded);
        padded.Slice(height * stride, stride).CopyTo(padded[((height + 1) * stride)..]);
    }

    (int X, int Y) Shelve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _page < 0 ? -1 : _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height < height * 1.5f && shelf.Used + width <= PageSide);
        if (index < 0)
        {
            var top = _shelves is [.., var last] ? last.Top + last.Height : 0;
            if (_page < 0 || top + height > PageSide)
            {
                (_page, top) = (_page + 1, 0);
                AddPage();
                _shelves.Clear();
            }
            index = _shelves.Count;
            _shelves.Add((top, height, 0));
        }
        var chosen = _shelves[index];
        _shelves[index] = chosen with { Used = chosen.Used + width };
        return (chosen.Used, chosen.Top);
    }

    void AddPage()
    {
        _pixels += PageSide * PageSide;
        if (_pages is null)
            _textures.Add(_pages = new GpuPages(gpu, PageSide, PageSide));
        else if (_page == _pages.Count)
            // One at a time, although the pages so far are copied each time: a page takes its 4 MiB whether it is used or not.
            _pages.Grow(_pages.Count + 1);
    }

    /// <summary>Where a picture lies on a page, inside its frame.</summary>
    public readonly record struct Place(GpuPages Texture, int Page, int X, int Y, int Width, int Height)
    {
        public Cell Cell
        {
            get
            {
                var side = new Vector2(Texture.Width, Texture.Height);
                return new Cell(Texture, new Box(new Vector2(X + 1, Y + 1 + Height) / side, new Vector2(X + 1 + Width, Y + 1) / side), Page);
            }
        }
    }

    GpuPages NewTexture(int width, int height)
    {
        _pixels += width * height;
        _textures.Add(new GpuPages(gpu, width, height));
        return _textures[^1];
    }
}
