using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Swerve.Desktop.Art;

/// <summary>An SVG drawing, from the pictures folder or made by code. One that cannot be read is reported and stays clear.</summary>
sealed class VectorArt : IDisposable
{
    readonly SKPicture? _drawing;

    /// <summary>Reads a drawing on the game's thread, where a fault is logged.</summary>
    public VectorArt(Picture picture)
        : this(picture, FileOf(picture), Log.Error) { }

    VectorArt(Picture picture, string? file, Action<string> report)
    {
        // Only the strokes are kept; the parsed document is many times their size.
        using var svg = new SKSvg();
        try
        {
            if (file is not null)
                svg.Load(file);
            else if (picture is MarkupPicture markup)
                svg.FromSvg(markup.Svg);
        }
        catch (Exception exception) when (exception is IOException or XmlException or ArgumentException)
        {
            report($"{picture} cannot be read: {exception.Message}");
        }
        _drawing = svg.Picture is { } parsed ? CopyOf(parsed) : null;
        Size = svg.Picture?.CullRect is { IsEmpty: false } bounds ? new Vector2(bounds.Width, bounds.Height) : Vector2.One;
    }

    /// <summary>The size of the view box.</summary>
    public Vector2 Size { get; }

    /// <summary>Finds a drawing on the game's thread, to be read later on any thread.</summary>
    /// <param name="report">Told what is wrong with a drawing that cannot be read.</param>
    public static Func<VectorArt> Reader(Picture picture, Action<string> report)
    {
        var file = FileOf(picture);
        return () => new VectorArt(picture, file, report);
    }

    /// <summary>Reads and draws a sample. The first drawing of a process takes far longer than any other.</summary>
    public static void WarmUp()
    {
        using var art = new VectorArt(new MarkupPicture("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
              <radialGradient id="b"><stop offset="0" stop-color="#fff"/></radialGradient>
              <g transform="scale(2)" opacity=".5"><path d="M0 0L4 4Q2 0 1 1Z" fill="url(#a)" stroke="#000"/><circle r="2" fill="url(#b)"/></g>
              <rect width="4" height="4" rx="1"/>
            </svg>
            """));
        art.Rasterise(8, 8);
    }

    public Pixels Rasterise(int width, int height) => Raster.Draw(width, height, canvas => Draw(canvas, width, height));

    /// <summary>Draws the picture stretched over a canvas of a size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        if (_drawing is not null)
            canvas.DrawPicture(_drawing);

        // The rasteriser would keep its blurs and masks for another time, which never comes.
        SKGraphics.PurgeAllCaches();
    }

    public void Dispose() => _drawing?.Dispose();

    static string? FileOf(Picture picture) => picture is VectorPicture file ? Asset.FilePath($"pictures/{file.Key}.svg") : null;

    static SKPicture CopyOf(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
