using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Swerve.Desktop.Interface;

/// <summary>
/// Draws the UI from glyphs and pictures that are rasterised on first use, at the size they have on screen. A frame that finds
/// rasters missing, such as the first of a screen, makes them all at once on other cores and is then collected again.
/// </summary>
sealed class UiPainter(Gpu gpu, WorldRenderer world) : IUiPainter
{
    /// <summary>Text up to this many pixels high is rasterised twice as fine, so that it can sit between pixels without blurring.</summary>
    const float LargestOversampledText = 56;

    const float CapitalHeight = 0.72f;

    /// <summary>New pictures are drawn on other cores in bands of up to this many pixels, side by side.</summary>
    const int BlockPixels = 32 * 1024;

    /// <summary>How many cores draw new pictures: all but this one, which sends them on, up to a point.</summary>
    static readonly int Painters = Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    readonly UiBatch _batch = new(gpu);
    readonly Atlas _atlas = new(gpu);
    readonly Dictionary<GlyphKey, (Cell Cell, Box Area)?> _glyphs = [];
    readonly Dictionary<object, PictureRasters> _pictures = [];

    // Spares hashing a whole document for every image in every frame.
    readonly ConditionalWeakTable<Picture, PictureRasters> _picturesByIdentity = [];

    readonly Blocks _blocks = new(2 * Painters, BlockPixels);
    readonly HashSet<GlyphKey> _missingGlyphs = [];
    readonly List<(PictureRasters Rasters, Vector2 Size, int Width, int Height)> _missingPictures = [];
    readonly HashSet<PictureRasters> _unread = [];
    bool _notesMissing;

    public void Draw(Viewport screen)
    {
        Prepare();
        if (_atlas.IsOverfull || screen.Size != _batch.Screen.Size)
            ForgetRasters();
        _batch.Screen = screen;
        try
        {
            Collect(notesMissing: true);
            if (_missingPictures.Count > 0 && _atlas.IsCrowded)
            {
                // A screen that shows new pictures is mostly being made anyway; making the rest with it costs little more, and
                // lets the pictures of screens that are gone go.
                ClearMissing();
                _batch.Discard();
                ForgetRasters();
                Collect(notesMissing: true);
            }
            while (_missingGlyphs.Count + _missingPictures.Count + _unread.Count > 0)
            {
                // Drawings that were still unread are read along with the rest, and then looked at again, since their sizes
                // decide at which sizes they are needed.
                var hasRead = _unread.Count > 0;
                MakeMissing();
                _batch.Discard();
                Collect(notesMissing: hasRead);
            }
        }
        catch (Exception exception) when (exception is not PlatformException)
        {
            Log.Error(exception);
        }
        finally
        {
            ClearMissing();
        }
        _batch.End();
    }

    /// <summary>Frees the rasters if there are many; those still needed are made again.</summary>
    public void Release()
    {
        if (_atlas.IsWorthClearing)
            ForgetRasters();
    }

    public Vector2 SizeOf(Picture picture)
    {
        var rasters = RastersOf(picture);
        if (_notesMissing && rasters.IsUnread)
        {
            _unread.Add(rasters);
            return default;
        }
        return rasters.NaturalSize;
    }

    public void DrawTriangles(ReadOnlySpan<UiVertex> vertices, Picture? picture, Vector2 pixelSize, in UiFrame frame)
    {
        var (texture, uv, page) = picture is null ? default : CellOf(picture, pixelSize);
        while (vertices is [var a, var b, var c, ..])
        {
            var isQuad = vertices.Length >= 6 && vertices[3] == c && vertices[5] == a;
            _batch.Add(texture, page, frame, Mapped(a), Mapped(b), Mapped(c), Mapped(isQuad ? vertices[4] : c));
            vertices = vertices[(isQuad ? 6 : 3)..];
        }

        UiVertex Mapped(in UiVertex vertex) => vertex with { Uv = uv.PointAt(vertex.Uv) };
    }

