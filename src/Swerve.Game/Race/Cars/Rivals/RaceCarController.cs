/*
 * Replays a script of driving actions on a rival's car. Init must run after raceCarBehaviour is
 * filled, as it makes one done flag for each node, and without flags nothing is replayed. OnFrame
 * then hands each node whose distance has been reached to ExecuteBehaviour. Empty overrides keep
 * contacts, finished lane changes and jumps from having the effects they have for the player.
 */
namespace Swerve.Game.Race;

/// <summary>A rival: it drives like the player's car but follows a script, scores nothing and cannot be hit.</summary>
public class RaceCarController : PlayerCarController
{
    /// <summary>Scripts are measured from the grid, and the rolling start covers this much road.</summary>
    const float RollingStartDistance = 152;
    const float ScriptedSprintSeconds = 1;

    public string playerName = "";
    public RaceCarSpawnRule? spawnRule;
    public RaceCarBehaviourData raceCarBehaviour = new();
    public RaceCarPlace? raceCarPlace;

    CarEffect? _carEffect;
    bool[] _behaviourFlags = [];
    Routine? _delayDeactiveSmallSprint;

    public void Init() => _behaviourFlags = new bool[raceCarBehaviour.behaviourNodes.Count];

    /// <summary>The look of the start: the place label comes on and the exhausts flare.</summary>
    public void PlaySmallSprintEffect(float duration)
    {
        raceCarPlace?.Node.IsActive = true;
        if (_carEffect?.smallSprintContainer is not { } flare)
            return;
        // An earlier timer would switch the new flare off too soon.
        _delayDeactiveSmallSprint?.Stop();
        // Switching it off first makes the flare start anew if it is still on.
        flare.IsActive = false;
        flare.IsActive = true;
        _delayDeactiveSmallSprint = After(duration, () => flare.IsActive = false);
    }

    public void ExecuteBehaviour(RaceCarBehaviourNode node)
    {
        switch (node.nodeType)
        {
            case BehaviourNodeType.TurnLane:
                // Zero counts as left. If the lane is blocked the change is dropped, as OnFrame
                // has already set the node's flag.
                var dir = node.value > 0 ? 1 : -1;
                if (CanTurnToTarget(dir))
                    ChangeLane(dir, globalConfig.turnTime, yaws: false);
                break;
            case BehaviourNodeType.Jump:
                Fly(Node.Position, JumpAngle);
                break;
            case BehaviourNodeType.UseNitro:
                UseNitro();
                break;
            case BehaviourNodeType.UseSmallSprint:
                UseSmallSprint(ScriptedSprintSeconds, ScriptedSprintSeconds);
                break;
            case BehaviourNodeType.Hit:
                EffectManager.instance.PlayCrashEffect(_carEffect?.crashContainer ?? Node);
                HitDecressSpeed();
                break;
        }
    }

    /// <summary>
    /// Does not call the base, which would destroy the player's car and take over its instance.
    /// </summary>
    protected override void OnCreate()
    {
        _carEffect = Node.FindBelow<CarEffect>();
        Node.Find("Speed")?.IsActive = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The return inside base.OnFrame does not end this method, so the check is needed again.
        if (!IsRacing)
            return;
        // At posZ 400 with an offset of 500 the car has reached 52, so open nodes up to 52 run
        // now, several in one frame if need be.
        var reached = posZ + RollingStartDistance - Referee.distanceOffset;
        for (var i = 0; i < _behaviourFlags.Length; i++)
        {
            var node = raceCarBehaviour.behaviourNodes[i];
            if (_behaviourFlags[i] || node.triggerDistance > reached)
                continue;
            _behaviourFlags[i] = true;
            ExecuteBehaviour(node);
        }
    }

    protected override void OnContact(Trigger other) { }

    protected override void OnFinishTurn() { }

    protected override void OnFly() { }
}
