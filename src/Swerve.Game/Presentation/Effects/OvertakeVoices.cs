namespace Swerve.Game.Presentation;

/// <summary>Chooses the cheer for an overtake: it builds up over every five of a chain, and avoids saying the same twice.</summary>
public sealed class OvertakeVoices
{
    const int ChainLength = 5;
    const int PartnerStep = 2;
    const int FirstClimaxClip = 8;

    int _currentRandomIndex;

    /// <summary>The index of the clip for a combo, always within a list of <paramref name="clipCount"/>.</summary>
    public int Next(int combo, int clipCount) => Math.Min(clipCount - 1, (combo % ChainLength) switch
    {
        1 or 2 => Draw(0, 2),
        3 => Draw(3, 4),
        4 => _currentRandomIndex + PartnerStep,
        _ => Draw(FirstClimaxClip, clipCount - 1),
    });

    int Draw(int first, int last)
    {
        int pick;
        do
            pick = Dice.Cosmetic.Range(first, last + 1);
        while (pick == _currentRandomIndex && last > first);
        return _currentRandomIndex = pick;
    }
}
