/*
 * Checks the ways in which a vehicle is offered: the gift that comes after a wait, the one won by
 * watching videos, and the trial before a race. The gift depends on the game's clock, which the
 * tests move by hours or days, while its celebration is timed in played seconds. Video offers lie
 * on the stack videoCarStack, with CurUnlockCarConfig as the current one; a win must bring both up
 * to date.
 */
namespace Swerve.Tests.Game.Screens;

public sealed class VehicleOfferTests
{
    const string GiftVideo = "GiveVehiclePanel/MiddlePart/ButtonAD";

    static GameManagerEX State => GameManagerEX.Instance;
    static CarManager Cars => CarManager.Instance;

    [Fact]
    public void Three_videos_halve_the_wait_for_the_gift_which_then_arrives_by_itself()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(1, 5)).OpenMenu();
        game.ScriptAds(AdScript.Pays);
        // A look at the vehicle and back must end at the gift panel, where the videos are tapped
        // next.
        game.Tap("GiveVehiclePanel/BtnGo").Wait(0.5f).Tap("ButtonBack");
        Assert.True(GiveVehiclePanel.Instance.IsVisble);

        for (var video = 0; video < GameManagerEX.GiftVideos; video++)
            game.Tap(GiftVideo).WatchVideo();
        // Once GiftVideos views are reached, the button goes and no more time can be gained.
        Assert.False(game.Sees(GiftVideo));

        // After 17.5 hours there is no gift and after 18.5 there is one, so the halved wait ends
        // in between. No tap follows: the open game must notice it by itself.
        game.Clock.Now += TimeSpan.FromHours(17.5);
        game.Wait(0.1f);
        Assert.Null(State.GetBoughtCar(GameManagerEX.GiftVehicleId));
        game.Clock.Now += TimeSpan.FromHours(1);
        game.Wait(2);
        Assert.NotNull(State.GetBoughtCar(GameManagerEX.GiftVehicleId));
        Assert.Equal((true, GarageCameraState.GetNewCarCamera), (GetCarOrUpStarDialog.Instance.IsVisble, GameConfig.CameraState));
    }

    /// <summary>
    /// The celebration's voice belongs to the game, not to the screen: it comes as the reveal ends, also when the screen has gone
    /// before then. Its button can be tapped only later, so the screen is taken away here as another screen would.
    /// </summary>
    [Fact]
    public void The_new_vehicles_voice_comes_as_the_reveal_ends_also_when_its_screen_has_gone_before()
    {
        using var game = Playtest.Launch(Saves.InTheGarage(1, 5)).OpenMenu();
        // Two days outlast the full wait without any video, so the relaunched game starts with the
        // celebration.
        game.Clock.Now += TimeSpan.FromDays(2);
        game.Relaunch().Until(() => GetCarOrUpStarDialog.Instance.IsVisble);
        var shown = Time.Now;
        game.Wait(1);
        GetCarOrUpStarDialog.Instance.Hide();

        var voice = AudioManager.instance!.uiAudio.voice_GetNewCar;
        // All roots of the scene are searched, because the source of the voice must not hang on
        // the screen that was hidden.
        game.Until(() => Scene.Roots.SelectMany(root => root.AllBelow<SoundSource>()).Any(source => source.IsPlaying && source.Clip == voice), withinSeconds: 3);
        // The moment is measured from the screen's first appearance; two frames of tolerance cover
        // the steps in which Until looks.
        Assert.Equal(GetCarOrUpStarDialog.RevealSeconds, Time.Now - shown, tolerance: 2 * Playtest.FrameSeconds);
    }

    [Fact]
    public void Enough_views_win_the_offered_vehicle_and_leave_only_offers_that_are_not_owned()
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        var offers = Cars.CarConfigSum.carConfigs.FindAll(car => car.isVideoGive);
        var (earlier, offered) = (offers[1], offers[0]);
        // The offered vehicle lies on the stack twice, above and below the earlier one. Winning it
        // must make the earlier one current, and the lower entry must not come up again.
        foreach (var car in new[] { offered, earlier, offered })
            State.videoCarStack.Push(Cars.CurUnlockCarConfig = car);

        VidieoVehicleDialog.Instance.ShowInfo();
        for (var view = 0; view < offered.VideoTimeGet; view++)
        {
            // The count is read before each tap, so it runs from 0 to one less than VideoTimeGet;
            // the last tap wins the vehicle.
            Assert.Equal($"{view}/{offered.VideoTimeGet}", game.Wait(0.5f).TextOf("UnlockInfoPart/TextValue"));
            game.Tap("VideoVehiclePanel/MiddlePart/ButtonAD");
        }
        Assert.True(State.IsOwned(offered) && GetCarOrUpStarDialog.Instance.IsVisble);
        Assert.Equal((offered, earlier), (Cars.CurShowCarConfig, Cars.CurUnlockCarConfig));

        // Now both vehicles on the stack are owned, so there is nothing to offer and ShowInfo must
        // not open the dialog.
        State.Buy(earlier);
        VidieoVehicleDialog.Instance.ShowInfo();
        Assert.False(VidieoVehicleDialog.Instance.IsVisble);
    }

    [Theory]
    [InlineData("ButtonAD", true)]
    [InlineData("ButtonNO", false)]
    public void Either_answer_to_a_trial_starts_the_race_for_one_can_of_fuel(string button, bool isTrial)
    {
        using var game = Playtest.Launch(Saves.InTheGarage()).OpenMenu();
        // The level is set before CarNextConfig is asked and the dialog is shown, as the race that
        // follows is the one for this level.
        var level = LevelPassData.Instance.curLevel = State.GetLevel(1, 1);
        Assert.True(State.CarNextConfig());
        TrialVehicleDialog.Instance.Show();
        game.Wait(0.5f).Tap($"TrialVehiclePanel/MiddlePart/{button}");
        // The save starts with a full tank and both answers take one unit; they differ only in
        // whether the vehicle is on trial.
        Assert.Equal((isTrial, GameConfig.MAX_ENERGY_COUNT - 1), (State.isTrailCar, State.playerData.energy));
        game.Until(() => Scene.Name == level.sceneName && !Loading.IsShowing);
    }
}
