/*
 * Turns the car controller's events into light and sound. Init calls Subscribe and OnDestroy calls
 * Unsubscribe; in between, the handlers switch effect containers on the car and play clips from
 * its audio set. Effects that end by themselves go through Flash, which keeps the pending
 * switch-off in a field so that a later event can cancel it. Nitro has no timer here: its start
 * event switches two containers on and its end event switches them off.
 */
namespace Swerve.Game.Presentation;

public sealed partial class EffectManager
{
    /// <summary>
    /// Sideways distance below which a hit counts as head-on; the search for the struck vehicle
    /// uses it too, as the width of "the same lane".
    /// </summary>
    const float HeadOnOffset = 1.5f;

    /// <summary>
    /// Pending switch-offs, one for each flashed container, null until its first flash. Sharing one
    /// between containers would let one effect cancel another's end.
    /// </summary>
    Routine? _delayDeactiveSmallSprint;
    Routine? _delayDeactiveTraillight;
    Routine? _delayDeactiveSpark;

    static CarAudio Sounds => GameManager.instance.carAudio;

    /// <summary>
    /// The car's own sprint event comes through here as well, so both use one timer and the latest
    /// call decides when the effect ends.
    /// </summary>
    public void PlaySmallSprintEffect(float duration) => Flash(_carEffect.smallSprintContainer, duration, ref _delayDeactiveSmallSprint);

    void Subscribe()
    {
        _carController.onOvertake += OnOvertake;
        _carController.onDamageEx += OnDamage;
        _carController.onHpHealth += OnHealth;
        _carController.onSafeHit += OnSafeHit;
        _carController.onSpinComplted += OnSpinComplted;
        _carController.onfly += OnFly;
        _carController.onLanded += OnLanded;
        _carController.onUseNitro += OnUseNitro;
        _carController.onEndUseNitro += OnEndUseNitro;
        _carController.onUseSmallSprint += OnUseSmallSprint;
        _carController.onEndUseSmallSprint += OnEndUseSmallSprint;
    }

    /// <summary>
    /// Must mirror Subscribe line for line: a handler missing here would still be called by the car
    /// after this manager is destroyed.
    /// </summary>
    void Unsubscribe()
    {
        _carController.onOvertake -= OnOvertake;
        _carController.onDamageEx -= OnDamage;
        _carController.onHpHealth -= OnHealth;
        _carController.onSafeHit -= OnSafeHit;
        _carController.onSpinComplted -= OnSpinComplted;
        _carController.onfly -= OnFly;
        _carController.onLanded -= OnLanded;
        _carController.onUseNitro -= OnUseNitro;
        _carController.onEndUseNitro -= OnEndUseNitro;
        _carController.onUseSmallSprint -= OnUseSmallSprint;
        _carController.onEndUseSmallSprint -= OnEndUseSmallSprint;
    }

    void OnOvertake(bool isPerfect, int combo)
    {
        Log.Info("on overtake");
        PlayCarSfx(Sounds.overtake);
        PlayOvertakeVoice(combo);
        if (!isPerfect)
            return;
        // During a sprint the trail is left alone, because Flash would restart it and then switch
        // it off after traillightDuration.
        if (!_carController.isSprint)
        {
            Flash(_carEffect.traillightContainer, Config.traillightDuration, ref _delayDeactiveTraillight);
            _carEffect.traillightContainer.Get<StateAnimator>().Trigger("Overtake");
        }
        PlayCarSfx(Sounds.peferctOvertake);
    }

    void OnDamage(float offsetX)
    {
        ShowContact(offsetX);
        // Health is read from the controller, not passed in, so the wreck shows only if the damage
        // was taken off before the event was raised.
        if (_carController.health <= 0)
            ShowWreck();
    }

    // A revive gives the car its health back, and with it a whole shield.
    void OnHealth(int health)
    {
        if (health <= 0)
            return;
        foreach (var shield in _carEffect.protectContainer?.AllBelow<Shield>() ?? [])
            shield.Mend();
    }

    void OnSafeHit(float offsetX, bool _) => ShowContact(offsetX);

    /// <summary>
    /// With the limit at 1.5, an offset of 1.2 plays the head-on crash, 2 the right one and -2 the
    /// left one; exactly 1.5 already counts as a side hit.
    /// </summary>
    void ShowContact(float offsetX)
    {
        if (MathF.Abs(offsetX) < HeadOnOffset)
            PlayCrashEffect(_carEffect.crashContainer);
        else
            Show(_sideCrashEffectPool, offsetX > 0 ? _carEffect.rightCrashContainer : _carEffect.leftCrashContainer, Vector3.Zero);
        PlayCarSfx(Sounds.crash);
    }

    void OnSpinComplted(bool isFlySpecial)
    {
        _carEffect.stuntContainer.IsActive = false;
        // Landing uses the same timer, so touching down while these sparks still show restarts
        // them for a full flySparkDuration.
        Flash(_carEffect.sparkContainer, Config.flySparkDuration, ref _delayDeactiveSpark);
    }

    void OnFly(bool isSpinning)
    {
        PlayCarSfx(Sounds.overtake);
        if (isSpinning)
            _carEffect.stuntContainer.IsActive = true;
    }

    void OnLanded()
    {
        PlayCarSfx(Sounds.flyBrake);
        Flash(_carEffect.sparkContainer, Config.flySparkDuration, ref _delayDeactiveSpark);
    }

    void OnUseNitro()
    {
        PlayCarSfx(Sounds.sprint);
        // A perfect overtake just before must not take the nitro's trail away with its own.
        _delayDeactiveTraillight?.Stop();
        _carEffect.spurtContainer.IsActive = _carEffect.traillightContainer.IsActive = true;
        _carEffect.traillightContainer.Get<StateAnimator>().Trigger("UseNitro");
    }

    void OnEndUseNitro() => _carEffect.spurtContainer.IsActive = _carEffect.traillightContainer.IsActive = false;

    void OnUseSmallSprint() => PlaySmallSprintEffect(Config.smallSprintDuration);

    void OnEndUseSmallSprint()
    {
        _carEffect.smallSprintContainer.IsActive = false;
        _delayDeactiveSmallSprint?.Stop();
    }

    /// <summary>Restarts a container's effect and switches it off some seconds from now.</summary>
    void Flash(Node container, float seconds, ref Routine? switchOff)
    {
        // Without this stop, flashes of 1 second at 0 and 0.6 would go dark at 1 instead of 1.6,
        // since the first timer would still fire.
        switchOff?.Stop();
        container.IsActive = false;
        container.IsActive = true;
        switchOff = After(seconds, () => container.IsActive = false);
    }
}
