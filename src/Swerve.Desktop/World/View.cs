namespace Swerve.Desktop.World;

/// <summary>One look at the world: from where, through what lens, in what air and with what bend.</summary>
readonly struct View
{
    /// <summary>Stands for "no fog" and "no limit" where a distance is needed.</summary>
    public const float Endless = 1e9f;

    public View(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far, Atmosphere atmosphere, WorldBend? bend = null)
    {
        (Eye, Near, Far, Atmosphere) = (eye, near, far, atmosphere);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Spread = new Vector2(aspect, 1) * MathF.Tan(fieldOfView / 2 * Maths.Radians);
        Bend = bend is null ? default : new Vector3(bend.Horizontal * WorldBend.Strength, bend.Vertical * WorldBend.Strength, bend.StartZ);
        HorizonSlope = atmosphere.HasFog ? bend?.HorizonSlope(eye.Y, atmosphere.FogEnd) ?? 0 : 0;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Near { get; }
    public float Far { get; }
    public Atmosphere Atmosphere { get; }

    /// <summary>Half the width and height of what is seen at depth 1.</summary>
    public Vector2 Spread { get; }

    /// <summary>The shift per squared unit ahead in x and y; in z, where it starts.</summary>
    public Vector3 Bend { get; }

    /// <summary>How far the bend lifts the horizon per unit ahead.</summary>
    public float HorizonSlope { get; }

    public float FogEnd => Atmosphere.HasFog ? Atmosphere.FogEnd : Endless;

    /// <summary>From positions relative to the eye to clip space. Leaving the eye out keeps precision far down the road.</summary>
    public Matrix4x4 Projection => Matrix4x4.Transpose(Orientation) * new Matrix4x4(
        1 / Spread.X, 0, 0, 0,
        0, 1 / Spread.Y, 0, 0,
        0, 0, (Far + Near) / (Far - Near), 1,
        0, 0, -2 * Far * Near / (Far - Near), 0);

    /// <summary>From the camera's axes to the world's.</summary>
    public Matrix4x4 Orientation => Matrix4x4.Create(new Vector4(Right, 0), new Vector4(Up, 0), new Vector4(Forward, 0), Vector4.UnitW);

    /// <summary>How far the bend moves whatever lies at a z.</summary>
    public Vector3 ShiftAt(float z)
    {
        var ahead = MathF.Max(0, z - Bend.Z);
        return new Vector3(Bend.X, Bend.Y, 0) * (ahead * ahead);
    }

    /// <summary>The bounds of a placed mesh as it is drawn, relative to the eye.</summary>
    public (Vector3 Center, Vector3 Extent) Bounds(Mesh mesh, in Matrix4x4 placement, bool bends)
    {
        var half = (mesh.Max - mesh.Min) / 2;
        var center = Vector3.Transform(mesh.Min + half, placement);
        var extent = (Vector4.Abs(placement.X) * half.X + Vector4.Abs(placement.Y) * half.Y + Vector4.Abs(placement.Z) * half.Z).AsVector3();
        if (!bends)
            return (center - Eye, extent);
        var (least, most) = (ShiftAt(center.Z - extent.Z), ShiftAt(center.Z + extent.Z));
        return (center - Eye + (least + most) / 2, extent + Vector3.Abs(most - least) / 2);
    }

    /// <summary>Whether any of a box, given relative to the eye, can be in view and no deeper than <paramref name="reach"/>.</summary>
    public bool Sees(Vector3 center, Vector3 extent, float reach)
    {
        return Furthest(Forward) >= Near && -Furthest(-Forward) <= MathF.Min(Far, reach)
            && Furthest(Forward * Spread.X + Right) >= 0 && Furthest(Forward * Spread.X - Right) >= 0
            && Furthest(Forward * Spread.Y + Up) >= 0 && Furthest(Forward * Spread.Y - Up) >= 0;

        float Furthest(Vector3 direction) => Vector3.Dot(center, direction) + Vector3.Dot(extent, Vector3.Abs(direction));
    }
}
