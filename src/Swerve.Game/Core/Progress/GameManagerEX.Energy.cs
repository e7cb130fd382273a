namespace Swerve.Game.Core;

public sealed partial class GameManagerEX
{
    const string PlayerExpKey = "PlayerExpKey";

    public event Action? OnChangeCoin;
    public event Action? OnChangeEnergy;

    public int PlayerExp { get => Preferences.GetInt(PlayerExpKey); set => Preferences.SetInt(PlayerExpKey, value); }

    long SecondsSinceRecovery => UtilsTools.GetTimeNowTimeStamp() - playerData.LastRecoveryEnergyTime;

    /// <summary>Adds gold, or with a negative amount spends it. Whether the player can afford it is the caller's question.</summary>
    public void ModifyGold(int num)
    {
        playerData.gold += num;
        Save();
        OnChangeCoin?.Invoke();
    }

    /// <summary>Adds energy, even beyond what recovery fills up to, or with a negative amount spends it.</summary>
    public void ModifyEnergy(int num)
    {
        playerData.energy += num;
        Save();
        OnChangeEnergy?.Invoke();
    }

    public void SetEnergy(int value)
    {
        if (value != playerData.energy)
            ModifyEnergy(Math.Min(value, GameConfig.MAX_ENERGY_COUNT) - playerData.energy);
        else
            Save();
    }

    /// <summary>Catches up on the energy regained since the last check.</summary>
    public void CheckEnergyRecovery()
    {
        var elapsed = SecondsSinceRecovery;
        var regained = elapsed / GameConfig.RECOVERY_ENERGY_TIME;
        if (elapsed >= 0 && playerData.energy + regained < GameConfig.MAX_ENERGY_COUNT)
        {
            ModifyEnergy((int)regained);

            // The rest of the period under way carries over.
            playerData.LastRecoveryEnergyTime += regained * GameConfig.RECOVERY_ENERGY_TIME;
            Save();
            return;
        }

        // The tank is full, or the clock was set back: counting starts anew.
        if (elapsed >= 0 && playerData.energy <= GameConfig.MAX_ENERGY_COUNT)
            SetEnergy(GameConfig.MAX_ENERGY_COUNT);
        playerData.LastRecoveryEnergyTime = UtilsTools.GetTimeNowTimeStamp();
        Save();
    }

    /// <summary>The seconds to the next unit of energy; false while the tank is full.</summary>
    public bool TryGetNextRecoveryEnergyCutDownTime(out int cutDown)
    {
        cutDown = 0;
        if (playerData.energy >= GameConfig.MAX_ENERGY_COUNT)
            return false;
        var left = GameConfig.RECOVERY_ENERGY_TIME - Math.Max(0, SecondsSinceRecovery);
        if (left < 0)
            CheckEnergyRecovery();
        else
            cutDown = (int)left;
        return true;
    }

    /// <summary>Starts the countdown when the first unit of a full tank was spent.</summary>
    public void WhenEnergyReduce()
    {
        Log.Info($"energy stamp:{playerData.LastRecoveryEnergyTime}");
        if (playerData.energy == GameConfig.MAX_ENERGY_COUNT - 1)
            playerData.LastRecoveryEnergyTime = UtilsTools.GetTimeNowTimeStamp();
    }

    /// <summary>Seconds as "minutes:seconds" when the flag is set, and as "hours:minutes" when it is not.</summary>
    public string UpdateTime(int inputTime, bool isNeedHour)
    {
        UtilsTools.FormatTimeStrToHMS(inputTime, out var hours, out var minutes, out var seconds);
        return isNeedHour ? $"{minutes:00}:{seconds:00}" : $"{hours:00}:{minutes:00}";
    }

    public int ConvertDateTimeToTimeStamp(DateTime time) => (int)UtilsTools.ConvertDateTimeToTimeStamp(time);

    public int GetTimeNowTimeStamp() => (int)UtilsTools.GetTimeNowTimeStamp();
}
