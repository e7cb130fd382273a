/*
 * Plays at random from fixed seeds and shows any finding as the failure message; the coverage
 * check rejects a run that recorded no buttons.
 */
namespace Swerve.Tests.Game;

public class MonkeyTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(7, true)]
    public void Random_play_breaks_nothing_from_fresh_mid_game_finished_and_edited_saves(int seed, bool isSaveEdited)
    {
        var coverage = new Coverage();
        var finding = Monkey.Play(seed, minutes: 5, coverage, isSaveEdited);
        Assert.True(finding is null, finding);
        Assert.NotEmpty(coverage.Buttons);
    }
}
