namespace Swerve.Game.Core;

/// <summary>The player's progress, for the whole run. The record in memory is the truth, and every save rewrites it whole.</summary>
public sealed partial class GameManagerEX : BaseSingltonWithoutComponent<GameManagerEX>
{
    public const string PlayerDataKey = "PlayerData";

    /// <summary>Followed by a number, the keys under which records that could not be read are kept.</summary>
    public const string UnreadablePlayerDataKey = "PlayerDataUnreadable";

    const string FirstStartTimeKey = "firstStartTime";
    const int ChestsPerRun = 3;

    static readonly StoredDate LastLogin = new("LastLogin");

    public PlayerData playerData = new();
    public bool isShowShopTipHint = true;

    /// <summary>The level map's fragment claims, as stored under <see cref="PlayerPrefsName.Debris"/>.</summary>
    public List<int> debrisList = [];

    public int[] DebrisArray = [];

    bool _hasRecord;

    /// <summary>Raised when a launch meets a new calendar day.</summary>
    public event Action? HandelForLogin;

    /// <summary>The level database; the start-up sets it.</summary>
    public LevelData curLevelData { get; set; } = null!;

    /// <summary>Can be set once; until then it reads as now.</summary>
    public DateTime FirstStartTime
    {
        get => GetMoment(FirstStartTimeKey) ?? Time.UtcDate;
        set
        {
            if (!Preferences.Has(FirstStartTimeKey))
                SetMoment(FirstStartTimeKey, value);
        }
    }

    public int NowALLChestTime
    {
        get => Preferences.GetInt(PlayerPrefsName.ChestSumCount);
        set => Preferences.SetInt(PlayerPrefsName.ChestSumCount, value);
    }

    public int NowOpenChestTime
    {
        get => Preferences.GetInt(PlayerPrefsName.OpenChestTime);
        set => Preferences.SetInt(PlayerPrefsName.OpenChestTime, value);
    }

    /// <summary>Stores the length under the key, and each element under the key followed by its index.</summary>
    public static void SetIntArray(string key, int[] values)
    {
        Preferences.SetInt(key, values.Length);
        for (var i = 0; i < values.Length; i++)
            Preferences.SetInt(key + i, values[i]);
    }

    public static int[] GetIntArray(string key) => [.. Enumerable.Range(0, Math.Max(0, Preferences.GetInt(key))).Select(i => Preferences.GetInt(key + i))];

    /// <summary>
    /// Reads the record. A record that is missing, empty or no record at all is lost, unless this is the first launch,
    /// and the one of the save before is used if that reads.
    /// </summary>
    public override void Init()
    {
        var text = Preferences.GetString(PlayerDataKey);
        if (text != "" && PlayerData.FromJson(text, Log.Warning) is { } record)
        {
            (playerData, _hasRecord) = (record, true);
            return;
        }
        var loss = text == "" ? "The player record is missing" : $"The player record could not be read. It is kept under \"{KeepUnreadable(text)}\"";
        if (Preferences.GetPreviousString(PlayerDataKey) is { Length: > 0 } older && PlayerData.FromJson(older, Log.Warning) is { } earlier)
        {
            (playerData, _hasRecord) = (earlier, true);
            Log.Warning($"{loss}, and the one of the save before is used.");
        }

        // Only the first launch has no record by right; it stores one at once.
        else if (text != "" || !PlayerPrefsTools.IsFirstIn)
        {
            Log.Warning($"{loss}, and a new one is started.");
        }
    }

    /// <summary>The start-up's work; it needs the vehicle list and the level database.</summary>
    public override void Build()
    {
        if (PlayerPrefsTools.IsFirstIn || !_hasRecord)
        {
            FirstSave();
            PlayerPrefsTools.SetIsFirstIn(false);
        }
        BringIntoRange();
        SaveWarning.Watch();
        LogIn();
        Save();
        ResetChestALLTime();
        RestOpenChestTime();
    }

    public void FirstSave()
    {
        if (!_hasRecord)
            StartFirstRecord();
        Save();
    }

    public void Save() => Preferences.SetString(PlayerDataKey, playerData.ToJson());

    /// <summary>On the first check of a calendar day, raises <see cref="HandelForLogin"/> and answers true.</summary>
    public bool IsNewDay()
    {
        if (LastLogin.IsToday)
            return false;
        HandelForLogin?.Invoke();
        UpdateNowTime();
        return true;
    }

    public void UpdateNowTime() => LastLogin.SetToToday();

    public void ResetChestALLTime() => NowALLChestTime = ChestsPerRun;

    public void RestOpenChestTime() => NowOpenChestTime = 0;

    // Moments are saved as file times in a float, which is exact to about a quarter of an hour.
    static DateTime? GetMoment(string key) => Preferences.Has(key)
        ? DateTime.FromFileTimeUtc(Math.Clamp((long)Preferences.GetFloat(key), 0, DateTime.MaxValue.ToFileTimeUtc()))
        : null;

    static void SetMoment(string key, DateTime moment) => Preferences.SetFloat(key, moment.ToFileTimeUtc());

    static string KeepUnreadable(string text)
    {
        var key = Enumerable.Range(1, int.MaxValue).Select(n => UnreadablePlayerDataKey + n).First(free => !Preferences.Has(free));
        Preferences.SetString(key, text);
        return key;
    }

    void StartFirstRecord()
    {
        // These keys can outlive a lost record, and would then point at levels and vehicles that the new one has not won.
        (CurLevelChapter, CurLevel, CurUseVehicle) = (1, 1, 1);
        PlayerPrefsTools.SetIsUnlockl(0);

        (playerData, _hasRecord) = (new PlayerData(), true);
        UnlockLevel(CurLevel);
        playerData.lastUnlockChapter = CurLevelChapter;
        NowVideoCarGiftTime = GiftVideos;
        foreach (var car in Vehicles)
            CarAttribute.SetAllLevels(car, _ => 1);
        ModifyEnergy(GameConfig.MAX_ENERGY_COUNT);
        playerData.LastRecoveryEnergyTime = UtilsTools.GetTimeNowTimeStamp();
    }

    void LogIn()
    {
        HandelForLogin += EveryDayNeedRefrashTime.Instance.ResetOperationParam;
        IsNewDay();
        UnlockVideoCar();
        (isShowShopTipHint, IsGiveGtrGift, isTrailCar, isClearTrailCar) = (true, true, false, false);
        foreach (var car in Vehicles)
            ApplyOwnedLevels(car);
    }
}
