using System.Xml;
using Svg.Skia;

namespace Swerve.Desktop.Art;

/// <summary>A drawing from the pictures folder. One that cannot be read is logged and stays clear.</summary>
sealed class VectorArt : IDisposable
{
    readonly SKSvg _svg = new();

    public VectorArt(string key)
    {
        try
        {
            _svg.Load(Asset.FilePath($"pictures/{key}.svg"));
        }
        catch (Exception exception) when (exception is IOException or XmlException or ArgumentException)
        {
            Log.Error($"The picture \"{key}\" cannot be read: {exception.Message}");
        }
        Size = _svg.Picture?.CullRect is { IsEmpty: false } bounds ? new Vector2(bounds.Width, bounds.Height) : Vector2.One;
    }

    /// <summary>The size of the view box.</summary>
    public Vector2 Size { get; }

    public Pixels Rasterise(int width, int height) => Raster.Draw(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        if (_svg.Picture is { } picture)
            canvas.DrawPicture(picture);
    });

    public void Dispose() => _svg.Dispose();
}
