namespace Swerve.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    const float Frame = 0.02f;
    const float Half = 0.5f;

    readonly App _app = new(new AppOptions());
    readonly List<float> _heard = [];

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void With_nobody_listening_a_sound_takes_its_time_even_in_a_pause_and_is_never_computed(float pitch)
    {
        var source = Play(new SoundClip("Unheard", 1, _ => Assert.Fail("Nobody is listening.")), pitch);
        Time.Scale = 0;
        Listen(0.9f / pitch);
        Assert.True(source.IsPlaying);
        Listen(0.2f / pitch);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pitch_shortens_a_sound_and_a_loop_goes_on()
    {
        Mixer.Current.Output = MixerOutput.Recorder;
        var source = Play(Steady(), pitch: 2);
        Assert.Equal(Half, Listen(0.44f), 0.01f);
        Assert.Equal(0, Listen(0.12f));

        source.Loops = true;
        source.Play();
        Assert.Equal(Half, Listen(3), 0.01f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Starting_fading_muting_and_destroying_all_glide_to_their_level()
    {
        Mixer.Current.Output = MixerOutput.Recorder;
        var source = Play(Steady());
        (source.Loops, source.Group) = (true, Mixer.Current.Group("Traffic"));
        Listen(0.1f);
        (source.Volume, Mixer.Current.Group("Traffic").Volume) = (0.5f, 0.4f);
        Assert.Equal(Half * 0.2f, Listen(0.1f), 0.001f);
        source.IsMuted = true;
        Assert.Equal(0, Listen(0.2f));
        source.IsMuted = false;
        Assert.Equal(Half * 0.2f, Listen(0.1f), 0.001f);
        source.Node.Destroy();
        Assert.Equal(0, Listen(0.2f));
        Assert.InRange(_heard.Zip(_heard.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0, Half / 15);
    }

    [Fact]
    public void A_pile_of_loud_sounds_stays_under_full_scale()
    {
        Mixer.Current.Output = MixerOutput.Recorder;
        for (var i = 0; i < 12; i++)
            Play(Steady());
        Listen(0.5f);
        Assert.InRange(_heard.Max(), 0.8f, 0.99f);
    }

    [Fact]
    public void The_background_is_silent_and_sounds_go_on_afterwards()
    {
        Mixer.Current.Output = MixerOutput.Recorder;
        var source = Play(Steady());
        _app.IsInBackground = true;
        Assert.Equal(0, Listen(3));
        _app.IsInBackground = false;
        Assert.Equal(Half, Listen(0.5f), 0.01f);
        Assert.True(source.IsPlaying);
    }

    static SoundClip Steady() => new("Steady", 1, samples => Array.Fill(samples, (short)(Half * short.MaxValue)));

    static SoundSource Play(SoundClip clip, float pitch = 1) => new Node("Sound").Add(new SoundSource { Clip = clip, Pitch = pitch, PlaysOnEnable = true });

    /// <summary>Runs frames and reads their share of the mix; returns its last sample.</summary>
    float Listen(float seconds)
    {
        var mix = new float[(int)MathF.Round(Frame * Mixer.SampleRate) * Mixer.Channels];
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            _app.Step(Frame);
            Mixer.Current.Read(mix);
            _heard.AddRange(mix);
        }
        return mix[^1];
    }
}
