namespace Swerve.Game.Race;

/// <summary>The boss fight: it starts when the player drives into its trigger, and keeps both sides' hit points.</summary>
public sealed partial class BossCombatLogic : Component
{
    public const int HitsPerHP = 3;

    /// <summary>What <see cref="BossHP"/> is once the boss is beaten.</summary>
    public const int Defeated = -1;

    /// <summary>How long after a hit the boss's bar starts to fall, and how long it falls.</summary>
    public const float BarDelaySeconds = 4, BarFallSeconds = 1;

    const float BossLead = 140;
    const float DeathSeconds = 5;
    const float HintSeconds = 3;
    const int HintLevelId = 6;
    const int AbsorbingCharge = 300;
    const float ShakeSeconds = 0.5f, ShakeStrength = 3;

    static readonly PerRun<BossCombatLogic?> Current = new();
    static readonly PerRun<bool> WinGate = new();

    public required Template Bossthis;
    public bool isBossOpen;
    public int thisHP;
    public int BossHP;
    public BossThisSpeed? bossThisSpeed;
    public Node? BossThisDisplay;

    /// <summary>A pick-up hit the boss.</summary>
    public event Action? onCharge;

    /// <summary>An obstacle cost the player a hit point, and at least one remains.</summary>
    public event Action? onPlayerCharge;

    public static BossCombatLogic? instance { get => Current.Value; set => Current.Value = value; }

    /// <summary>The boss's death has played out, so the race may be won.</summary>
    public static bool reachAStandard { get => WinGate.Value; set => WinGate.Value = value; }

    /// <summary>The pick-ups still needed. It falls at the moment of a hit; <see cref="BossHP"/> follows when the bar has emptied.</summary>
    public int BossHitsLeft { get; private set; }

    public GlobalConfig globalConfig => Referee.globalConfig;

    static GameManager Referee => GameManager.instance;

    static PlayerCarController Player => PlayerCarController.instance;

    public void BossBattleActivated()
    {
        if (BossThisDisplay is not null)
            return;
        isBossOpen = true;
        thisHP = globalConfig.vehicleBossBattleHealth;
        BossHP = globalConfig.bossHealthInBossBattle;
        BossHitsLeft = BossHP * HitsPerHP;
        TimeRemainig = globalConfig.theTimeOfBuffsAppearingInBossBattles;
        TimeRemainig1 = globalConfig.theTimeOfBuffsAppearingInBossBattle1;
        BossThisDisplay = Bossthis.Spawn(prepare: body => body.At(0, 0, Player.posZ + BossLead));
        if (Referee.level.levelId == HintLevelId)
            StartRoutine(ReserveTime());
        GamePlayDialog.Instance.BossUIDisplay();
    }

    public void EndBossBattle() => isBossOpen = false;

    /// <summary>A pick-up hit the boss. Hits after the deciding one count for nothing.</summary>
    public void BossLosesHealth()
    {
        if (BossHitsLeft == 0 || Referee.gameState == GameState.GameOver)
            return;
        GetPooledObject(dart);
        bossThisSpeed?.Hurt();
        if (--BossHitsLeft % HitsPerHP == 0)
            After(BarDelaySeconds + BarFallSeconds, LoseHitPoint);
        onCharge?.Invoke();
    }

    /// <summary>An obstacle hit the player.</summary>
    public void ThisLosesHealth()
    {
        if (Referee.gameState == GameState.GameOver)
            return;
        Camera.Main?.Shake(ShakeSeconds, ShakeStrength);
        if (Player.charge >= AbsorbingCharge)
        {
            Player.DecreaseCharge();
        }
        else if (--thisHP > 0)
        {
            Log.Info($"自己血量----------{thisHP}");
            Log.Info("播放掉血动画");
            Log.Info("UI实现效果");
            onPlayerCharge?.Invoke();
        }
        else
        {
            Referee.GameOver();
            Log.Info("失败过关");
            Log.Info("调用失败UI");
            Log.Info("重玩UI界面打开");
        }
    }

    protected override void OnCreate()
    {
        (instance, reachAStandard) = (this, false);
        Referee.onRaceFinished += _ => EndBossBattle();
    }

    protected override void OnContact(Trigger other)
    {
        if (other.Node.Name == Player.Node.Name)
            BossBattleActivated();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            (instance, reachAStandard) = (null, false);
    }

    void LoseHitPoint()
    {
        if (--BossHP > 0)
            return;
        GetPooledObject(dart);
        EndBossBattle();
        BossHP = Defeated;
        bossThisSpeed?.Die();
        After(DeathSeconds, () => reachAStandard = true);
    }

    static IEnumerable<Wait> ReserveTime()
    {
        yield return Wait.Seconds(HintSeconds);
        ShowHint(true);
        yield return Wait.Seconds(HintSeconds);
        ShowHint(false);
    }

    static void ShowHint(bool isShown)
    {
        if (TutorialPlayDialog.Instance.PanelGo is not { } panel || panel.Find("OnArea") is not { } hint)
            return;
        panel.Get<UiGroup>().Alpha = isShown ? 1 : 0;
        hint.IsActive = isShown;
        if (isShown)
            hint.Get<ClipPlayer>().Play();
    }
}
