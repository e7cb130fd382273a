namespace Swerve.Game.Race;

/// <summary>Animates the shield bubble: two rings turn, and a band sweeps down through its picture. A broken one sputters.</summary>
public sealed class Shield : Component
{
    const float BrokenScale = 0.9f;
    const float SputtersPerSecond = 14;
    const float SputterShare = 0.3f;
    const float BrokenAlpha = 0.35f;

    const float ScanStart = 1;
    const float ScanEnd = -1.5f;
    const float ScanAim = -2;
    const float ScanEasePerFrame = 0.01f;

    public required Node ShieldBody;
    public required Node Ring1;
    public required Node Ring2;
    public float RotateSpeed = 10;
    public Material? shieldMat;
    public float offsetY = ScanStart;

    (Vector3 Scale, float Alpha)? _whole;

    bool IsBroken => _whole is not null;

    /// <summary>The bubble has failed to stop a crash. Its object may stay on, so it no longer looks whole: its rings are gone,
    /// it sags and it sputters, in real time, as the clock may stand still.</summary>
    public void Break()
    {
        if (IsBroken)
            return;
        _whole = (Node.LocalScale, shieldMat?.Color.A ?? 1);
        Ring1.IsActive = Ring2.IsActive = false;
        Node.LocalScale *= BrokenScale;
        if (shieldMat is not null)
            shieldMat.Color = shieldMat.Color.WithAlpha(BrokenAlpha);
    }

    /// <summary>Makes a broken bubble whole again, as a revived car's is.</summary>
    public void Mend()
    {
        if (_whole is not { } whole)
            return;
        _whole = null;
        Ring1.IsActive = Ring2.IsActive = ShieldBody.IsActive = true;
        Node.LocalScale = whole.Scale;
        if (shieldMat is not null)
            shieldMat.Color = shieldMat.Color.WithAlpha(whole.Alpha);
    }

    protected override void OnFirstFrame() => shieldMat = ShieldBody.TryGet<MeshView>()?.Material;

    protected override void OnFrame()
    {
        if (IsBroken)
        {
            var flicker = MathF.Floor(Time.RealNow * SputtersPerSecond);
            ShieldBody.IsActive = Noise(flicker) < SputterShare;
            return;
        }

        var degrees = 2 * RotateSpeed * Time.Delta;
        Turn(Ring1, Vector3.UnitX * degrees);
        Turn(Ring2, Vector3.UnitZ * degrees);

        offsetY = float.Lerp(offsetY, ScanAim, ScanEasePerFrame);
        shieldMat?.PictureOffset = new Vector2(0, offsetY);
        if (offsetY < ScanEnd)
            offsetY = ScanStart;
    }

    static void Turn(Node ring, Vector3 angles) => ring.LocalRotation = Quaternion.Normalize(ring.LocalRotation * Maths.Rotation(angles));

    /// <summary>A steady pseudo-random value from 0 to 1 for each step of the sputter.</summary>
    static float Noise(float step) => MathF.Abs(MathF.Sin(step * 12.9898f) * 43758.545f) % 1;
}
