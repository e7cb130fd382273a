namespace Swerve.Tools;

/// <summary>How quick and how attentive a driver is. All figures are seconds.</summary>
/// <param name="Reaction">The age of what the driver acts on.</param>
/// <param name="Turn">The least pause after a sideways swipe; longer than the reaction, so that the driver has seen where it led.</param>
/// <param name="Dawdle">The most that chance adds to a pause.</param>
/// <param name="Lapse">How long the driver's attention slips, on average once in <paramref name="BetweenLapses"/>.</param>
public sealed record Skill(float Reaction, float Turn, float Dawdle, float Lapse, float BetweenLapses)
{
    public static readonly Skill Practised = new(Reaction: 0.25f, Turn: 0.34f, Dawdle: 0.12f, Lapse: 0.3f, BetweenLapses: 4);
    public static readonly Skill Novice = new(Reaction: 0.4f, Turn: 0.5f, Dawdle: 0.6f, Lapse: 0.6f, BetweenLapses: 1.2f);
}
