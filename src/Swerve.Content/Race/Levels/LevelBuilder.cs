/*
 * Turns a designer's sheet into a Level in one pass: Build parses the goal, looks up the named
 * rules on the shared shelves and calls a helper for each spawn rule. The scene is parsed first,
 * on construction, since it also decides the fleet that turns letters and roles into vehicles.
 * Optional rules that the sheet leaves out become null.
 */
namespace Swerve.Content.Race;

/// <summary>Expands one <see cref="LevelSheet"/> into a level with all its rules. A designer's mistake is a <see cref="FormatException"/>.</summary>
sealed partial class LevelBuilder(SharedRules shared, LevelSheet sheet)
{
    /// <summary>
    /// Stands for "no lane given" in an item's spawn rule; it lies outside the range of real lanes.
    /// </summary>
    const int AnyLane = 99;
    const int LongestRaceSeconds = 600;

    /// <summary>
    /// Needs exactly one space, since a second one yields a third part and fails the pattern. Names
    /// must match the enum members in case too.
    /// </summary>
    readonly (LevelEnviorment Place, DayTime Time) _scene = sheet.Scene.Split(' ') is [var place, var time]
        ? (Phrase.Member<LevelEnviorment>(place), Phrase.Member<DayTime>(time))
        : throw new FormatException("A scene is a place and a time of day, such as \"City Night\".");

    /// <summary>
    /// Sea and Air have fleets under their own names; the other places share "Land".
    /// </summary>
    Fleet Fleet => shared.Fleets[_scene.Place is LevelEnviorment.Sea or LevelEnviorment.Air ? _scene.Place.ToString() : "Land"];

    /// <summary>
    /// Segments take precedence over the sheet's own distance, and the fraction is dropped only
    /// after summing.
    /// </summary>
    int Distance => sheet.Segments.Length > 0 ? (int)sheet.Segments.Sum(segment => segment.X) : sheet.Distance;

    public Level Build()
    {
        var goal = Task(sheet.Goal);
        var isBoss = goal.model == LevelModel.BOSS;
        // The player is never told about the window of these two goals, so by default it outlasts the race.
        var needsWindow = goal is { model: LevelModel.Combo or LevelModel.HitFlyAway, extraTargetValue: 0 };
        // A sheet without a road uses the one named after its place, so such a place needs an
        // entry in the shared roads.
        return new Level
        {
            model = goal.model,
            targetValue = goal.targetValue,
            extraTargetValue = needsWindow ? LongestRaceSeconds : goal.extraTargetValue,
            enviorment = _scene.Place,
            dayTime = _scene.Time,
            levelType = isBoss ? LevelType.Boss : LevelType.normal,
            distance = Distance,
            time = sheet.Time,
            recomemendForce = sheet.Power / 2f,
            extraTasks = [.. sheet.Stars.Select(Task)],
            levelSegments = [.. sheet.Segments.Select(segment => new LevelSegment { length = (int)segment.X, time = (int)segment.Y })],
            trackRule = Road(shared.Roads[sheet.Road ?? _scene.Place.ToString()]),
            curveRule = Curves(shared.Bends[sheet.Bends]),
            itemSpawnRule = Items(),
            normalCarSpawnRule = sheet.Traffic is null ? null : RandomTraffic(shared.Traffic[sheet.Traffic]),
            fixedCarSpawnRule = sheet.Convoy is null ? null : Patterns(shared.Convoys[sheet.Convoy]),
            rushCarSpawnRule = sheet.Rush.Count == 0 ? null : RushCars(),
            ambulanceSpawnRule = sheet.Ambulances.Count == 0 ? null : Ambulances(),
            ghostCarSpawnRule = sheet.Ghosts.Count == 0 ? null : Ghosts(),
            raceCarSpawnRule = sheet.Rivals is null ? null : Rivals(new Phrase(sheet.Rivals)),
            bossSpawnRule = isBoss ? new BossSpawnRule { spawnDistance = sheet.BossAt } : null,
        };
    }

    static LevelTask Task(string text)
    {
        // "Overtake 12" gives a target of 12 and an extra target of 0, as missing numbers read as
        // 0. Build relies on that 0 to notice a goal without a window. Fractions are cut off.
        var phrase = new Phrase(text);
        return new LevelTask { model = phrase.As<LevelModel>(), targetValue = (int)phrase[0], extraTargetValue = (int)phrase[1] };
    }

    static TrackRule Road(TrackType[][] plan) => new() { segments = [.. plan.Select(kinds => new TrackSegment { current = AnyOf(kinds) })] };

    static TrackGroup AnyOf(TrackType[] kinds) => new() { tracks = [.. kinds.Select(kind => new TrackInfo { trackType = kind })] };

    static CurveRule Curves(Bends bends)
    {
        var moves = bends.Moves.Select(text => new Phrase(text)).Select(move => (Direction: move.As<CurveDirection>(), Size: move[0])).ToArray();
        var rule = new CurveRule();
        // Cycles through the moves until the longest race is covered: with a bend every 8 seconds,
        // 75 curves start at 0, 8 and so on up to 592. The other two conditions guard against a
        // remainder by zero and against a loop whose time would not advance.
        for (var i = 0; i * bends.Every < LongestRaceSeconds && moves.Length > 0 && bends.Every > 0; i++)
        {
            var (direction, size) = moves[i % moves.Length];
            rule.curveInfos.Add(
                new CurveInfo { enterCurveTime = i * bends.Every, curveFadeTime = bends.Every, curveDirection = direction, maxCurveValue = size });
        }
        return rule;
    }

    ItemSpawnRule Items()
    {
        var lines = sheet.Items.SelectMany(name => shared.Items[name]);
        // Checkpoints join the sheet's lines as one with a single fixed distance, so they pass
        // through the same check and swap in Item.
        if (sheet.Checkpoints > 0)
            lines = lines.Append(new ItemLine(ItemType.CheckPoint) { At = [sheet.Checkpoints] });
        return new ItemSpawnRule { propSpawnInfos = [.. lines.Select(Item)] };
    }

    /// <summary>
    /// The two tests are equal when both ways of placing are given or neither is, and both cases
    /// are refused. An Every of 100 with a scatter of 0.4 gives a spawn distance from 60 to 100; a
    /// line with fixed distances gives 0 to 0.
    /// </summary>
    ItemSpawnInfo Item(ItemLine line) => (line.Every > 0) == (line.At.Count > 0)
        ? throw new FormatException($"A line of {line.Kind} needs either \"every\" or \"at\".")
        : new ItemSpawnInfo
        {
            propType = Fleet.Swaps.GetValueOrDefault(line.Kind, line.Kind),
            spawnDistance = new MinMaxFloat { min = line.Every * (1 - line.Scatter), max = line.Every },
            fixedDistances = [.. line.At.Order()],
            lane = line.Lane ?? AnyLane,
        };
}
