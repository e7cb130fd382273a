/*
 * Flattens the running scene into plain values that a driver can act on after the scene has moved
 * on. Take reads the player's gauges, then sends vehicles, items and boss-fight objects through
 * See, which measures each one's gap from the player and records a sight for every lane it lies
 * near. An ambulance's warning is kept apart, as a lane number. Everything is read from static
 * instances, so a race must be running. Autopilot queues these glances and decides on one only
 * when it is old enough, which is why nothing here is refreshed later.
 */
namespace Swerve.Tools;

/// <summary>What a thing on the road means to a driver.</summary>
public enum Meaning { Car, Armoured, Lorry, Hazard, Coins, Pad, Nitro, Seconds, Missile, Checkpoint }

/// <param name="Gap">How far its middle is ahead of the player's.</param>
/// <param name="IsFresh">Whether swerving around it would count as an overtake.</param>
public readonly record struct Sight(Meaning Meaning, int Lane, float Gap, float Speed, float HalfLength, bool IsFresh = false);

/// <summary>What the screen shows at one moment of a race: the road in view, the player's own vehicle and the gauges.</summary>
public sealed class Glance
{
    const float ViewAhead = 220, ViewBehind = 8;

    /// <summary>A checkpoint's beam stands high above the traffic.</summary>
    const float BeamViewAhead = 350;

    const float ItemHalfLength = 1, CoinRowHalfLength = 12;

    /// <summary>A vehicle this near to a lane's middle is in the way there; one that changes lanes is so in both.</summary>
    const float LaneReach = 2.6f;

    public List<Sight> Sights { get; } = [];

    public float Moment { get; private set; }

    public int Lane { get; private set; }

    public float Speed { get; private set; }

    public float NitroSeconds { get; private set; }

    public float OvertakeReach { get; private set; }

    public bool HasShield { get; private set; }

    public int SideSwipes { get; private set; }

    /// <summary>The lane over which an ambulance's warning flashes.</summary>
    public int? WarnedLane { get; private set; }

    static GameManager Referee => GameManager.instance;

    public Glance Take()
    {
        var (player, road) = (Referee.player, SpawnManager.instance);
        (Moment, Lane, Speed, NitroSeconds) = (Time.Now, player.curLaneIndex, player.speed, player.nitroLeftTime);
        (OvertakeReach, HasShield, SideSwipes) = (road.overtakeDistance, player.HasShield(), player.crash);
        // Without this, a second call on the same glance would add to the sights of the first.
        Sights.Clear();
        foreach (var car in road.activeCars)
        {
            if (car.Enabled && car is not (RaceCarController or SprinkleRewardsCarController))
                SeeVehicle(car);
        }
        foreach (var item in road.activeItems)
        {
            // A coin row's node is taken to lie near its front end, so its middle is moved 12 - 1
            // = 11 ahead and it spans from 1 behind the node to 23 ahead. For other items the
            // shift is 0.
            var halfLength = item is CoinGroup ? CoinRowHalfLength : ItemHalfLength;
            See(MeaningOf(item), item.Node.Position + Vector3.UnitZ * (halfLength - ItemHalfLength), speed: 0, halfLength);
        }
        if (BossCombatLogic.instance is { } fight)
            SeeFight(fight);
        WarnedLane = FindWarning();
        return this;
    }

    /// <summary>
    /// Size is tested first, so a big SpecialCarController counts as a lorry.
    /// </summary>
    static Meaning MeaningOf(CarController car) => car.isBig ? Meaning.Lorry : car is SpecialCarController ? Meaning.Armoured : Meaning.Car;

    /// <summary>
    /// A kind of item that is not listed reads as a hazard.
    /// </summary>
    static Meaning MeaningOf(ItemTrigger item) => item switch
    {
        CoinGroup => Meaning.Coins,
        AddSpeedTrigger => Meaning.Pad,
        Nitro => Meaning.Nitro,
        ChangeTimer => Meaning.Seconds,
        Checkpoint => Meaning.Checkpoint,
        _ => Meaning.Hazard,
    };

    static int? FindWarning()
    {
        if (Referee.level.ambulanceSpawnRule is null)
            return null;
        foreach (var effect in Referee.trackSpawner.Node.Children)
        {
            if (!effect.IsActive || effect.TryGet<FollowPlayer>() is null)
                continue;
            // The effect is drawn off its lane by a shift that depends on the surroundings; taking
            // it off again lets the nearest lane be found.
            var x = effect.Position.X - EffectManager.AmbulanceWarningShift(Referee.level.enviorment).X;
            return Referee.Lanes.Index().MinBy(lane => MathF.Abs(lane.Item.position - x)).Index;
        }
        return null;
    }

    void SeeVehicle(CarController car)
    {
        See(MeaningOf(car), car.Node.Position, car.speed, car.frontLength, car.overtakable);
        var signal = car.changeRightLaneEffect is { IsActive: true } ? 1 : car.changeLeftLaneEffect is { IsActive: true } ? -1 : 0;
        // The lane being moved into gets a sight too, but not a fresh one, so the overtake counts
        // only where the vehicle is now.
        if (signal != 0)
            See(MeaningOf(car), car.Node.Position + Vector3.UnitX * signal * GameConstants.TrackWidth, car.speed, car.frontLength);
    }

    void SeeFight(BossCombatLogic fight)
    {
        // The pools also hold objects that are not in use, hence the filter.
        foreach (var missile in fight.pooledObjectsBuff.Where(node => node.IsActive))
            See(Meaning.Missile, missile.Position, missile.Get<BuffController>().speed, ItemHalfLength);
        foreach (var mine in fight.pooledObjectsBossAtk.Where(node => node.IsActive))
            See(Meaning.Hazard, mine.Position, speed: 0, ItemHalfLength);
    }

    void See(Meaning meaning, Vector3 position, float speed, float halfLength, bool isFresh = false)
    {
        var gap = position.Z - Referee.player.posZ;
        // With the player at 100, a thing at 93 has gap -7 and is kept; one at 90 has -10 and is
        // dropped.
        if (gap < -ViewBehind || gap > (meaning == Meaning.Checkpoint ? BeamViewAhead : ViewAhead))
            return;
        for (var lane = 0; lane < Referee.Lanes.Count; lane++)
        {
            // Something between two lanes can be recorded in both, and something beyond reach of
            // every lane in none.
            if (MathF.Abs(Referee.Lanes[lane].position - position.X) < LaneReach)
                Sights.Add(new Sight(meaning, lane, gap, speed, halfLength, isFresh));
        }
    }
}
