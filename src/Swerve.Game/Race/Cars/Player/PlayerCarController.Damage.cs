/*
 * Turns contacts with other cars into their outcome for the player: a harmless touch, a push
 * aside, a crash or death. EnterCarTrigger picks the outcome, and whatever hurts goes through
 * Damage, which sets the health, tells the listeners and either ends the run or starts the shine.
 * Death stops the clock, so Kill, Revive and AddTime set Time.Scale back to 1. The shield charge
 * is kept here too, and spares the car the speed loss of a crash.
 */
namespace Swerve.Game.Race;

public partial class PlayerCarController
{
    const int ShieldsInFullCharge = 3;
    const float SideContactOffset = 0.5f;
    const float SecondHitSeconds = 1;
    const float SlopeHitTimeScale = 0.2f;
    const int ExtraSeconds = 15;

    public float hitScaleTime = 0.4f;

    /// <summary>The shield charge; each third of a full charge is one shield.</summary>
    public int charge;

    /// <summary>Cars pushed aside.</summary>
    public int crash;

    /// <summary>Contacts that spoil a clean run.</summary>
    public int noCrash;

    /// <summary>Hits that the shield absorbed.</summary>
    public int damageCrashNum;

    float _lastHitTime;

    public event Action? onDamage;

    /// <summary>Raised with how far to the right the blow landed.</summary>
    public event Action<float>? onDamageEx;

    /// <summary>Raised for a harmless contact, with how far to the right the other car is.</summary>
    public event Action<float, bool>? onSafeHit;

    public event Action<int>? onHpHealth;

    public event Action? onCharge;

    public event Action? onDeath;

    public int health { get; set; }

    /// <summary>
    /// The division is between integers: with a full charge of 90 one shield needs 30, so 29 gives
    /// none.
    /// </summary>
    public override bool HasShield() => charge >= globalConfig.maxChargeValue / ShieldsInFullCharge;

    public override void OnOtherCarEnter(CarController carController) => Log.Info("OnOtherCarEnter");

    /// <summary>The player's side of a contact with another car.</summary>
    public void EnterCarTrigger(CarController triggerCar)
    {
        NitroAddTimer();
        if (health < 1 || !IsRacing)
            return;
        // A second hit within a second is only logged; it is handled in full like the first.
        if (Time.Now - _lastHitTime < SecondHitSeconds)
            Log.Info("second hit");
        _lastHitTime = Time.Now;

        var offsetX = triggerCar.Node.Position.X - posX;
        // Returns before the count at the end, so a contact while invincible or in the air leaves
        // noCrash alone.
        if (isVincible || isAirborne)
        {
            onSafeHit?.Invoke(offsetX, false);
            return;
        }

        // A car that was touched no longer counts as dodged when OnFinishTurn judges the lane
        // change.
        if (triggerCar == _willOvertakeCar)
            _willOvertakeCar = null;
        rigid?.Velocity = Vector3.Zero;
        if (triggerCar.isBig)
        {
            Damage(0, offsetX, DamageSource.Truck);
            return;
        }

        // An ambulance crashes from any side; another car is pushed aside if it is more than 0.5
        // off to the side. Nearer the middle it must be far enough ahead: with hitOffset 4, speed
        // 50 and a step of 0.02 the line lies at posZ + 2 - 1, and a car behind it only adds to
        // noCrash.
        if (triggerCar is AmbulanceController)
            Crash(offsetX, DamageSource.Ambulance);
        else if (MathF.Abs(offsetX) > SideContactOffset)
            PushAside(triggerCar, offsetX);
        else if (triggerCar.posZ > posZ + hitOffset / 2 - Time.Delta * speed)
            Crash(offsetX, DamageSource.Normal);
        noCrash++;
    }

