/*
 * Appends each recorded action, in the order it comes, as a node to behaviourData, the kind of
 * script that RaceCarController replays by distance.
 */
namespace Swerve.Game.Race;

/// <summary>Writes down what the player does, as a script for a rival.</summary>
public sealed class BehaviourRecord : Component
{
    const string NoScriptMessage = "需要先关联RaceCarBehaviourData";

    public int startLane = 1;
    public RaceCarBehaviourData? behaviourData;

    public void Record(float distance, BehaviourNodeType behaviourNodeType, float value)
    {
        // Without a script the action is reported as an error and dropped, and the caller goes on.
        if (behaviourData is null)
            Log.Error(NoScriptMessage);
        else
            behaviourData.behaviourNodes.Add(new RaceCarBehaviourNode { triggerDistance = distance, nodeType = behaviourNodeType, value = value });
    }

    protected override void OnFirstFrame()
    {
        if (behaviourData is null)
            Log.Error(NoScriptMessage);
    }

    protected override void OnDestroy() => Log.Info("ONDESTROY");
}
