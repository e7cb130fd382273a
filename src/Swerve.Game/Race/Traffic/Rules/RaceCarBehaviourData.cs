namespace Swerve.Game.Race;

/// <summary>A rival's script.</summary>
public sealed class RaceCarBehaviourData
{
    public List<RaceCarBehaviourNode> behaviourNodes = [];
}

public sealed class RaceCarBehaviourNode
{
    public float triggerDistance;
    public BehaviourNodeType nodeType;

    /// <summary>The direction of a lane change, positive to the right.</summary>
    public float value;
}

public enum BehaviourNodeType { TurnLane, Jump, UseNitro, UseSmallSprint, Hit }
