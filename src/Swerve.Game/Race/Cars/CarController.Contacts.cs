namespace Swerve.Game.Race;

public partial class CarController
{
    /// <summary>Added to the player's sideways offset before it is cut to a whole direction.</summary>
    const float SideHitBias = 0.35f;
    const float HitClipSeconds = 1.5f;

    /// <summary>How far ahead the other car must be for this one to count as having run into it.</summary>
    public float hitOffset = 2;
    public List<HitFlyTaskTrack> hitFlyTasks = [];

    /// <summary>Buoys and balloons have one clip for every kind of hit.</summary>
    bool HasHitClip => carType is CarType.Sea_Buoy or CarType.Air3;

    bool HitsHard => isSprint || isVincible || HasShield();

    /// <summary>Called with this car when it touches traffic, whatever comes of the contact.</summary>
    public virtual void OnOtherCarEnter(CarController carController) { }

    /// <summary>Throws this car out of an attacker's way. A positive <paramref name="dir"/> says that the blow came from the right.</summary>
    public void FlipAway(CarController attacker, Vector3 collPoint, int dir)
    {
        var turnDir = CanTurnToTarget(dir) ? dir : 0;
        var side = dir == 0 ? RandomSide() : -Math.Sign(turnDir);
        if (attacker.carState == CarState.FlyDown)
            TakeLandingHit(attacker);
        else if (attacker.HitsHard)
            TakePoweredHit(attacker, turnDir, side);
        else
            TakeOrdinaryHit(attacker, turnDir, side);
    }

    /// <summary>Counts a car that this one threw off the road.</summary>
    public void OnHitFly()
    {
        if (this is not PlayerCarController)
            return;
        foreach (var task in hitFlyTasks)
            task.CountHit(Time.Now);
    }

    protected static PlayerCarController? PlayerOf(Trigger other) =>
        other.Node.Tag == GameConstants.PlayerCarTag ? other.Node.TryGet<PlayerCarController>() : null;

    protected override void OnContact(Trigger other)
    {
        if (other.Node.Tag == GameConstants.OtherCarTag)
            OnOtherCarEnter(this);
        if (!Enabled || !other.Enabled)
            return;
        if (PlayerOf(other) is { } player)
            MeetPlayer(player);
        else if (this is not PlayerCarController && other.Node.TryGet<CarController>() is { } car and not (PlayerCarController or GhostCarController))
            MeetTraffic(car);
    }

    void MeetPlayer(PlayerCarController player)
    {
        player.EnterCarTrigger(this);
        if (!isBig || player.usingNitro)
            FlipAway(player, Node.Position, (int)(player.posX - posX + SideHitBias));
        player.DecreaseCharge();
    }

    /// <summary>A small car loses against a big one; between equals, the one behind loses.</summary>
    void MeetTraffic(CarController other)
    {
        var toOther = other.posX > posX ? 1 : -1;
        var loses = isBig == other.isBig ? other.posZ > posZ + hitOffset : other.isBig;
        var (victim, attacker) = loses ? (this, other) : (other, this);
        var isWrecked = isBig || other.isBig;
        // Between two small cars, a boss is never thrown by a car ahead of it, nor an ambulance by a car it runs into. A big car wrecks either.
        if (!isWrecked && (loses ? carType == CarType.Boss : other is AmbulanceController))
            return;

        var areBothBig = isBig && other.isBig;
        if (areBothBig)
            Log.Info(loses ? "3333" : "4444");
        if (isWrecked)
            victim.DisableController();
        victim.FlipAway(attacker, Node.Position, loses || areBothBig ? toOther : -toOther);
        if (isWrecked)
            victim.Despawn();
    }

    void TakeLandingHit(CarController attacker)
    {
        var (config, travel) = (globalConfig, attacker.speed * globalConfig.hitJumpFlyTime);
        if (attacker.posZ < posZ)
            FlyOff(attacker, new Vector3(0, config.hitJumpFlyY, travel), config.hitJumpFlyTime, toTheLeft: RandomSide() < 0);
        else
            KnockOut(new Vector3(0, 0, -travel), config.hitJumpFlyTime);
    }

