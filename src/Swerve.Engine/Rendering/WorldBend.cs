namespace Swerve.Engine.Rendering;

/// <summary>Bends the drawn world ahead of a pivot into curves and hills. Only the picture changes.</summary>
public sealed class WorldBend : Component
{
    /// <summary>A point at distance d ahead of the pivot is shifted by the bend's size times d squared times this.</summary>
    public const float Strength = 0.0001f;

    static readonly PerRun<WorldBend?> Running = new();

    /// <summary>The bend in force, if any.</summary>
    public static WorldBend? Current => Running.Value;

    /// <summary>The object from which the bend starts; without one, the main camera.</summary>
    public Node? Pivot { get; set; }

    /// <summary>Positive curves to the right. A size of 10 shifts the road by 10 units at 100 ahead and by 90 at 300.</summary>
    public float Horizontal { get; set; }

    /// <summary>Positive curves upward.</summary>
    public float Vertical { get; set; }

    /// <summary>The z at which the bend starts.</summary>
    public float StartZ => (Pivot.IfAlive() ?? Camera.Main?.Node)?.Position.Z ?? 0;

    /// <summary>Where a point is drawn.</summary>
    public Vector3 Apply(Vector3 point)
    {
        var ahead = MathF.Max(0, point.Z - StartZ);
        return point + new Vector3(Horizontal, Vertical, 0) * (ahead * ahead * Strength);
    }

    /// <summary>How far the edge of the ground rises per unit ahead, seen from a height, when the view ends at a distance.</summary>
    public float HorizonSlope(float eyeHeight, float viewDistance)
    {
        var (curve, height) = (Vertical * Strength, MathF.Max(eyeHeight, 1));
        var crest = curve < 0 ? MathF.Min(viewDistance, MathF.Sqrt(height / -curve)) : viewDistance;
        return curve * crest - height / crest;
    }

    protected override void OnEnable() => Running.Value = this;

    protected override void OnDisable()
    {
        if (Running.Value == this)
            Running.Value = null;
    }
}
