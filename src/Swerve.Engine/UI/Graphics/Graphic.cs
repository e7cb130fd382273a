namespace Swerve.Engine.UI;

/// <summary>Something on a canvas that is drawn, or hit, in its object's rectangle. By itself it draws nothing.</summary>
public class Graphic : Component
{
    /// <summary>The colour, or the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour toward the bottom edge, for a gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Whether it catches the pointer, seen or not. Decoration never does.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>Its look; the plain one without.</summary>
    public UiMaterial? Material { get; set; }

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws it.</summary>
    protected internal virtual void Draw(IUiPainter painter, in UiFrame frame) { }
}
