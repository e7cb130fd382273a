namespace Swerve.Tests.Game;

public class MonkeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_breaks_nothing_from_a_fresh_a_mid_game_and_a_finished_save(int seed)
    {
        var coverage = new Coverage();
        var finding = Monkey.Play(seed, minutes: 5, coverage);
        Assert.True(finding is null, finding);
        Assert.NotEmpty(coverage.Levels);
    }
}
