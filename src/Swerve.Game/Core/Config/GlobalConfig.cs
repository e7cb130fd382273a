using System.Text.Json.Serialization;

namespace Swerve.Game.Core;

/// <summary>The race's tuning. Distances are in world units, times in seconds and angles in degrees.</summary>
public sealed class GlobalConfig
{
    public const string AssetKey = "GlobalConfig";

    public const float levelInAnimTime = 0.5f;
    public const float levelItemOutAnimTime = 1.3f;
    public const float levelItemInAnimTime = 0.8f;
    public const float progressTime = 0.9f;

    static readonly PerRun<bool> PromptBoxCalled = new();

    // The road.
    [JsonRequired] public List<LaneInfo> lanes = [];
    [JsonRequired] public List<LaneInfo> Airlanes = [];
    [JsonRequired] public List<LaneInfo> oppositeLanes = [];
    [JsonRequired] public List<LaneInfo> AiroppositeLanes = [];
    public int viewTrackCount = 10;
    public float viewItemDistance = 300;
    public float outOfViewDistance = 160;
    public float despawnDistance = 30;

    // The start.
    public float introTime = 3;
    public float initCarPosZ = 7.91f;
    public float raceCarZDistance = 25;
    public float cameraInitSprintTime = 3;

    // Lane changes.
    /// <summary>The share of the screen's width that a swipe must cover.</summary>
    public float horDragMoveDistance = 2;

    public float turnTime = 0.3f;
    public float turnStopDistance = 0.1f;
    public float rotateAngle = 15;
    public float rotateTimePercent = 0.3f;

    // Speed.
    public float baseAcceleration = 20;

    /// <summary>Below this speed, nitro and sprints double the acceleration.</summary>
    public float limitSpeed = 70;

    public float minSpeedAfterCrash = 45;
    public float nitroTimer = 0.2f;
    [JsonRequired] public NitroConfig nitroConfig = new();

    // Jumps.
    public float jumpTurnTime = 0.1f;
    public float jumpPower = 30;
    public float jumpUpTime = 1;
    public float jumpDownTime = 1;
    public float hitSlopePauseTime = 0.3f;

    // Traffic.
    public float carSpawnMinDistacne = 30;
    public float nearestDistacne = 2;
    public float nearestSlopeDistacne = 60;
    public float turnViewDistance = 100;
    public float turnAlertTime = 3;
    public int securicarHp = 5;

    // Overtakes, points and coins.
    public float perfectOvertakeDistance = 5;
    public float dynamicOvertakeSpeed = 60;
    public float dynamicOvertakeDistance = 15;
    public float dynamicOvertakeDistanceRate = 0.2f;

    /// <summary>Speed scores points above the minimum, and <see cref="highSpeedPointRage"/> times as many above the maximum.</summary>
    [JsonRequired] public MinMaxFloat getPointSpeed;

    public float highSpeedPointRage = 1.4f;

    /// <summary>The factor on stunt points on the ground.</summary>
    public float specialParam1 = 0.5f;

    /// <summary>The factor on stunt points in the air.</summary>
    public float specialParam2 = 1.5f;

    public float magnetDistance = 30;
    public float coinFollowMoveDelta = 1;

    // Hits.
    public float hitMoveTime = 0.2f;
    public float hitSlideMoveTime = 0.1f;
    public float hitFlyX = 3;
    public float hitFlyY = 5;
    public float hitFlyTime = 0.1f;
    public Ease hitFlyEase = Ease.Linear;
    public float hitNitroFlyX = 5;
    public float hitJumpFlyY = 5;
    public float hitJumpFlyTime = 0.3f;

    // The shield, death and revival.
    public int maxChargeValue = 900;
    public int hitDecressChargeValue = 150;
    public float deathHitScaleTime = 0.1f;
    public float endTimeScale = 0.8f;
    public float vincibleTime = 5;

    /// <summary>The frames between two blinks of an invincible car.</summary>
    public float shineFreq = 45;

    // Camera and sound.
    public float scalingTime = 1;
    public float cameraBoundOffset = 2;
    [JsonIgnore] public Timeline? raceCameraTimeline;
    public float smallSprintColorRate = 0.25f;
    public float vignetteIntensity = 0.417f;
    public float vignetteSmoothness = 0.219f;
    public float engineMinPitch = 1;
    public float engineMaxPitch = 2;

    // Endless races.
    public float endlessModeOvertakeAddTime = 0.1f;

    /// <summary>Coins per metre, for each stretch of 2000 m; the last one holds for the rest.</summary>
    [JsonRequired] public float[] endlessModeGetRewardCoefficient = [];

    // Boss fights.
    public int bossHealthInBossBattle = 1;
    public int vehicleBossBattleHealth = 5;

    /// <summary>The time between two pick-ups.</summary>
    public float theTimeOfBuffsAppearingInBossBattles = 5;

    /// <summary>The time between two waves of obstacles.</summary>
    public float theTimeOfBuffsAppearingInBossBattle1 = 7;

    /// <summary>The colour of each of the boss's health bars, the last bar first.</summary>
    [JsonRequired] public Color[] arrcolor = [];

    // The level map.
    /// <summary>The levels, by <see cref="Level.levelIndex"/>, that ask for the stars in <see cref="BossLevelStar"/>.</summary>
    [JsonRequired] public int[] BossLevel = [];

    [JsonRequired] public int[] BossLevelStar = [];

    /// <summary>The vehicles whose fragments the map offers for a video.</summary>
    [JsonRequired] public int[] DebrisCarID = [];

    [JsonRequired] public int[] DebrisCarCount = [];

    // No rule reads these at present.
    public float hearChangeLanesSoundDistance = 160;
    public float impactForceX = 50, impactForceY = 50, impactForceZ = 1000;
    public float nitroImpactForceX = 600, nitroImpactForceY = 5000, nitroImpactForceZ = 800;
    public float ohterCarImpactForceX = 5000, ohterCarImpactForceY = 600, ohterCarImpactForceZ = 500;
    public float nitroHitScaleTime = 0.5f;
    public float zSpeedRate = 1.414f;
    public float overtakeDistance = 7;
    public float maxSpeed = 220;
    public float spawnSlopeDistance = 45;
    public float useSmallSprintCameraRate = 0.05f;
    public float smallSprintSpeedRate = 1.1f;
    public float specailCooldownTime = 10;
    public float hitJumpFlyX = 3;
    public float crashAccelerationTime = 1.5f;
    public float flyLandedTime = 2;
    public int everyChargeValue = 100;
    public float engineAudioPitchRate = 0.1f;
    public float ghostCarZOffset = 10;

    /// <summary>Set once the loading screen has passed over its first explanation of the run.</summary>
    public static bool CallPromptBox { get => PromptBoxCalled.Value; set => PromptBoxCalled.Value = value; }

    [JsonIgnore] public float laneWidht => MathF.Abs(Airlanes[0].position - Airlanes[1].position);
}
