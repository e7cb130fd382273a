namespace Swerve.Game.Services;

/// <summary>The settings of an account with an ad network. The game ships without one. They must never reach the log.</summary>
public sealed class AdAccount
{
    public string AppId { get; init; } = "";
    public string RewardedSlotId { get; init; } = "";
    public string FullScreenSlotId { get; init; } = "";
    public string UserId { get; init; } = "";
    public string ScenarioId { get; init; } = "";
    public string AppName { get; init; } = "APP测试媒体";
    public string Keywords { get; init; } = "";
    public bool UsesMediation { get; init; } = Example.useMediation;
    public bool IsDebug { get; init; } = true;
    public bool IsPaid { get; init; }
    public int AgeGroup { get; init; }
    public int TitleBarTheme { get; init; }

    /// <summary>The network's own configuration text, handed over unread.</summary>
    public string MediationConfig { get; init; } = MediationLocalConfig.CONFIG_JSON_STR;

    /// <summary>Passed on to the mediation's server with each rewarded video.</summary>
    public Dictionary<string, string> RewardExtras { get; init; } = [];

    /// <summary>The audience that the mediation is told to serve.</summary>
    public Dictionary<string, string> UserSegment { get; init; } = new() { ["age"] = "18" };

    /// <summary>What the network may learn about the player: nothing.</summary>
    public AdPermissions Permissions { get; init; }
}

[Flags]
public enum AdPermissions { None = 0, PhoneState = 1, Location = 2, DeviceId = 4, Recommendations = 8 }

public static class MediationLocalConfig
{
    /// <summary>Comes with an account.</summary>
    public const string CONFIG_JSON_STR = "";
}