    void TakePoweredHit(CarController attacker, int turnDir, int side)
    {
        if (turnDir == 0)
            side = Dice.Game.Range(-1, 2);
        FlyOff(attacker, globalConfig.hitNitroFlyX * side, toTheLeft: turnDir == 0 ? RandomSide() < 0 : turnDir > 0);
    }

    void TakeOrdinaryHit(CarController attacker, int turnDir, int side)
    {
        var isFromBehind = turnDir == 0;
        var moveTime = isFromBehind ? globalConfig.hitMoveTime : globalConfig.hitSlideMoveTime;
        var targetZ = posZ + moveTime * (isFromBehind ? attacker.normalSpeed : speed);

        if (HasRoomOn(side))
            Slide(side, targetZ, moveTime, isFromBehind);
        else if (isFromBehind && HasRoomOn(-side))
            Slide(-side, targetZ, moveTime, isFromBehind);
        else
            FlyOff(attacker, globalConfig.hitFlyX * -turnDir, toTheLeft: turnDir > 0);

        bool HasRoomOn(int laneStep) => Registry.CanTurnLaneAvailableOnPos(curLaneIndex + laneStep, targetZ, moveTime);
    }

    void Slide(int side, float targetZ, float moveTime, bool isFromBehind)
    {
        PlayHit((isFromBehind, side > 0) switch
        {
            (true, true) => CarPose.HitBackR,
            (true, false) => CarPose.HitBackL,
            (false, true) => CarPose.HitMoveR,
            (false, false) => CarPose.HitMoveL,
        });
        if (!_finishTurn)
            Log.Info("double crash");
        DropOwnMoves();
        curLaneIndex += side;
        _finishTurn = false;

        // Aims at the lane itself, so that a car hit half-way through another move does not end up between two lanes.
        Node.MoveTo(Node.Position with { X = Lanes[curLaneIndex].position, Z = targetZ }, moveTime).OnComplete(() =>
        {
            if (!Enabled)
                return;
            PlayHit(CarPose.Idle);
            (desireSpeed, _accelerationTimer) = (0, 0);
            FinishTurn();
        });
    }

    void FlyOff(CarController attacker, float sideways, bool toTheLeft) =>
        FlyOff(attacker, new Vector3(sideways, globalConfig.hitFlyY, attacker.speed * globalConfig.hitFlyTime), globalConfig.hitFlyTime, toTheLeft);

    void FlyOff(CarController attacker, Vector3 offset, float seconds, bool toTheLeft)
    {
        KnockOut(offset, seconds);
        PlayHit(toTheLeft ? CarPose.HitFlyL : CarPose.HitFlyR);
        attacker.OnHitFly();
    }

    void KnockOut(Vector3 offset, float seconds)
    {
        DisableController();
        DropOwnMoves();
        speedLineEffect?.IsActive = false;
        Node.MoveTo(Node.Position + offset, seconds).Eased(globalConfig.hitFlyEase);
        spawner?.Despawn(DespawnDelay, this);
    }

    void DropOwnMoves()
    {
        StopSteering();
        Tween.KillAll(Node);
        DeactiveTurnLaneEffect();
        input = Vector2.Zero;
        if (!isOppsite)
            Node.Rotation = Quaternion.Identity;
    }

    void PlayHit(string pose)
    {
        if (!HasHitClip)
        {
            animator?.Trigger(pose);
        }
        else if (animation is not null)
        {
            animation.Enabled = true;
            animation.Play();
            StopRoutines(nameof(twoSetActive));
            StartRoutine(twoSetActive(), nameof(twoSetActive));
        }
    }

    IEnumerable<Wait> twoSetActive()
    {
        yield return Wait.Seconds(HitClipSeconds);
        animation?.Enabled = false;
    }
}