    public void DrawGlyphs(ReadOnlySpan<Glyph> glyphs, in GlyphStyle style, in UiFrame frame)
    {
        var shownSize = style.Size * frame.PixelScale;
        var rasterSize = MathF.Max(1, MathF.Round(shownSize * (shownSize <= LargestOversampledText ? 2 : 1)));
        var unitsPerTexel = style.Size / rasterSize;
        var spread = MathF.Round(style.Spread / unitsPerTexel * 4) / 4;
        foreach (var glyph in glyphs)
        {
            if (GlyphOf(new GlyphKey(glyph.Character, style.Face, rasterSize, spread)) is not var ((texture, uv, page), area))
                continue;
            var pen = OnPixelRow(glyph.Position + style.Offset, frame);
            var (low, high) = (area.Min * unitsPerTexel, area.Max * unitsPerTexel);
            var color = style.Solid ?? glyph.Color;
            var bottom = Color.Lerp(color * style.BottomTint, color, low.Y / (style.Size * CapitalHeight));
            var top = Color.Lerp(color * style.BottomTint, color, high.Y / (style.Size * CapitalHeight));
            _batch.Add(
                texture,
                page,
                frame,
                new UiVertex(pen + low, uv.Min, bottom),
                new UiVertex(pen + new Vector2(low.X, high.Y), uv.PointAt(Vector2.UnitY), top),
                new UiVertex(pen + high, uv.Max, top),
                new UiVertex(pen + new Vector2(high.X, low.Y), uv.PointAt(Vector2.UnitX), bottom));
        }
    }

    // Text that is neither turned nor scaled is sharpest with its baseline between two rows of pixels.
    static Vector2 OnPixelRow(Vector2 pen, in UiFrame frame)
    {
        if (frame.ToScreen.M12 != 0 || frame.ToScreen.M22 != frame.PixelScale)
            return pen;
        var row = pen.Y * frame.PixelScale + frame.ToScreen.M32;
        return pen with { Y = pen.Y + (MathF.Floor(row + 0.5f) - row) / frame.PixelScale };
    }

    PictureRasters RastersOf(Picture picture)
    {
        if (_picturesByIdentity.TryGetValue(picture, out var rasters))
            return rasters;
        object key = picture is ModelPicture model ? model.Key : picture;
        rasters = _pictures.GetValueOrDefault(key) ?? (_pictures[key] = new PictureRasters(picture, world));
        _picturesByIdentity.Add(picture, rasters);
        return rasters;
    }

    Cell CellOf(Picture picture, Vector2 size)
    {
        var rasters = RastersOf(picture);
        if (rasters.Find(size) is { } cell)
            return cell;
        if (!_notesMissing)
            return rasters.Make(size, _atlas);
        if (!_unread.Contains(rasters) && !IsNotedMissing(rasters, size))
        {
            var (kept, width, height) = rasters.Plan(size);
            _missingPictures.Add((rasters, kept, width, height));
        }
        return default;
    }

    // A loop rather than a lambda, whose captures would cost every picture of every frame an allocation.
    bool IsNotedMissing(PictureRasters rasters, Vector2 size)
    {
        foreach (var missing in _missingPictures)
        {
            if (missing.Rasters == rasters && rasters.Fits(missing.Size, size))
                return true;
        }
        return false;
    }

    (Cell Cell, Box Area)? GlyphOf(GlyphKey key)
    {
        if (_glyphs.TryGetValue(key, out var known))
            return known;
        if (!_notesMissing)
            return _glyphs[key] = Typefaces.Shared.Rasterise(key.Character, key.Face, key.Size, key.Spread, _atlas.Add);
        _missingGlyphs.Add(key);
        return null;
    }

    /// <summary>Collects the whole UI; on the look-out for missing rasters, notes them instead of making them one by one.</summary>
    void Collect(bool notesMissing)
    {
        _notesMissing = notesMissing;
        try
        {
            UiDrawing.Draw(this);
        }
        finally
        {
            _notesMissing = false;
        }
    }

