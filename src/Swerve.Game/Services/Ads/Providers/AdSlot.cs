namespace Swerve.Game.Services;

public enum AdKind { Rewarded, FullScreen }

/// <summary>A reward as the network names it. What the player really gets is the asking screen's business.</summary>
public sealed record AdReward(string Name, string Amount);

/// <summary>What a provider is asked to load.</summary>
public sealed record AdSlot(AdKind Kind, string CodeId, string ScenarioId)
{
    public string UserId { get; init; } = "";
    public AdReward? Reward { get; init; }
    public string MediaExtra { get; init; } = "";
    public Dictionary<string, string> Extras { get; init; } = [];
    public bool NotifiesBids { get; init; } = true;
}
