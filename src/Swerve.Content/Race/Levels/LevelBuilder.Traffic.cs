namespace Swerve.Content.Race;

sealed partial class LevelBuilder
{
    const char EmptyCell = '.';

    /// <summary>The armoured car and the reward car, which vanish when they are more than 260 ahead.</summary>
    const string ShyLetters = "AR";

    const float ShyReach = 250;
    const float RandomReach = 420;

    /// <summary>Beyond the random cars, which keep clear of the patterns but not the other way round.</summary>
    const float PatternReach = 500;

    /// <summary>The free road before the first pattern.</summary>
    const float RunUp = 120;

    /// <summary>Patterns slow down for a vehicle that would otherwise gain less than this on them.</summary>
    const float LeastClosingSpeed = 25;

    /// <summary>A rush car matches the player's speed from this far ahead: near enough to be in the way, and to be caught with a sprint.</summary>
    const float RushLead = 45;

    CarSpawnGroup Group(params List<CarType> types) => new() { carTypes = types, speed = sheet.Pace };

    CarSpawnGroup Group(char letter) =>
        Group(Fleet.Letters.GetValueOrDefault(letter) ?? throw new FormatException($"The fleet has no letter '{letter}'."));

    NormalCarSpawnRule RandomTraffic(Flow flow) => new()
    {
        spawnTime = flow.Every,
        spawnDistance = RandomReach,
        laneInfos =
        [
            .. Enumerable.Range(0, GameConstants.LaneCount)
                .Select(lane => new LaneSpawnInfo { spawnDistance = lane % 2 * RunUp / 2, speed = sheet.Pace, maxSpeed = sheet.Pace, prob = flow.Chance }),
        ],
        carSpawnGroups = [.. flow.Mix.Select(share => new CarSpawnGroup { carTypes = Group(share.Key).carTypes, speed = sheet.Pace, prob = share.Value })],
    };

    FixedCarSpawnRule Patterns(Convoy convoy)
    {
        var rule = new FixedCarSpawnRule { spawnDistance = PatternReach };
        var closing = new LaneSpawnSpeed { minSpeedOffset = LeastClosingSpeed, maxSpeedOffset = LeastClosingSpeed };
        foreach (var name in convoy.Patterns)
        {
            var segment = new FixedCarSpawnSegment
            {
                offset = rule.fixedCarSpawnSegments.Count == 0 ? MathF.Max(convoy.Gap, RunUp) : convoy.Gap,
                laneSpawnSpeeds = [.. Enumerable.Repeat(closing, GameConstants.LaneCount)],
            };
            foreach (var (row, lane, letter) in Cells(name))
            {
                segment.fixedCarSpawnInfos.Add(new FixedCarSpawnInfo { lane = lane, offset = row * convoy.Row, carSpawnGroup = Group(letter) });
                if (ShyLetters.Contains(letter))
                    rule.spawnDistance = MathF.Min(rule.spawnDistance, ShyReach - row * convoy.Row);
            }
            rule.fixedCarSpawnSegments.Add(segment);
        }
        return rule;
    }

    /// <summary>The vehicles of a diagram, nearest first: its last line is the row that the player meets first.</summary>
    IEnumerable<(int Row, int Lane, char Letter)> Cells(string pattern) => Enumerable.Reverse(shared.Patterns[pattern])
        .Select(line => line.Replace(" ", "") is { Length: GameConstants.LaneCount } cells
            ? cells
            : throw new FormatException($"\"{line}\" of {pattern} is not four lanes."))
        .SelectMany((cells, row) => cells.Select((letter, lane) => (row, lane, letter)))
        .Where(cell => cell.letter != EmptyCell);

    RushCarSpawnRule RushCars() => new()
    {
        spawnGroup = Group(Fleet.Rush),
        spawnDistance = sheet.Rush,
        viewDistance = RushLead,
        changeLaneTime = 0.5f,
        turnLaneTime = 0.6f,
    };

    AmbulanceSpawnRule Ambulances() => new() { spawnGroup = Group(Fleet.Ambulance), spawnDistance = sheet.Ambulances, dropBehind = 40, speedDiff = 45 };

    /// <summary>Each ghost starts behind the player and pulls away, the next one in another lane.</summary>
    GhostCarSpawnRule Ghosts() => new()
    {
        spawnPositions =
        [
            .. sheet.Ghosts.Select((z, i) => new CarSpawnPosition
            {
                spawnDistance = z,
                cars = [new CarPosition { position = (i * 3 % GameConstants.LaneCount, -25), templateKey = Fleet.Ghost.ToString(), maxSpeedPercent = 1.1f }],
            }),
        ],
    };
}
