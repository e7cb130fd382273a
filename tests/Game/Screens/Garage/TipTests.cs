/*
 * Checks the dialog that pays out vehicle fragments and the tip that appears when coins or
 * fragments run short. The dialogs are opened by a direct call or from a vehicle's page, then left
 * through their own buttons. Each test compares what the dialog tells with the stored amount or
 * with the list of open screens, so a reward paid twice or a screen left behind fails.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class TipTests
{
    const string Count = "ProgressPart/TextValue";

    /// <summary>
    /// Each case adds 4 fragments. 2 + 4 = 6 leaves 4 of 10 to go, and 6 + 4 = 10 reaches the star.
    /// At three stars there is no further goal, hence MAX and no bar. Vehicle 2 has yet to be
    /// assembled, which takes 20.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, "2/10", "6/10", "4 more to go", "StateNormal")]
    [InlineData(1, 1, 6, "6/10", "10/10", "Ready for a new star!", "StateRising")]
    [InlineData(1, 3, 6, "6/MAX", "10/MAX", "MAX", null)]
    [InlineData(2, 1, 16, "16/20", "20/20", "Ready to assemble!", "StateUp")]
    public void Fragments_count_toward_the_next_goal_of_their_vehicle(int vehicle, int stars, int held, string before, string after, string prompt, string? bar)
    {
        using var game = Playtest.Launch(Saves.InTheGarage(fragments: [(vehicle, held)]).With(record => record.boughtCars[0].carLevel = stars)).OpenMenu();
        // The dialog takes a vehicle index that starts at zero, while CarDebrisType below takes
        // the vehicle's number itself.
        GetDebrisDialog.Instance.ShowVideoCarCardReward(4, vehicle - 1);
        // The prompt speaks of the count after the reward, so it must not stand beside the count before it.
        Assert.Equal((before, false), (game.Wait(1).TextOf(Count), game.Sees("TextPrompt")));
        // Four seconds after the opening the count has run up, and only then may the prompt
        // appear.
        Assert.Equal((after, prompt), (game.Wait(3).TextOf(Count), game.TextOf("TextPrompt")));
        var bars = GetDebrisDialog.Instance.PanelTran["MiddlePart/DebrisPart/FragmentsItem/ProgressPart/ProgressBar"].Children;
        Assert.Equal(bar, bars.SingleOrDefault(layer => layer.IsActive)?.Name);

        game.Tap("GetDebrisPopup/ButtonNext").Wait(0.5f);
        Assert.False(game.Sees("GetDebrisPopup"));
        // Read after the dialog has closed, so a second payment on the way out would show as more
        // than 4.
        Assert.Equal(held + 4, GameManagerEX.Instance.GetCarDebrisNum((CarDebrisType)vehicle));
    }

    [Fact]
    public void The_last_video_of_the_day_pays_once_and_is_not_offered_again()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        // The script reports the reward twice, yet the gold must equal one VideoCoin.
        game.ScriptAds(AdScript.PaysTwice);
        // With one view left, the coming video is the last of the day, and the second tip must
        // open without its button.
        EveryDayNeedRefrashTime.Instance.NowFreeCoinCount = 1;
        ResourcesNotEnoughTipdialog.Instance.ShowTip(ResourcesNotEnoughTipType.coinsNotEnough);
        game.Tap("ButtonPart/ButtonVideo").WatchVideo().Tap("GetRewardPopup/MiddlePart/ButtonNext");
        Assert.Equal(GameConfig.VideoCoin, GameManagerEX.Instance.playerData.gold);
        Assert.True(UIUpGradeDialog.Instance.IsVisble);

        ResourcesNotEnoughTipdialog.Instance.ShowTip(ResourcesNotEnoughTipType.coinsNotEnough);
        Assert.False(game.Wait(0.5f).Sees("ButtonPart/ButtonVideo"));
        game.Tap("ResourcesTipsPanel/TopPart/ButtonBack");
        Assert.False(ResourcesNotEnoughTipdialog.Instance.IsVisble);
    }

    [Theory]
    [InlineData("ButtonGoShop", typeof(MainDialog))]
    [InlineData("ButtonGoLevel", typeof(LevelDailog))]
    [InlineData("ResourcesTipsPanel/TopPart/ButtonBack", typeof(VehicleInfoDialog))]
    public void Each_way_out_of_the_fragment_tip_leaves_exactly_one_screen(string button, Type screen)
    {
        // Vehicle 1 has no fragments here, so the star button that is not ready leads to the tip,
        // which replaces the vehicle's page.
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenVehicle(1).Tap("ButtonPart/ButtonUnRisingStar").Wait(0.5f);
        Assert.Equal([typeof(ResourcesNotEnoughTipdialog)], Playtest.Screens.Select(dialog => dialog.GetType()));
        game.Tap(button).Wait(0.5f);
        // The whole list is compared, so the tip or any other screen that stayed open underneath
        // fails the case.
        Assert.Equal([screen], Playtest.Screens.Select(dialog => dialog.GetType()));
    }
}
