/*
 * Picks a swipe by dynamic programming over a grid of lanes and beats. Choose has Mark write the
 * sighted objects into the grid as worths and flags, fills _worth from the last beat back to beat
 * 1, then compares the moves open at beat 0, where null means driving on. Best weighs driving,
 * jumping and turning, each adding its own beats to the stored worth of the cell it ends in. The
 * grids are fields reused by every call, so calls on one instance must not overlap.
 */
namespace Swerve.Tools;

/// <summary>Weighs every way through the next two seconds of road, lane by lane and beat by beat, and names the first swipe of the best.</summary>
sealed class RoutePlanner(Level level)
{
    const int Lanes = GameConstants.LaneCount, Beats = 22, TurnBeats = 4, JumpBeats = 10;
    const float BeatSeconds = 0.1f;
    const float OwnHalfLength = 2.3f, MarginSeconds = 0.07f;

    /// <summary>What lies a beat further ahead is less certain, and counts this much.</summary>
    const float Trust = 0.97f;

    const float TurnCost = 1, JumpCost = 9, CrashCost = 40, WreckCost = 400, HazardCost = 25, WarningCost = 3;
    const float RamGain = 14, SideSwipeGain = 35, GateGain = 70;

    readonly float _overtakeGain = level.model is LevelModel.Overtake or LevelModel.Combo or LevelModel.Point ? 10 : 3;
    readonly int _sideSwipesWanted = level.extraTasks.FirstOrDefault(task => task.model == LevelModel.Crash).targetValue;
    /// <summary>
    /// The extra JumpBeats columns let a move from the last beat read past the horizon: 21 + 10 =
    /// 31 is the last index. They are never marked, so they count as zero.
    /// </summary>
    readonly Cell[,] _road = new Cell[Lanes, Beats + JumpBeats];
    readonly float[,] _worth = new float[Lanes, Beats + JumpBeats];

    /// <param name="age">The seconds since the glance, by which everything in it has moved on.</param>
    /// <param name="shunnedLane">The lane that an ambulance is about to come down.</param>
    public Key? Choose(Glance glance, float age, int ownLane, int? shunnedLane)
    {
        // Only _road needs clearing: _worth is overwritten for beats 1 to 21 before it is read,
        // and stays zero beyond.
        Array.Clear(_road);
        foreach (var sight in glance.Sights)
            Mark(sight, glance, age);
        for (var beat = 0; shunnedLane is { } lane && beat < Beats; beat++)
            _road[lane, beat].Anyhow -= WarningCost;

        // Runs backwards because each move reads _worth only at later beats: 1, 4 or 10 ahead.
        for (var beat = Beats - 1; beat > 0; beat--)
        {
            for (var lane = 0; lane < Lanes; lane++)
                _worth[lane, beat] = Best(lane, beat).Worth;
        }
        return Best(ownLane, beat: 0).Swipe;
    }

    float GainOf(Meaning meaning) => meaning switch
    {
        Meaning.Coins => 3.5f,
        Meaning.Pad => 6,
        Meaning.Nitro when level.model == LevelModel.HitFlyAway => GateGain,
        Meaning.Nitro or Meaning.Seconds => 14,
        _ => GateGain,
    };

    static float Weight(int beat) => MathF.Pow(Trust, beat);

