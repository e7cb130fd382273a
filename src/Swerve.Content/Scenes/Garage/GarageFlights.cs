namespace Swerve.Content.Scenes;

/// <summary>The garage camera's clips: for each kind of vehicle, the main menu's drift and the sweep that reveals a new one.</summary>
static class GarageFlights
{
    const string CameraPath = "Rig/Main Camera";
    const float ArrivalSeconds = 1.1f;
    const float DriftPeriod = 26;
    const float DriftDegrees = 13;
    const float LiftDegrees = 15;
    const float RevealSeconds = 3.2f;
    const float RevealSweep = 150;

    public static Clip[] All() =>
    [
        .. Stand.All.Select((stand, kind) => Menu(GarageCameraManager.MenuClips[kind], stand, GaragePose.Selection[kind])),
        .. Stand.All.Select((stand, kind) => Reveal(GarageCameraManager.RevealClips[kind], stand)),
    ];

    /// <summary>Glides out of the selection pose, then drifts to and fro for as long as the menu is left alone.</summary>
    static Clip Menu(string name, Stand stand, GaragePose start) => new Clip(name, float.MaxValue).Track(CameraPath, (camera, time) =>
    {
        var wave = float.SinPi(2 * time / DriftPeriod);
        var lift = Maths.Smooth(GarageCameraManager.instance?.Lift ?? 0);
        Circle(camera, stand, DriftDegrees * wave, elevation: stand.Elevation + 1.5f * wave, distance: 1 + 0.1f * lift, tiltUp: 2 - LiftDegrees * lift);
        var arrived = Maths.Smooth(time / ArrivalSeconds);
        (camera.Position, camera.Rotation) = (Vector3.Lerp(start.Eye, camera.Position, arrived), Quaternion.Slerp(start.View, camera.Rotation, arrived));
    });

    /// <summary>Starts close behind the vehicle and swings round to its front while backing away.</summary>
    static Clip Reveal(string name, Stand stand) => new Clip(name, RevealSeconds).Event(0, root => root.Get<GarageCameraManager>().Black.IsActive = false)
        .Track(CameraPath, (camera, time) =>
        {
            var left = 1 - Ease.CubicOut.At(time / RevealSeconds);
            Circle(camera, stand, RevealSweep * left, elevation: stand.Elevation + 4 + 8 * left, distance: 1 - 0.35f * left, tiltUp: -1);
        });

    /// <summary>Looks at a stand from some degrees off its best side, and from a share of the distance at which its vehicle fills the screen.</summary>
    public static void Circle(Node camera, Stand stand, float turn, float elevation, float distance, float tiltUp)
    {
        const float LengthsAway = 1.84f;
        var angles = new Vector3(elevation, stand.BestHeading + turn, 0);
        camera.Position = stand.Middle - Vector3.Transform(Vector3.UnitZ, Maths.Rotation(angles)) * stand.Length * LengthsAway * distance;
        camera.Angles = angles with { X = elevation - tiltUp };
        camera.Get<Camera>().FieldOfView = GaragePose.NormalLens;
    }
}
