namespace Swerve.Engine.Rendering;

/// <summary>Which shader draws a surface.</summary>
public enum Shading
{
    /// <summary>Sun, ambient, gloss and glow.</summary>
    Lit,

    /// <summary>The plain colour.</summary>
    Unlit,

    /// <summary>Moving, glinting water.</summary>
    Water,
}

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a mesh is drawn. It is mutable, so it belongs to one run.</summary>
public sealed class Material(string name)
{
    /// <summary>The name by which animations find it.</summary>
    public string Name { get; } = name;

    /// <summary>The shader.</summary>
    public Shading Shading { get; init; }

    /// <summary>How it combines with what is behind it; only opaque surfaces write depth.</summary>
    public Blend Blend { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A repeating picture that multiplies the colours.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Shifts the picture, or the waves of water.</summary>
    public Vector2 PictureOffset { get; set; }

    /// <summary>Switches on the surfaces that have a <see cref="Finish.NightGlow"/>.</summary>
    public bool LightsOn { get; set; }

    /// <summary>Whether the backs of triangles are drawn too.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>Degrees per second by which each vertex turns in x and y about its <see cref="Vertex.Uv"/>: one mesh can hold many rotors.</summary>
    public float Spin { get; init; }

    /// <summary>Whether it is drawn before all other see-through surfaces, as a mirror floor must be for shadows to lie on it.</summary>
    public bool IsFloor { get; init; }

    /// <summary>Whether fog covers it.</summary>
    public bool TakesFog { get; init; } = true;

    /// <summary>Whether it follows the <see cref="WorldBend"/>.</summary>
    public bool Bends { get; init; } = true;
}
