namespace Swerve.Game.Race;

public partial class CarController
{
    protected float _nitroTimer;
    protected float _vincibleTimer;
    protected float _smallSprintTimer;
    protected float _beforeUseNitroSpeed;
    protected bool _usingNitro;
    protected bool _usingSmallSprint;

    public event Action? onUseNitro;

    public event Action? onEndUseNitro;

    public bool usingNitro => _usingNitro;

    public bool usingSmallSprint => _usingSmallSprint;

    public bool isSprint => _usingNitro || _usingSmallSprint;

    public bool isVincible => _nitroTimer > 0 || _vincibleTimer > 0 || _isSpining;

    public float nitroLeftTime => _nitroTimer;

    /// <summary>The speed at which the present speeding up or slowing down began.</summary>
    public float beforeUseNitroSpeed => _beforeUseNitroSpeed;

    /// <summary>Starts nitro or tops it up; true only when it was not running yet.</summary>
    public virtual bool UseNitro()
    {
        _nitroTimer = stat.nitrogenTime;
        nitroAudio?.Play();
        onUseNitro?.Invoke();
        if (_usingNitro)
            return false;
        StopShine();
        _usingNitro = true;
        animator?.SetFlag(CarPose.UseNitro, true);
        return true;
    }

    public virtual void EndUseNitro()
    {
        animator?.SetFlag(CarPose.UseNitro, false);
        onEndUseNitro?.Invoke();
        _usingNitro = false;
    }

    public virtual void NitroAddTimer() => _nitroTimer += globalConfig.nitroTimer;

    /// <summary>Starts a short boost; refused while nitro runs.</summary>
    public virtual bool UseSmallSprint(float sprintTime, float vincibleTime)
    {
        if (_usingNitro)
            return false;
        (_usingSmallSprint, _smallSprintTimer, _beforeUseNitroSpeed) = (true, sprintTime, speed);
        return true;
    }

    public virtual void EndUseSamallSprint() => (_usingSmallSprint, _smallSprintTimer, _beforeUseNitroSpeed) = (false, 0, speed);

    /// <summary>Blinks the car for as long as it is invincible.</summary>
    public IEnumerable<Wait> Shine()
    {
        var (frames, isShown) = (0, true);
        while (_vincibleTimer > 0)
        {
            if (++frames > globalConfig.shineFreq && body is not null)
            {
                frames = 0;
                if (Time.Scale != 0)
                    ShowBody(isShown = !isShown);
            }
            yield return Wait.NextFrame;
        }
        ShowBody(true);
    }

    public void StopShine()
    {
        StopRoutines(nameof(Shine));
        ShowBody(true);
    }

    protected void StartShine()
    {
        StopShine();
        StartRoutine(Shine(), nameof(Shine));
    }

    protected void CountDownSmallSprint()
    {
        if (_smallSprintTimer > 0)
            _smallSprintTimer -= Time.Delta;
        else if (_usingSmallSprint)
            EndUseSamallSprint();
    }

    void CountDownBoosts()
    {
        // Runs on below zero on purpose: every contact adds a little, which must not read as nitro.
        _nitroTimer -= Time.Delta;
        if (_nitroTimer < 0 && _usingNitro)
            EndUseNitro();
        _vincibleTimer -= Time.Delta;
    }

    void ShowBody(bool isShown)
    {
        foreach (var renderer in _meshRenderers)
            renderer.Enabled = isShown;
    }
}
