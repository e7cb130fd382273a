namespace Swerve.Content.Panels;

/// <summary>A kind of landscape: its colours, its road and what stands in it.</summary>
sealed record MapLand
{
    public required string ground { get; init; }
    public required string[] patches { get; init; }

    /// <summary>The colour of the border with the next land.</summary>
    public required string rim { get; init; }

    public required string shadow { get; init; }
    public required string[] road { get; init; }
    public required Dictionary<string, float> props { get; init; }

    /// <summary>What lies under each level.</summary>
    public string? pad { get; init; }

    public string? roadside { get; init; }
    public string? traffic { get; init; }

    public IEnumerable<(string Color, float Width, float Dash)> RoadStrokes() => road.Select(stroke => stroke.Split(' '))
        .Select(words => (words[0], float.Parse(words[1]), words.Length > 2 ? float.Parse(words[2]) : 0));
}