    void Mark(Sight sight, Glance glance, float age)
    {
        // The floor of 1 keeps the divisions below finite and positive when the other vehicle is
        // as fast or faster; the gap still uses the true difference.
        var closing = MathF.Max(glance.Speed - sight.Speed, 1);
        var gap = sight.Gap - (glance.Speed - sight.Speed) * age;
        var touch = sight.HalfLength + OwnHalfLength;
        // Seconds until the two bodies start and stop overlapping. With a gap of 20, a closing
        // speed of 20 and a touch of 4.6, they meet at 0.77 and part at 1.23.
        var (meets, parts) = ((gap - touch) / closing, (gap + touch) / closing);
        var isUnstoppable = glance.NitroSeconds - age > parts + BeatSeconds;
        switch (sight.Meaning)
        {
            case Meaning.Car or Meaning.Armoured or Meaning.Lorry:
                MarkVehicle();
                break;
            case Meaning.Hazard:
                Over(meets - MarginSeconds, parts + MarginSeconds, (ref cell) => cell.OnGround -= HazardCost);
                break;
            case Meaning.Checkpoint:
                Over(meets - BeatSeconds, parts + MarginSeconds, (ref cell) => cell.Anyhow += GateGain);
                break;
            default:
                Share(meets - BeatSeconds, parts, GainOf(sight.Meaning));
                break;
        }

        void MarkVehicle()
        {
            // Armoured vehicles can never be thrown, but under lasting nitro they cost nothing
            // either.
            var canBeThrown = sight.Meaning == Meaning.Car || (sight.Meaning == Meaning.Lorry && isUnstoppable);
            if (level.model == LevelModel.HitFlyAway && canBeThrown && (isUnstoppable || glance.HasShield))
                Share(meets - BeatSeconds, meets + BeatSeconds, RamGain);
            else if (sight.Meaning == Meaning.Lorry && !isUnstoppable)
                Over(meets - 2 * MarginSeconds, parts + MarginSeconds, (ref cell) => cell.OnGround -= WreckCost);
            else if (!isUnstoppable)
                Over(meets - MarginSeconds, parts + MarginSeconds / 2, (ref cell) => cell.Crash -= CrashCost);

            if (sight.Meaning == Meaning.Car && !isUnstoppable && glance.SideSwipes < _sideSwipesWanted)
                Over(meets, (meets + parts) / 2 - BeatSeconds, (ref cell) => cell.IsAlongside = true);
            if (sight.IsFresh)
                Over(meets - glance.OvertakeReach / closing + 1.5f * BeatSeconds, meets - BeatSeconds, (ref cell) => cell.IsBehindCar = true);
        }

        // Splits the gain over the beats touched, so a full pass earns it about once: 14 from 0.52
        // to 0.83 s covers beats 5 to 8, at 3.5 each. Costs go through Over undivided, so longer
        // contact costs more.
        void Share(float from, float to, float gain) =>
            Over(from, to, (ref cell) => cell.OnGround += gain / (MathF.Floor(to / BeatSeconds) - MathF.Floor(from / BeatSeconds) + 1));

        void Over(float from, float to, CellChange change)
        {
            // Rounds the start down to a whole beat. A span that ended before now, or starts past
            // the horizon, changes nothing.
            for (var beat = (int)Math.Clamp(from / BeatSeconds, 0, Beats); beat < Beats && beat * BeatSeconds <= to; beat++)
                change(ref _road[sight.Lane, beat]);
        }
    }

    (float Worth, Key? Swipe) Best(int lane, int beat)
    {
        (float Worth, Key? Swipe) best = (Drive(lane, beat) + _worth[lane, beat + 1], null);
        Consider(Jump(lane, beat), Key.Up);
        if (lane > 0)
            Consider(Turn(lane, lane - 1, beat), Key.Left);
        if (lane < Lanes - 1)
            Consider(Turn(lane, lane + 1, beat), Key.Right);
        return best;

        // A tie keeps the earlier candidate, so driving on wins over any swipe of equal worth.
        void Consider(float worth, Key swipe) => best = worth > best.Worth ? (worth, swipe) : best;
    }

    float Drive(int lane, int beat, bool mindsCars = true) =>
        (_road[lane, beat].Anyhow + _road[lane, beat].OnGround + (mindsCars ? _road[lane, beat].Crash : 0)) * Weight(beat);

    float Turn(int from, int to, int beat)
    {
        // Judged at the swipe's own beat, and then waives the target lane's Crash for the whole
        // turn.
        var isSideSwipe = _road[to, beat].IsAlongside;
        var gain = (_road[from, beat].IsBehindCar ? _overtakeGain : 0) + (isSideSwipe ? SideSwipeGain : 0) - TurnCost;

        // For the first beat the vehicle is between the lanes: it can hit something in either, and is sure of nothing good.
        var worth = gain * Weight(beat) + MathF.Min(0, Drive(from, beat)) + MathF.Min(0, Drive(to, beat, !isSideSwipe));
        for (var next = beat + 1; next < beat + TurnBeats; next++)
            worth += Drive(to, next, !isSideSwipe);
        return worth + _worth[to, beat + TurnBeats];
    }

    float Jump(int lane, int beat)
    {
        // From beat 0, beats 1 to 7 are in the air and count only Anyhow, 8 and 9 count in full,
        // and _worth takes over at 10.
        var landing = beat + JumpBeats - 2;
        var worth = -JumpCost + MathF.Min(0, Drive(lane, beat)) / 2 + Drive(lane, landing) + Drive(lane, landing + 1);
        for (var next = beat + 1; next < landing; next++)
            worth += _road[lane, next].Anyhow * Weight(next);
        return worth + _worth[lane, beat + JumpBeats];
    }

    delegate void CellChange(ref Cell cell);

    /// <summary>What being in one lane during one beat is worth.</summary>
    struct Cell
    {
        public float Anyhow, OnGround, Crash;
        public bool IsBehindCar, IsAlongside;
    }
}
