/*
 * Lets simulated players drive through the campaign or through single levels and asserts how far
 * each kind of player gets. Whole campaigns run through CampaignReport and CampaignPlayer, single
 * levels through TestDrive with given seeds.
 */
using Xunit.Abstractions;

namespace Swerve.Tests.Game.Campaign;

public class CampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_gets_from_a_fresh_save_to_the_finale_without_videos()
    {
        var report = CampaignReport.Play(seed: 1, output.WriteLine);
        Assert.True(report.MeetsTargets, report.ToString());
    }

    [Fact]
    public void A_player_short_of_stars_and_fuel_waits_and_replays_until_the_boss_is_open()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(chapter: 2, level: 6, starsPerLevel: 1, energy: 1));
        // Play goes on until chapter 2, level 6 has a record, which a win creates and a loss does
        // not.
        var player = new CampaignPlayer(game.OpenMenu()).PlayUntil(() => GameManagerEX.Instance.GetLevalData(2, 6) is not null);

        Assert.True(player.Races > 2);
        Assert.True(player.WaitedForFuel > TimeSpan.Zero);
    }

    /// <summary>
    /// One win among the seeds from 1 to MostTries is enough for a level, so a novice may lose some
    /// tries.
    /// </summary>
    [Fact]
    public void A_novice_gets_through_the_first_chapter() => Assert.All(TestDrive.LevelNames.Take(Saves.ChapterSizes[0]), level =>
        Assert.Contains(Enumerable.Range(1, CampaignReport.MostTries), seed => TestDrive.Run(level, seed, Skill.Novice).IsWon));

    [Fact]
    public void A_driver_who_never_swipes_wins_hardly_anything_and_not_even_the_first_level()
    {
        var won = TestDrive.LevelNames.Where(level => TestDrive.Run(level, seed: 1, skill: null).IsWon).ToList();
        Assert.DoesNotContain("1-1", won);
        Assert.True(won.Count <= 3, string.Join(", ", won));
    }
}