    /// <summary>
    /// newVal is the health that remains, not the loss: a truck passes 0, a crash the present
    /// health, a slope one less. The combo is cleared through its field, so the setter pays no
    /// points for it.
    /// </summary>
    public void Damage(int newVal, float offsetX, DamageSource damageSource)
    {
        if (Referee.gameState == GameState.GameOver)
            return;
        AudioUtility.FadeMusic(Referee.audioConfig.hitFadeTargetVal, Referee.audioConfig.hitFadeDuration);
        (_comboCooldownTimer, _combo) = (0, 0);
        health = newVal;
        onHpHealth?.Invoke(newVal);
        onDamage?.Invoke();
        onDamageEx?.Invoke(offsetX);
        if (health <= 0)
            OnDeath();
        else
            StartShine();
        if (StatEventOf(damageSource) is { } statEvent)
            StatManager.instance.Event(statEvent, LevelLabel);
    }

    public void OnCharge()
    {
        var hadShield = HasShield();
        charge = Math.Min(charge + (int)stat.shieldTime, globalConfig.maxChargeValue);
        if (!hadShield && HasShield())
            PlaySound(Referee.carAudio.protectActive);
        onCharge?.Invoke();
    }

    /// <summary>Lets the shield absorb one hit.</summary>
    public void DecreaseCharge()
    {
        if (usingNitro)
            return;
        // Below a third of a full charge the attempt is only reported, and the charge stays as it
        // is.
        if (charge < (float)globalConfig.maxChargeValue / ShieldsInFullCharge)
        {
            StatManager.instance.Event(StatEvent.PlayUseChargeNum);
            return;
        }
        charge -= globalConfig.hitDecressChargeValue;
        if (!HasShield() && IsRacing)
            PlaySound(Referee.carAudio.protectDeactive);
        damageCrashNum++;
        charge = Math.Max(0, charge);
        onCharge?.Invoke();
    }

    /// <summary>
    /// The Death state makes UpdateSpeed brake the car if health is left, or stop it at once if
    /// not.
    /// </summary>
    public void Kill()
    {
        Time.Scale = 1;
        carState = CarState.Death;
        onDeath?.Invoke();
    }

    /// <summary>Goes on after a death.</summary>
    public void Revive()
    {
        Time.Scale = 1;
        health = stat.health;
        onHpHealth?.Invoke(health);
        DriveOn();
    }

    /// <summary>Goes on after the time ran out.</summary>
    public void AddTime()
    {
        Time.Scale = 1;
        // Leaves 15 seconds to drive: in a level of 60 the run time goes back to 45.
        Referee.runTime = Referee.level.time - ExtraSeconds;
        DriveOn();
    }

    /// <summary>Meeting a slope sideways hurts instead of launching the car.</summary>
    internal void ClipSlope(Vector3 slopePosition)
    {
        CameraController.SetTimeScale(SlopeHitTimeScale);
        CameraController.ScaleTime(1, globalConfig.hitSlopePauseTime, Ease.SineOut);
        Damage(health - 1, slopePosition.X - posX, DamageSource.Null);
    }

    static StatEvent? StatEventOf(DamageSource source) => source switch
    {
        DamageSource.Normal => StatEvent.EveryLevelCrashNormalCarNum,
        DamageSource.Truck => StatEvent.EveryLevelCrashTruckNum,
        DamageSource.Ambulance => StatEvent.EveryLevelCrashAmbulanceNum,
        DamageSource.DrumpPanel => StatEvent.EveryLevelCrashDrumpPanelNum,
        _ => null,
    };

    void PushAside(CarController other, float offsetX)
    {
        other.Honking();
        crash++;
        OnCharge();
        onSafeHit?.Invoke(offsetX, false);
    }

    /// <summary>
    /// Health is passed on unchanged, so a crash costs the combo and, without a shield, speed, but
    /// it adds nitro.
    /// </summary>
    void Crash(float offsetX, DamageSource source)
    {
        Record(BehaviourNodeType.Hit);
        HitDecressSpeed();
        nitro += NitroGains.hitCar;
        onHpHealth?.Invoke(health);
        CameraController.ScaleTime(1, hitScaleTime, Ease.SineOut);
        Damage(health, offsetX, source);
    }

    void OnDeath()
    {
        PlaySound(Referee.carAudio.death);
        Time.Scale = 0;
        Referee.PreGameOver();
    }

    void DriveOn()
    {
        Referee.Continue();
        _vincibleTimer = globalConfig.vincibleTime;
        StartShine();
    }
}
