namespace Swerve.Game.Race;

/// <summary>The armoured car: the player cannot throw it, and gets a sprint for the hit that wears it down.</summary>
public sealed class SecuricarController : SpecialCarController
{
    const float RewardSprintSeconds = 1;

    int _Hp;

    protected override void OnCreate()
    {
        base.OnCreate();
        _Hp = globalConfig.securicarHp;
    }

    protected override void ForgetLastRun()
    {
        base.ForgetLastRun();
        _Hp = globalConfig.securicarHp;
    }

    protected override void OnPlayerContact(PlayerCarController player)
    {
        _Hp--;
        player.EnterCarTrigger(this);
        IssueRewards(_Hp, player);
    }

    static void IssueRewards(int selfHp, PlayerCarController player)
    {
        if (selfHp == 0)
            player.UseSmallSprint(RewardSprintSeconds, RewardSprintSeconds);
    }
}
