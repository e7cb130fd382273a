using Xunit.Abstractions;

namespace Swerve.Tests.Game.Campaign;

// Apart from the campaign without videos, so that the two run side by side.
public class VideoCampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_who_watches_the_videos_that_win_vehicles_owns_every_vehicle_at_the_finale()
    {
        var report = CampaignReport.Play(seed: 2, output.WriteLine, watchesVideos: true);
        Assert.True(report.MeetsTargets, report.ToString());
    }
}
