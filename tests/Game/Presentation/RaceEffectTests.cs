/*
 * Tests the effects shown around the player's car and the choice of overtake voices. The Race
 * helper starts a long race in a given scene and skips its intro; tests then change the player's
 * state and check which effect nodes are active, and for how long. The voice test needs no race
 * and asks OvertakeVoices directly for clip indices.
 */
namespace Swerve.Tests.Game.Presentation;

public sealed class RaceEffectTests
{
    static PlayerCarController Player => PlayerCarController.instance;

    static CarEffect Effects => Player.Node.FindBelow<CarEffect>()!;

    /// <summary>
    /// The doubled dollar sign makes {{scene}} the placeholder and leaves the single braces of the
    /// JSON as they are.
    /// </summary>
    static Playtest Race(string scene = "City Day") =>
        Playtest.Race($$"""{ "goal": "Time", "scene": "{{scene}}", "distance": 90000, "time": 500, "power": 100 }""").SkipIntro();

    [Fact]
    public void Sprints_nitro_top_speed_and_the_shield_show_for_as_long_as_they_last()
    {
        using var game = Race().Step();
        Assert.Equal((true, true, false), (Effects.smallSprintContainer.IsActive, Effects.protectContainer!.IsActive, Effects.speedLineContainer.IsActive));

        Player.charge = 0;
        // Three seconds beyond top speed give the starting sprint and the shield time to run out,
        // while the speed lines must stay.
        game.Until(() => Player.speed >= Player.stat.maxSpeed).Wait(3);
        Assert.Equal((false, false, true), (Effects.smallSprintContainer.IsActive, Effects.protectContainer.IsActive, Effects.speedLineContainer.IsActive));

        Player.UseNitro();
        game.Step();
        // IsActiveInScene also depends on the parents, so this covers the trail container as well
        // as its child.
        Assert.True(Effects.spurtContainer.IsActive && Effects.traillightContainer["UseNitro"].IsActiveInScene);
        game.Until(() => !Player.usingNitro);
        Assert.False(Effects.spurtContainer.IsActive || Effects.traillightContainer.IsActive);
    }

    /// <summary>
    /// The side effects begin at an offset of exactly 1.5 either way; 1.4 still counts as a hit
    /// from the front.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, "LeftCrash")]
    [InlineData(1.4f, "Crash")]
    [InlineData(1.5f, "RightCrash")]
    public void A_crash_shows_on_the_side_that_was_hit_and_then_goes(float offsetX, string side)
    {
        using var game = Race();
        Player.Damage(Player.health, offsetX, DamageSource.Box);
        // Assert.Single also rules out a second crash effect showing at the same time.
        var shown = Assert.Single(Player.Node.AllBelow<PoolEffect>(), effect => effect.Node.IsActiveInScene);
        Assert.Equal(side, shown.Node.Parent!.Name);
        game.Step();
        Assert.Equal(Vector3.Zero, Camera.Main!.ShakeOffset);
        game.Wait(shown.duration + 0.1f);
        Assert.False(shown.Node.IsActive);
    }

    [Theory]
    [InlineData("City Day")]
    [InlineData("Snow Day")]
    [InlineData("Sea Day")]
    public void The_ambulance_warning_marks_its_lane_beside_the_player_until_the_ambulance_comes(string scene)
    {
        using var game = Race(scene);
        var (laneX, isOver) = (GameManager.instance.Lanes[2].position, false);
        EffectManager.instance.SpawnAmbulanceEffect(new Vector3(laneX, 0, Player.posZ), () => isOver = true);
        // The warning lasts two seconds: at 1.9 the callback must not have come, and at 2.1 it
        // must have, with the marker gone.
        game.Wait(1.9f);
        // Player.posZ is read again after the wait, so the marker must have moved along with the
        // player while keeping to its lane.
        Assert.InRange(Vector3.Distance(new Vector3(laneX, 0, Player.posZ), Scene.Find<FollowPlayer>()!.Node["Art"].Position), 0, 0.01f);
        Assert.False(isOver);
        game.Wait(0.2f);
        Assert.True(isOver && Scene.Find<FollowPlayer>() is null);
    }

    [Fact]
    public void The_overtake_voice_builds_up_over_a_chain_and_never_runs_off_a_short_list()
    {
        using var game = Playtest.Empty();
        // One instance serves the whole chain, because a voice depends on the one before it: the
        // second differs from the first, and the fourth is the third plus 2.
        var voices = new OvertakeVoices();
        var chain = Enumerable.Range(1, 5).Select(combo => voices.Next(combo, clipCount: 11)).ToArray();
        Assert.InRange(chain[0], 1, 2);
        Assert.NotEqual(chain[0], chain[1]);
        Assert.InRange(chain[2], 3, 4);
        Assert.Equal(chain[2] + 2, chain[3]);
        // With 11 clips the last index is 10, so the fifth voice may come from the very end of the
        // list but not beyond.
        Assert.InRange(chain[4], 8, 10);

        // Voices that were held back leave gaps in a chain, such as a fourth straight after a fifth.
        foreach (var clipCount in (int[])[1, 6, 9, 11])
            Assert.All((int[])[5, 9, 10, 15, 3, 4, 1], combo => Assert.InRange(voices.Next(combo, clipCount), 0, clipCount - 1));
    }
}
