/*
 * Spawns rush cars, ambulances and ghost cars at positions listed in the level. Each kind has an
 * array of flags, sized in OnFirstFrame, that lets a listed position fire once. Rush cars are
 * placed ahead of the player, while ambulances and ghosts wait until the player has reached their
 * position.
 */
namespace Swerve.Game.Race;

public sealed partial class CarSpawner
{
    const int AmbulanceTutorialStep = 11;
    const float GhostSprintSeconds = 1;

    bool[] _rushCarHasSpawned = [];
    bool[] _ambulanceHasSpawned = [];
    bool[] _ghostCarHasSpawned = [];
    float _rushCarSpawnTimer;

    static int RandomLane() => Dice.Game.Range(0, GameConstants.LaneCount);

    /// <summary>Places the next rush car ahead of the player, unless it is already on the road.</summary>
    void CheckForSpawnRushCar(RushCarSpawnRule rule)
    {
        _rushCarSpawnTimer = 0;
        // Takes the first entry in list order that lies ahead: with 500 and 900 listed and the
        // player at 600, that is 900. Once it has spawned, nothing more comes until the player
        // passes it.
        var next = rule.spawnDistance.FindIndex(static z => z > Player.posZ);
        if (next < 0 || _rushCarHasSpawned[next])
            return;
        _rushCarHasSpawned[next] = true;
        // The cast needs a group whose templates all carry a RushCarController.
        var car = (RushCarController)SpawnCar(rule.spawnGroup, RandomLane(), rule.spawnDistance[next], isOppsite: false, isNormal: false);
        car.rushCarSpawnRule = rule;
    }

    void CheckForSpawnAmbulance()
    {
        if (ambulanceSpawnRule is not { spawnGroup: { } group } rule)
            return;
        for (var i = 0; i < _ambulanceHasSpawned.Length; i++)
        {
            if (_ambulanceHasSpawned[i] || rule.spawnDistance[i] > Player.posZ)
                continue;
            // Set before the announcement, because the car itself comes only when the effect calls
            // back.
            _ambulanceHasSpawned[i] = true;
            AnnounceAmbulance(rule, group, RandomLane());
        }
    }

    void AnnounceAmbulance(AmbulanceSpawnRule rule, CarSpawnGroup group, int lane)
    {
        var position = new Vector3(Race.Lanes[lane].position, 0, Player.posZ);
        AudioUtility.CreateSFX(Race.carAudio.ambulanceAlert, position, AudioUtility.AudioGroups.OtherCar);
        UIAudio.Play(voices => voices.Voice_Ambulance);
        EffectManager.instance.SpawnAmbulanceEffect(position, () =>
        {
            // Reads the player's z at the time of the callback, so the car starts dropBehind
            // behind where the player is then, in the lane that was announced.
            var car = SpawnCar(group, lane, Player.posZ - rule.dropBehind, isOppsite: false, isNormal: false);
            // A top speed of 200 and a speedDiff of 25 give 250.
            car.speed = Player.stat.maxSpeed * (1 + rule.speedDiff / 100);
            // Must follow SpawnCar, since HandOut sets this to true on each car that leaves a
            // pool.
            car.overtakable = false;
        });
        if (!PlayerPrefsTools.IsFirstAmbulanceGuide)
            return;
        PlayerPrefsTools.SetIsFirstAmbulanceGuide(false);
        TutorialPlayDialog.Instance.ShowTutorial(AmbulanceTutorialStep);
    }

    void CheckForSpawnGhostCar()
    {
        for (var i = 0; i < _ghostCarHasSpawned.Length; i++)
        {
            // Without a rule the flag array is empty, so this line isn't reached with a null rule.
            var position = ghostCarSpawnRule!.spawnPositions[i];
            if (_ghostCarHasSpawned[i] || position.spawnDistance > Player.posZ)
                continue;
            _ghostCarHasSpawned[i] = true;
            foreach (var ghost in position.cars)
                SpawnGhost(ghost, position.spawnDistance);
        }
    }

    void SpawnGhost(CarPosition ghost, float z)
    {
        // Taken straight from the pool and not through SpawnCar, so the ghost isn't added to
        // SpawnManager's cars.
        var car = _carPools[ghost.templateKey].Acquire();
        car.Node.Position = new Vector3(globalConfig.lanes[ghost.position.x].position, 0, z + ghost.position.y);
        car.Node.Tag = GameConstants.GhostCarTag;
        // The value is used as a factor: 0.9 means nine tenths of the player's top speed.
        car.speed = ghost.maxSpeedPercent * Player.stat.maxSpeed;
        car.UseSmallSprint(GhostSprintSeconds, GhostSprintSeconds);
    }
}
