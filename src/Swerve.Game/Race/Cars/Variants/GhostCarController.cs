namespace Swerve.Game.Race;

/// <summary>A racer that is only scenery: it keeps its lane, touches nothing and stays on the road to the end.</summary>
public sealed class GhostCarController : CarController
{
    const float SprintFactor = 1.1f;

    public override bool UseSmallSprint(float sprintTime, float vincibleTime)
    {
        if (!base.UseSmallSprint(sprintTime, vincibleTime))
            return false;
        speed *= SprintFactor;
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        enableCheckFrontCar = enableCheckFrontItem = enableCheckDespawn = false;
        Node.Find("Speed")?.IsActive = false;
        Node.Find("Label/Rival")?.IsActive = true;
        engineAudio = Node.TryGet<SoundSource>();
        StopEngineAudio();
    }

    protected override void OnContact(Trigger other) { }
}
