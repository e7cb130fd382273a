namespace Swerve.Game.Screens;

/// <summary>Keeps the coins and the fuel of a top bar up to date. The bar may lack either.</summary>
public sealed class Wallet(Node topPart)
{
    readonly Label? _textCoins = topPart.Find("CoinPart/TextValue")?.Get<Label>();
    readonly Label? _textEnergy = topPart.Find("OilPart/TextValue")?.Get<Label>();
    readonly Label? _textCountDown = topPart.Find("OilPart/TimePart/TextValue")?.Get<Label>();

    int _shownSeconds = -1;

    static GameManagerEX State => GameManagerEX.Instance;

    /// <summary>Catches up on the fuel and follows both amounts until the returned action is called: <c>AtHide(wallet.Watch())</c>.</summary>
    public Action Watch()
    {
        State.CheckEnergyRecovery();
        SyncGoldInfo();
        SyncEnergyInfo();
        CountDown();
        State.OnChangeCoin += SyncGoldInfo;
        State.OnChangeEnergy += SyncEnergyInfo;
        TimerManager.Instance.UpdateEvent += CountDown;
        return () =>
        {
            State.OnChangeCoin -= SyncGoldInfo;
            State.OnChangeEnergy -= SyncEnergyInfo;
            TimerManager.Instance.UpdateEvent -= CountDown;
        };
    }

    public void SyncGoldInfo() => _textCoins?.Text = $"{State.playerData.gold}";

    void SyncEnergyInfo()
    {
        _textEnergy?.Text = $"{State.playerData.energy}/{GameConfig.MAX_ENERGY_COUNT}";
        _textCountDown?.Node.Parent?.IsActive = State.playerData.energy < GameConfig.MAX_ENERGY_COUNT;
    }

    void CountDown()
    {
        if (!State.TryGetNextRecoveryEnergyCutDownTime(out var seconds) || seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        _textCountDown?.Text = State.UpdateTime(seconds, true);
    }
}
