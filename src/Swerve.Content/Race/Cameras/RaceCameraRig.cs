namespace Swerve.Content.Race;

/// <summary>Everything through which a level scene is seen: the main camera, its sequences, the screen effects and the effect manager.</summary>
public static class RaceCameraRig
{
    /// <summary>How far the chase camera looks down, in degrees.</summary>
    public const float Pitch = 11;

    const float RestingSaturation = 10;
    const float EndBlendSeconds = 1.4f;

    /// <summary>Over the four lanes no scenery is in the way.</summary>
    static readonly (float Min, float Max) OverTheRoad = (-8.2f, 5);

    /// <summary>Builds the rig and returns its start director, which is still switched off.</summary>
    public static Node Build(GlobalConfig globalConfig)
    {
        var settings = DataFile.Read<CameraSettings>("tuning/CameraSettings.json");
        var chase = settings.initSpeedCameraSetting;
        globalConfig.raceCameraTimeline = RaceTimelines.RivalsIntro(chase);

        var targets = new CameraChangeTarget();
        var receivers = RaceTimelines.Receivers(targets);
        var startCam = new VirtualCamera { Corridor = OverTheRoad };
        var endCam = new VirtualCamera { Corridor = OverTheRoad, BlendSeconds = EndBlendSeconds };
        var endPlayer = new TimelinePlayer(endCam, RaceTimelines.End) { Receivers = receivers };
        var screenEffects = new ScreenEffects { Saturation = RestingSaturation };
        var controller = new CameraController
        {
            cameraSettings = settings,
            startCam = startCam,
            endCam = endCam,
            endPlayableDirector = endPlayer,
            postVolume = screenEffects,
        };
        controller.SetColor(CameraController.RestVignetteColor, CameraController.RestVignetteIntensity, CameraController.RestVignetteSmoothness);
        var pose = new AdjustCamera
        {
            defaultPosition = new Vector3(globalConfig.lanes[1].position, chase.elevation, globalConfig.initCarPosZ - chase.dropBehind),
            defaultRotate = new Vector3(Pitch, 0, 0),
            defaultFov = chase.fov,
        };

        new Node("Main Camera").With(new Camera(), screenEffects, controller, pose, targets);
        pose.SetDefault();
        new Node("EffectManager").With(new EffectManager());
        new Node("EndDirector", new Node("EndCamera").With(endCam).Inactive()).With(endPlayer);
        return new Node("StartDirector", new Node("StartCamera").With(startCam))
            .With(new TimelinePlayer(startCam, RaceTimelines.Intro(chase)) { Receivers = receivers, PlaysOnEnable = true })
            .Inactive();
    }
}