    // Drawings are read, drawings drawn in bands and glyphs drawn, on other cores and the longest work first. Meanwhile this
    // thread photographs the models, and then sends each band or glyph to the atlas as it comes in, since the textures live
    // here; a page added on the way costs no time of its own.
    void MakeMissing()
    {
        using var drawn = new BlockingCollection<Action>();
        List<Action> work = [.. _unread.Select(rasters => (Action)rasters.Read)];
        foreach (var (rasters, size, width, height) in _missingPictures.Where(missing => !missing.Rasters.IsModel))
        {
            Atlas.Place? reserved = null;
            var rows = Math.Max(1, _blocks.Length / (width + 2) - 2);
            for (var top = 0; top < height; top += rows)
            {
                var band = (Top: top, Rows: Math.Min(rows, height - top));
                work.Add(() => Lent(block =>
                {
                    rasters.Draw(block, width, height, band.Top, band.Rows);
                    drawn.Add(() => Lent(block, () =>
                    {
                        if (reserved is not { } place)
                        {
                            reserved = place = _atlas.Reserve(width, height);
                            rasters.Keep(size, place.Cell);
                        }
                        Atlas.Write(place, band.Top, band.Rows, block);
                    }));
                }));
            }
        }
        foreach (var key in _missingGlyphs)
        {
            work.Add(() =>
            {
                var shape = Typefaces.Shared.Rasterise(key.Character, key.Face, key.Size, key.Spread, DrawGlyph);
                drawn.Add(() => _glyphs[key] = shape is var ((block, width, height), area) ? (Pack(block, width, height), area) : null);
            });
        }
        var drawing = Task.Run(() =>
        {
            try
            {
                var jobs = Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering);
                Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Painters }, job => job());
            }
            finally
            {
                drawn.CompleteAdding();
            }
        });

        var models = _missingPictures.Where(missing => missing.Rasters.IsModel).ToArray();
        var photographs = PictureRasters.Photograph(world, [.. models.Select(model => (model.Rasters, model.Width, model.Height))]);
        for (var i = 0; i < models.Length; i++)
            models[i].Rasters.Keep(models[i].Size, _atlas.Add(photographs[i]));
        foreach (var send in drawn.GetConsumingEnumerable())
            Log.Guard(send);
        drawing.Wait();
        ClearMissing();

        // The rasteriser's scratch memory on those cores would otherwise stay with each of them.
        Task.Run(Memory.GiveBackNative);
    }

    // A glyph is drawn whole, in a block if it fits.
    (uint[] Block, int Width, int Height) DrawGlyph(int width, int height, Action<SKCanvas> draw)
    {
        var length = (width + 2) * (height + 2);
        var block = length <= _blocks.Length ? _blocks.Lend() : new uint[length];
        Lent(block, () => Raster.Draw(block.AsSpan(width + 3), width + 2, width, height, draw), givesBack: false);
        return (block, width, height);
    }

    Cell Pack(uint[] block, int width, int height)
    {
        var place = _atlas.Reserve(width, height);
        Lent(block, () => Atlas.Write(place, 0, height, block));
        return place.Cell;
    }

    void Lent(Action<uint[]> use)
    {
        var block = _blocks.Lend();
        Lent(block, () => use(block), givesBack: false);
    }

    // A block goes back once its pixels have been sent on, and as soon as the work on it fails, lest all end up lent out.
    void Lent(uint[] block, Action use, bool givesBack = true)
    {
        var isOwn = block.Length == _blocks.Length;
        try
        {
            use();
        }
        catch when (isOwn)
        {
            _blocks.GiveBack(block);
            throw;
        }
        if (givesBack && isOwn)
            _blocks.GiveBack(block);
    }

    void ClearMissing()
    {
        _missingGlyphs.Clear();
        _missingPictures.Clear();
        _unread.Clear();
    }

    // Panels are built long before they are shown, so their pictures can be read on other threads in the meantime.
    void Prepare()
    {
        if (NewPictures.Take() is not [_, ..] given)
            return;
        var unread = given.Select(RastersOf).Where(rasters => rasters.IsUnread).Distinct().ToArray();
        // One reader at a time leaves the other cores to the game's thread and the builders of scenery.
        Task.Run(() => Array.ForEach(unread, rasters => rasters.Read()));
    }

    void ForgetRasters()
    {
        _atlas.Clear();
        _glyphs.Clear();
        foreach (var rasters in _pictures.Values)
            rasters.Forget();
    }

    readonly record struct GlyphKey(char Character, Typeface Face, float Size, float Spread);
}
