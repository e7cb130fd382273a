namespace Swerve.Game.Services;

/// <summary>The settings of an account with an ad network. The game ships without one. They must never reach the log.</summary>
public sealed class AdAccount
{
    public string AppId { get; init; } = "";
    public string RewardedSlotId { get; init; } = "";
    public string FullScreenSlotId { get; init; } = "";
    public string UserId { get; init; } = "";
    public string ScenarioId { get; init; } = "";

    /// <summary>The network's own configuration text, handed over unread.</summary>
    public string MediationConfig { get; init; } = "";

    public bool UsesMediation { get; init; } = true;
}
