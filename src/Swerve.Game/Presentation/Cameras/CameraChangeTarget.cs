/*
 * Signals only record a choice here; OnAfterFrame applies it again each frame, once the main
 * camera carries a CameraController. A lane or a single car steers the start camera, and the end
 * camera turns to the player.
 */
namespace Swerve.Game.Presentation;

/// <summary>Points the virtual cameras at other cars when a timeline's signals ask for it.</summary>
public sealed class CameraChangeTarget : Component
{
    /// <summary>
    /// Lane 0 is valid, so only a negative index can mean none.
    /// </summary>
    const int NoLane = -1;

    public bool isLookMain;

    int _lookLaneIndex = NoLane;
    RaceCarController? _targetRace;

    public void LookTargetAtLane(int laneIndex) => (_lookLaneIndex, _targetRace) = (laneIndex, null);

    /// <summary>
    /// Takes the last car in the list that is not the player, with no draw of chance. If there is
    /// none, the earlier target stays.
    /// </summary>
    public void LookTargetRandom()
    {
        _lookLaneIndex = NoLane;
        if (SpawnManager.instance.raceCarControllers.LastOrDefault(car => car != PlayerCarController.instance) is { } last)
            _targetRace = last as RaceCarController;
    }

    public void LookEndingTarget() => isLookMain = true;

    protected override void OnAfterFrame()
    {
        if (Camera.Main?.Node.TryGet<CameraController>() is not { } camera)
            return;
        // A lane without a car leaves the subject as it was.
        if (_lookLaneIndex >= 0 && GameManager.instance.carSpawner.raceCars.TryGetValue(_lookLaneIndex, out var car))
            camera.startCam.Subject = car.Node;
        if (_targetRace.IsAlive())
            camera.startCam.Subject = _targetRace.Node;
        if (isLookMain)
            camera.endCam.Subject = PlayerCarController.instance.Node;
    }
}
