/*
 * Checks how rewarded videos block the screen and pay out. InTheGarage starts from a save without
 * gold, so Gold equals what the videos have paid so far. One test scripts the ad's behaviour
 * through ScriptAds, the other lets the built-in trailer run across a scene switch.
 */
namespace Swerve.Tests.Game.Services;

public class VideoTests
{
    static int Gold => GameManagerEX.Instance.playerData.gold;

    [Theory]
    [InlineData(AdScript.Pays, GameConfig.VideoCoin)]
    [InlineData(AdScript.PaysTwice, GameConfig.VideoCoin)]
    [InlineData(AdScript.PlaysAgain, GameConfig.VideoCoin)]
    [InlineData(AdScript.PaysOffTheMainThread, 0)]
    [InlineData(AdScript.Throws, 0)]
    [InlineData(AdScript.InvalidReward, 0)]
    [InlineData(AdScript.ClosedEarly, 0)]
    [InlineData(AdScript.FailsToLoad, 0)]
    [InlineData(AdScript.FailsToPlay, 0)]
    public void A_request_blocks_the_screen_until_it_ends_and_pays_its_own_receiver_at_most_once(AdScript script, int pay)
    {
        using var game = InTheGarage();
        var ads = game.ScriptAds(script);
        ExampleRewardAd.Request(RewardReceiver.ShopGold);
        // Comes while the first request is still open, so it must be dropped: at most one ad is
        // shown below.
        ExampleRewardAd.Request(RewardReceiver.ShopEnergy);
        game.Wait(1);
        Assert.Empty(Playtest.Buttons);

        game.WatchVideo().Wait(3);
        Assert.Equal(pay, Gold);
        Assert.Equal(script == AdScript.FailsToLoad ? 0 : 1, ads.Shown.Count);
        Assert.NotEmpty(Playtest.Buttons);
    }

    [Fact]
    public void The_trailer_stays_in_front_across_a_scene_switch_and_pays_at_its_end()
    {
        using var game = InTheGarage();
        ExampleRewardAd.Request(RewardReceiver.ShopGold);
        game.Wait(3);
        GameManagerEX.Instance.BackMain(default);

        game.Wait(3.5f);
        // 6.5 seconds after the request the countdown reads 1 and nothing is paid; a second later
        // the gold is there.
        Assert.Equal(("ButtonClose", "1", 0), (Assert.Single(Playtest.Buttons).Name, game.TextOf("Dial/TextCount"), Gold));
        game.Wait(1);
        Assert.Equal(GameConfig.VideoCoin, Gold);
        Assert.False(game.Sees("Dial"));
    }

    /// <summary>
    /// Waits for buttons to appear, as otherwise the check for an empty button list could pass
    /// before the screen was ready.
    /// </summary>
    static Playtest InTheGarage() => Playtest.Launch(Saves.InTheGarage(gold: 0)).Until(() => Playtest.Buttons.Any() && !Loading.IsShowing).Wait(1);
}
