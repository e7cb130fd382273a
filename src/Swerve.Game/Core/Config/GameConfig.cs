namespace Swerve.Game.Core;

/// <summary>The game's constants, and the little state that the garage's screens share.</summary>
public static class GameConfig
{
    public const bool isTestMode = false;
    public const bool IsRealName = false;
    public const Package PackageType = Package.Inland;
    public const int DESGIN_PPI = 350;
    public const float DESGIN_WIDTN_HEIGHT_RATIO = 0.5625f;
    public const float SpeedTransferCoefficient = 1;

    public const int RECOVERY_ENERGY_TIME = 1200;
    public const int MAX_ENERGY_COUNT = 10;
    public const int VideoCoin = 5000;
    public const float MaxChestDialogValue = 100;

    public const int LOCK_STAR = 0;
    public const int LOCK_CHAPTER_ONE_STAR = 30;
    public const int LOCK_CHAPYER_TWO_STAR = 75;
    public const int LOCK_CHAPTER_ONE_LEVEL_ID = 10;

    // The full lengths of the attribute bars.
    public const int MaxSpeed = 800;
    public const int MaxNitrogen = 15;
    public const int MaxShield = 80;
    public const int AcceleraLerp = 5;
    public const int MaxAccelera = 35;

    public const string CarConfigSumPath = "Assets/01.Config/Data/CarConfigSum.asset";
    public const string LevelDataConfigPath = "Assets/01.Config/Data/LevelData.asset";

    public static readonly Color ColorWhite = Color.White;
    public static readonly Color ColorGrey = Color.Hex(0x989698);
    public static readonly Color colorNewGrey = Color.Hex(0x8A8098);
    public static readonly Color colorYellow = Color.Hex(0xFEC100);
    public static readonly Color colorRed = Color.Hex(0xFE1F00);
    public static readonly Color colorFlagGreen = Color.Hex(0x00E780);
    public static readonly Color colorGreen = Color.Hex(0xC3FB12);

    static readonly PerRun<bool> InVideo = new();
    static readonly PerRun<GarageCameraState> RequestedCamera = new();
    static readonly PerRun<CarProperties> UpgradedAttribute = new();

    public enum Package { Inland, Overseas }

    /// <summary>The folder of the saved data; empty while nothing is saved to disk.</summary>
    public static string PERSISTENT_PATH_DATA => (App.Current.Options.Preferences as SaveFile)?.Folder ?? "";

    /// <summary>True while a video holds up the game.</summary>
    public static bool IsGameInOrOut { get => InVideo.Value; set => InVideo.Value = value; }

    /// <summary>The pose that the garage camera is to take next.</summary>
    public static GarageCameraState CameraState { get => RequestedCamera.Value; set => RequestedCamera.Value = value; }

    /// <summary>The attribute that the upgrade screen is working on.</summary>
    public static CarProperties CarPropertiesUp { get => UpgradedAttribute.Value; set => UpgradedAttribute.Value = value; }
}

public enum GarageCameraState { AnimationCamera, DragCamera, CarInfoCamera, CarSelectCamera, GetNewCarCamera, GiftCarShowCamera }
