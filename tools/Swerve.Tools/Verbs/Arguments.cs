namespace Swerve.Tools.Verbs;

/// <summary>A verb's command line. Whatever has been asked for is taken out of it.</summary>
sealed class Arguments(string[] words)
{
    public List<string> Rest { get; } = [.. words];

    public bool Has(string flag) => Rest.Remove(flag);

    /// <summary>The number after an option. An option without one stays in the rest.</summary>
    public int? Number(string option)
    {
        var at = Rest.IndexOf(option);
        if (at < 0 || !int.TryParse(Rest.ElementAtOrDefault(at + 1), out var number))
            return null;
        Rest.RemoveRange(at, 2);
        return number;
    }
}
