using System.Collections.Concurrent;

namespace Swerve.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    const float Frame = 0.02f;
    const float Half = 0.5f;
    const float Quarter = 0.25f;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly App _app;
    readonly List<float> _heard = [];
    readonly ConcurrentQueue<string> _errors = new();

    public MixerTests() => _app = new(new AppOptions { Log = (level, message) => _errors.Enqueue($"{level} {message}") });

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
    public void A_long_sound_is_heard_while_it_is_computed_and_loops_back_to_its_loop_frame()
    {
        const float Loop = 0.75f;
        Mixer.Current.Output = MixerOutput.Device;
        using var halfway = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        var clip = new SoundClip("Growing", 1, (samples, done) =>
        {
            var (half, loop) = (Mixer.SampleRate / 2, (int)(Loop * Mixer.SampleRate));
            samples.AsSpan(0, half * Mixer.Channels).Fill((short)(Quarter * short.MaxValue));
            done(half);
            halfway.Set();
            goOn.Wait();
            samples.AsSpan(half * Mixer.Channels, (loop - half) * Mixer.Channels).Fill((short)(Half * short.MaxValue));
            samples.AsSpan(loop * Mixer.Channels).Fill((short)(Loop * short.MaxValue));
        })
        { LoopFrame = (int)(Loop * Mixer.SampleRate) };
        var source = Play(clip);
        source.Loops = true;

        halfway.Wait();
        Assert.Equal(Quarter, Listen(0.4f), 0.01f);
        Assert.Equal(0, Listen(0.3f));
        goOn.Set();
        clip.Render();
        Assert.Equal(Half, Listen(0.2f), 0.01f);
        Listen(0.1f);
        _heard.Clear();
        Listen(1);
        Assert.All(_heard, sample => Assert.Equal(Loop, sample, 0.01f));
    }

    [Fact]
    public void A_piece_that_fails_to_compute_is_logged_as_an_error_and_the_rest_plays_on()
    {
        Mixer.Current.Output = MixerOutput.Device;
        var steady = Steady();
        Play(new SoundClip("Broken", 1, (_, done) =>
        {
            done(Mixer.SampleRate / 4);
            throw new InvalidDataException("A note out of range.");
        }));
        Play(steady);
        Assert.True(SpinWait.SpinUntil(() => !_errors.IsEmpty, Patience));
        Assert.Matches("^Error The sound Broken could not be computed.*A note out of range", Assert.Single(_errors));
        steady.Render();
        Assert.Equal(Half, Listen(0.2f), 0.01f);
    }

    [Fact]
    public void A_rare_sound_is_not_computed_ahead_but_is_heard_once_played()
    {
        Mixer.Current.Output = MixerOutput.Device;
        var computed = new ConcurrentQueue<string>();
        SoundClip Counted(string name, bool isRare) => new(name, 1, samples =>
        {
            computed.Enqueue(name);
            Array.Fill(samples, (short)(Half * short.MaxValue));
        })
        { IsRare = isRare };
        var (rare, common) = (Counted("Rare", isRare: true), Counted("Common", isRare: false));

        Mixer.Current.Preload([rare, common]);
        Assert.True(SpinWait.SpinUntil(() => !computed.IsEmpty, Patience));
        Assert.Equal(["Common"], computed);
        Play(rare);
        rare.Render();
        Assert.Equal(Half, Listen(0.2f), 0.01f);
        Assert.Equal(["Common", "Rare"], computed);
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
