namespace Swerve.Game.Presentation;

/// <summary>Puts the garage's camera into the state that a screen asks for, for the kind of vehicle that is shown.</summary>
public sealed class GarageCameraManager : Component
{
    public static readonly IReadOnlyList<string> MenuClips = ["Garage_MainMenu", "Garage_MainMenu 1", "Garage_MainMenu 2"];
    public static readonly IReadOnlyList<string> RevealClips = ["Garage_GetNewCar", "Garage_GetNewboat", "Garage_GetNewpanpan"];

    const float MoveSeconds = 0.8f;
    const float SelectionDelay = 0.25f;
    const float FlightDelay = 0.35f;

    static readonly PerRun<GarageCameraManager?> Current = new();

    /// <summary>The kind of the shown vehicle. The camera follows a change by itself.</summary>
    public int CarProperty;

    /// <summary>Kinds that the screens note here for one another.</summary>
    public int LevelProperty, CameraandProperty;

    public float duration = MoveSeconds;

    int _framedKind;

    public static GarageCameraManager? instance => Current.Value.IfAlive();

    /// <summary>Its parent is the rig.</summary>
    public required Camera Camera { get; init; }
    public required ClipPlayer CamAnim { get; init; }

    /// <summary>Covers the view until the first pose is taken.</summary>
    public required Node Black { get; init; }
    public required Node Canvas { get; init; }

    /// <summary>The gift vehicle on its podium.</summary>
    public required Node Car { get; init; }

    /// <summary>Set by a screen whose panels fill the lower half, so that the menu's flight keeps the vehicle above them.</summary>
    public bool FramesHigh { get; set; }

    /// <summary>How far the view has followed <see cref="FramesHigh"/>, from 0 to 1.</summary>
    public float Lift { get; private set; }

    bool IsKnownKind => CarProperty is >= CarConfig.Land and <= CarConfig.Air;

    /// <summary>Sets the state and, if the garage is open, applies it.</summary>
    public static void Request(GarageCameraState state)
    {
        GameConfig.CameraState = state;
        instance?.ShowCamera();
    }

    /// <summary>Applies <see cref="GameConfig.CameraState"/>.</summary>
    public void ShowCamera()
    {
        // The delayed steps of an earlier request must not overrule this one.
        StopRoutines();
        _framedKind = CarProperty;
        Canvas.IsActive = false;
        Car.IsActive = GameConfig.CameraState == GarageCameraState.GiftCarShowCamera;
        switch (GameConfig.CameraState)
        {
            case GarageCameraState.AnimationCamera:
                After(SelectionDelay, SettleOnSelection, "Test");
                After(FlightDelay, () => Fly(MenuClips[IsKnownKind ? CarProperty : CarConfig.Air]), "Test1");
                SetOrbitInput(false);
                break;
            case GarageCameraState.DragCamera:
                Take(IsKnownKind ? GaragePose.Drag[CarProperty] : null);
                SetOrbitInput(true);
                break;
            case GarageCameraState.CarInfoCamera:
                After(SelectionDelay, SettleOnSelection, "Test");
                break;
            case GarageCameraState.CarSelectCamera:
                Take(GaragePose.Selection[IsKnownKind ? CarProperty : CarConfig.Land]);
                SetOrbitInput(false);
                break;
            case GarageCameraState.GetNewCarCamera:
                Reveal();
                SetOrbitInput(false);
                break;
            case GarageCameraState.GiftCarShowCamera:
                Take(GaragePose.Gift);
                SetOrbitInput(false);
                break;
        }
    }

    protected override void OnCreate()
    {
        instance?.Node.DestroyNow();
        Current.Value = this;
    }

    protected override void OnFirstFrame()
    {
        // Whichever screen the garage opens on, it must not stand empty behind it.
        CarManager.Instance.FillShowroom();
        ShowCamera();
    }

    protected override void OnFrame()
    {
        Lift = Maths.Clamp01(Lift + (FramesHigh ? Time.Delta : -Time.Delta) / MoveSeconds);
        if (Keys.WentDown(Key.A))
            Request(GarageCameraState.AnimationCamera);
        else if (Keys.WentDown(Key.S))
            Request(GarageCameraState.GiftCarShowCamera);
        // The showroom reports a vehicle's kind only once it has arrived, which is after the screens have asked for their state.
        else if (CarProperty != _framedKind)
            ShowCamera();
    }

    void SettleOnSelection()
    {
        Take(IsKnownKind ? GaragePose.Selection[CarProperty] : null);
        Camera.FieldOfView = GaragePose.NormalLens;
        SetOrbitInput(false);
    }

    void Reveal()
    {
        if (!IsKnownKind)
            return;
        PlaceRig(GaragePose.Selection[CarProperty]);
        Fly(RevealClips[CarProperty]);
    }

    void Fly(string clip)
    {
        Tween.KillAll(Camera.Node);
        CamAnim.Play(clip);
    }

    void Take(GaragePose? pose)
    {
        Black.IsActive = false;
        CamAnim.Stop();
        if (pose is null)
            return;
        PlaceRig(pose);
        Tween.KillAll(Camera.Node);
        Camera.Node.MoveLocalTo(pose.CameraPosition, duration);
        (Camera.Node.LocalAngles, Camera.FieldOfView) = (pose.CameraAngles, pose.FieldOfView);
    }

    void PlaceRig(GaragePose pose)
    {
        var rig = Camera.Node.Parent!;
        (rig.LocalPosition, rig.LocalAngles) = (pose.RigPosition, pose.RigAngles);
    }

    void SetOrbitInput(bool isOn)
    {
        var node = Camera.Node;
        foreach (var input in new Component[] { node.Get<CameraOrbit>(), node.Get<Gesture>(), node.Get<CameraTweener>(), node.Get<GestureDetection>() })
            input.Enabled = isOn;
    }
}
