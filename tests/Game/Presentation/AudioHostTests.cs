/*
 * Tests the static audio functions together with the AudioManager host that plays for them. The
 * constructor builds an App with the sound catalog and two empty scenes, then spawns the host;
 * xUnit does this anew for each test and disposes the App afterwards. Tests call the audio
 * functions, move time on with Run and read the host's sources. The App logs into Record, so an
 * error logged along the way fails the test too.
 */
using static Swerve.Game.Presentation.AudioUtility;

namespace Swerve.Tests.Game;

public sealed class AudioHostTests : IDisposable
{
    readonly App _app;
    readonly List<string> _log = [];

    public AudioHostTests()
    {
        var catalog = new Catalog();
        SoundContent.Register(catalog);
        catalog.AddScene("Garage", () => { });
        catalog.AddScene("Road", () => { });
        _app = new App(new AppOptions { Catalog = catalog, Log = Record });
        Asset.Spawn("AudioManager");
    }

    /// <summary>
    /// Looked up on each use, so after a second host is spawned this gives the new one; a test that
    /// needs the old host must keep its own reference.
    /// </summary>
    static AudioManager Host => AudioManager.instance!;

    static float Traffic => GetAudioGroup(AudioGroups.OtherCar)!.Volume;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_button_sound_outlasts_a_scene_switch_and_then_cleans_up_unless_the_caller_keeps_it()
    {
        var click = UIAudio.Play(ui => ui.advance)!;
        Scene.Load("Road");
        Run(0.1f);
        Assert.True(click.IsPlaying);

        var kept = UIAudio.Play(ui => ui.advance, cross: true)!;
        // Two seconds outlast both clips. The first source must be gone by then, while the one
        // started with cross: true has stopped but stays for its caller.
        Run(2);
        Assert.Equal((false, true, false), (click.IsAlive(), kept.IsAlive(), kept.IsPlaying));
    }

    [Fact]
    public void A_missing_clip_or_sound_switched_off_is_silence()
    {
        Assert.Null(CreateSFX(null, Vector3.Zero, AudioGroups.Pickup));
        PlayMusic(null);
        PalyMusic();
        Assert.False(Host.bgmSource.IsPlaying);

        enableSfx = false;
        Assert.Null(UIAudio.Play(ui => ui.advance));
        var nitro = new Node("Car").Add(Sounds.EffectSource(Sounds.Nitro));
        nitro.Play();
        Assert.False(nitro.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resuming_a_race_brings_back_only_what_the_settings_allow(bool isMusicOn)
    {
        enableMusic = isMusicOn;
        PlayEnviormentMusic();
        PlayLevelMusic(new Level { enviorment = LevelEnviorment.Sea });
        SpecialStopOrRecoverMusic(isStop: true);
        Run(0.1f);
        // During the stop the piece is still loaded at half volume, whatever the music setting,
        // and traffic drops to 0.01 rather than to zero.
        Assert.Equal((Music.Sea, 0.5f, false, 0.01f), (Host.bgmSource.Clip, Host.bgmSource.Volume, Host.environmentSource.IsPlaying, Traffic));

        // The second action runs on the state left by the first, so it also shows that resuming
        // twice changes nothing.
        foreach (var resume in new Action[] { () => SpecialStopOrRecoverMusic(isStop: false), PalyMusic })
        {
            resume();
            Assert.Equal((isMusicOn, isMusicOn, isMusicOn), (Host.bgmSource.IsPlaying, Host.environmentSource.IsPlaying, Traffic == 1));
        }
    }

    [Fact]
    public void A_hit_dips_the_music_and_brings_it_back()
    {
        PlayLevelMusic(new Level { levelType = LevelType.Boss });
        FadeMusic(0.5f, 1);
        // 0.52 seconds is just past the middle of the one-second dip, where the volume is lowest;
        // the next 0.6 seconds carry it past the end.
        Run(0.52f);
        Assert.Equal(0.5f, Host.bgmSource.Volume, 0.05f);
        Run(0.6f);
        Assert.Equal((Music.Boss, 1f), (Host.bgmSource.Clip, Host.bgmSource.Volume));
    }

    [Fact]
    public void A_new_piece_comes_in_at_the_level_of_a_dip_under_way_and_climbs_back_with_it()
    {
        PlayLevelMusic(new Level { enviorment = LevelEnviorment.City });
        FadeMusic(0.5f, 1);
        Run(0.52f);
        PlayMusic(Music.Result);
        // The new piece must take over the dipped volume; starting at 1 would be heard as a jump.
        Assert.Equal((Music.Result, 0.5f), (Host.bgmSource.Clip, MathF.Round(Host.bgmSource.Volume, 1)));
        Run(0.6f);
        Assert.Equal(1f, Host.bgmSource.Volume);
    }

    [Fact]
    public void A_later_host_takes_over_for_good_and_holds_the_garage_music_until_it_is_switched_on()
    {
        var first = Host;
        Asset.Spawn("AudioManager");
        enableMusic = false;
        Scene.Load("Garage");
        Run(0.1f);
        Assert.Equal((false, false), (first.IsAlive(), Host.bgmSource.IsPlaying));
        enableMusic = true;
        // No step runs after the switch, so setting enableMusic must itself start the piece that
        // was held back.
        Assert.Equal((Music.Garage, true), (Host.bgmSource.Clip, Host.bgmSource.IsPlaying));
    }

    [Fact]
    public void A_quick_run_of_focus_changes_resumes_the_music_once_a_second_after_the_last_return()
    {
        PlayMusic(Music.Garage);
        Pause();
        // Each pass goes to the background and returns in one assignment, evaluated from left to
        // right. After both passes 1.2 seconds have gone since the first return but only 0.6 since
        // the last, so the music must still be muted; 0.5 more makes 1.1.
        for (var change = 0; change < 2; change++)
        {
            (_app.IsInBackground, _app.IsInBackground) = (true, false);
            Run(0.6f);
        }
        Assert.True(Host.bgmSource.IsMuted);
        Run(0.5f);
        Assert.Equal((false, 1), (Host.bgmSource.IsMuted, _log.Count(line => line == "continue unpause")));
    }

    void Record(LogLevel level, string message)
    {
        Assert.False(level == LogLevel.Error, message);
        _log.Add(message);
    }

    void Run(float seconds)
    {
        const float Frame = 0.02f;
        // Rounding keeps float error in the quotient from adding a frame: 0.52 / 0.02 gives 26.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            _app.Step(Frame);
    }
}
