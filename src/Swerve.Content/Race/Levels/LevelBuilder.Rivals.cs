namespace Swerve.Content.Race;

sealed partial class LevelBuilder
{
    /// <summary>A rival's script counts distance from this far behind the start line.</summary>
    const float ScriptLead = 152;

    /// <summary>The player's own speed during the intro, so that the grid holds its shape.</summary>
    const float GridSpeed = 17;

    const float SecondsToTopSpeed = 7;

    /// <summary>Rivals go a little easier on a weak vehicle and push a strong one; weakest to strongest the tiers are 0, 2, 3, 1.</summary>
    static readonly float[] TierShares = [0.97f, 1.04f, 0.985f, 1];

    enum Move { Left, Right, Jump, Nitro, Sprint, Crash }

    RaceCarSpawnRule Rivals(Phrase field) => new()
    {
        datas =
        [
            .. shared.Rivals[field.Word].Select((rival, i) => new RaceCarData
            {
                position = (rival.Lane, rival.Row),
                templateKey = $"{Fleet.Rival}{i + 1}",
                speed = GridSpeed,
                behaviourDatas = [.. Enumerable.Repeat(Script(rival), TierShares.Length)],
                stats = [.. TierShares.Select(tier => Stat(field[0] * rival.Share * tier))],
            }),
        ],
    };

    static CarStat Stat(float topSpeed) => new() { maxSpeed = topSpeed, acceleration = topSpeed / SecondsToTopSpeed, nitrogenTime = 2, health = 1 };

    RaceCarBehaviourData Script(Rival rival)
    {
        var script = new RaceCarBehaviourData();
        for (var lapStart = 0f; lapStart < Distance && rival.Lap > 0; lapStart += rival.Lap)
        {
            foreach (var phrase in rival.Moves.Select(text => new Phrase(text)))
                script.behaviourNodes.Add(ScriptNode(phrase.As<Move>(), lapStart + phrase[0]));
        }
        return script;
    }

    static RaceCarBehaviourNode ScriptNode(Move move, float distance) => new()
    {
        triggerDistance = ScriptLead + distance,
        value = move switch { Move.Left => -1, Move.Right => 1, _ => 0 },
        nodeType = move switch
        {
            Move.Jump => BehaviourNodeType.Jump,
            Move.Nitro => BehaviourNodeType.UseNitro,
            Move.Sprint => BehaviourNodeType.UseSmallSprint,
            Move.Crash => BehaviourNodeType.Hit,
            _ => BehaviourNodeType.TurnLane,
        },
    };
}
