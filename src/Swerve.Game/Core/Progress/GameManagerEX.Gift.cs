namespace Swerve.Game.Core;

// The gift vehicle arrives some hours after the player reaches the fifth level; each video shortens the wait.
public sealed partial class GameManagerEX
{
    public const int GiftVehicleId = 5;
    public const int GiftVideos = 3;

    const int GiftCountdownText = 2030002;

    static readonly (int Chapter, int Level) GiftLevel = (1, 5);
    static readonly TimeSpan GiftWait = TimeSpan.FromHours(36);
    static readonly TimeSpan GiftWaitBeforeItIsSet = TimeSpan.FromHours(6);
    static readonly TimeSpan GiftWaitSavedPerVideo = TimeSpan.FromHours(6);

    /// <summary>False once the gift was given in this run.</summary>
    public bool IsGiveGtrGift = true;

    TimeSpan countDownTime;

    public event Action? onGetGtr;

    /// <summary>When the gift is due, in universal time, before videos are counted.</summary>
    public DateTime GtrGiftTime
    {
        get => GetMoment(PlayerPrefsName.CarGiftTimeGTR) ?? Time.UtcDate + GiftWaitBeforeItIsSet;
        set => SetMoment(PlayerPrefsName.CarGiftTimeGTR, value);
    }

    /// <summary>The videos left that shorten the wait.</summary>
    public int NowVideoCarGiftTime
    {
        get => Preferences.GetInt(PlayerPrefsName.VehicleGiftVideoTime);
        set => Preferences.SetInt(PlayerPrefsName.VehicleGiftVideoTime, value);
    }

    bool IsAtGiftLevel => !PlayerPrefsTools.IsVehicleGiftEnd && (playerData.lastUnlockChapter, playerData.lastUnlockLevel) == GiftLevel;

    /// <summary>Shows the time left, bare on the main menu and in a sentence elsewhere, and gives the gift when there is none.</summary>
    public void GtrGiftTimeCountDown(Label text, bool isMain)
    {
        if (PlayerPrefsTools.VideoCarCutTimeNum is >= 0 and <= GiftVideos and var videos)
            countDownTime = GtrGiftTime - (Time.UtcDate + videos * GiftWaitSavedPerVideo);

        if (countDownTime > TimeSpan.Zero)
        {
            var left = $"{(int)countDownTime.TotalHours:00} : {countDownTime.Minutes:00} : {countDownTime.Seconds:00}";
            text.Text = isMain ? left : LanguageManager.Instance.GetValueToFormat(GiftCountdownText, left);
        }
        else
        {
            text.Node.IsActive = false;
            GetGtrGift();
        }
    }

    /// <summary>Gives the gift, unless the showroom is still empty; the countdown then asks again next frame.</summary>
    public void GetGtrGift()
    {
        var cars = CarManager.Instance;
        if (!cars.carList.Exists(Liveness.IsAlive))
            return;

        IsGiveGtrGift = false;
        GiveVehiclePanel.Instance.Hide();
        MainDialog.Instance.Hide();
        PlayerPrefsTools.SetIsVehicleGiftEnd(true);

        var gift = cars.GetCarInfo(GiftVehicleId);
        Buy(gift);
        GameConfig.CameraState = GarageCameraState.GetNewCarCamera;
        GarageCameraManager.instance?.ShowCamera();
        cars.ShowCar(gift);
        GetCarOrUpStarDialog.Instance.ShowGetCar();
        onGetGtr?.Invoke();
    }

    /// <summary>Starts the wait for a player who missed the landing that announces the gift; its clock would stand still for ever.</summary>
    public void EnsureGiftWait()
    {
        if (!Preferences.Has(PlayerPrefsName.CarGiftTimeGTR))
            StartGiftWait();
    }

    void StartGiftWait() => GtrGiftTime = Time.UtcDate + GiftWait;
}
