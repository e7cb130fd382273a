namespace Swerve.Game.Race;

/// <summary>Animates the shield bubble: two rings turn, and a band sweeps down through its picture.</summary>
public sealed class Shield : Component
{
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

    protected override void OnFirstFrame() => shieldMat = ShieldBody.TryGet<MeshView>()?.Material;

    protected override void OnFrame()
    {
        var degrees = 2 * RotateSpeed * Time.Delta;
        Turn(Ring1, Vector3.UnitX * degrees);
        Turn(Ring2, Vector3.UnitZ * degrees);

        offsetY = float.Lerp(offsetY, ScanAim, ScanEasePerFrame);
        shieldMat?.PictureOffset = new Vector2(0, offsetY);
        if (offsetY < ScanEnd)
            offsetY = ScanStart;
    }

    static void Turn(Node ring, Vector3 angles) => ring.LocalRotation = Quaternion.Normalize(ring.LocalRotation * Maths.Rotation(angles));
}
