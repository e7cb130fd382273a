/*
 * Plays sounds through the mixer of an App made for each test and judges the samples that come
 * out. Play puts a source on a new node, and Listen alternates one game frame with one read of the
 * same length, adding the samples to _heard. The tests choose the mixer's output first, as it
 * decides whether and how sounds are computed. With the device output the computing runs beside
 * the test, so what it does is waited for with SpinWait, up to Patience.
 */
using System.Collections.Concurrent;

namespace Swerve.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    const float Frame = 0.02f;
    const float Half = 0.5f;
    const float Quarter = 0.25f;
    /// <summary>
    /// The longest wait for work on other threads. A passing test goes on as soon as its condition
    /// holds.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly App _app;
    readonly List<float> _heard = [];
    /// <summary>
    /// An error can be logged while the test is polling for it, hence a queue that bears both at
    /// once.
    /// </summary>
    readonly ConcurrentQueue<string> _errors = new();

    public MixerTests() => _app = new(new AppOptions { Log = (level, message) => _errors.Enqueue($"{level} {message}") });

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void With_nobody_listening_a_sound_takes_its_time_even_in_a_pause_and_is_never_computed(float pitch)
    {
        // The clip lasts one second, so at pitch 2 it ends after 0.5, between the two checks at
        // about 0.45 and 0.55. Its callback fails the test if the samples are asked for.
        var source = Play(new SoundClip("Unheard", 1, _ => Assert.Fail("Nobody is listening.")), pitch);
        Time.Scale = 0;
        Listen(0.9f / pitch);
        Assert.True(source.IsPlaying);
        Listen(0.2f / pitch);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pitch_shortens_a_sound_and_a_loop_goes_on(bool isLive)
    {
        Mixer.Current.Output = MixerOutput.Recorder;
        var source = Play(isLive ? LiveSteady() : Steady(), pitch: 2);
        // At pitch 2, 0.44 seconds use up 0.88 of the one-second clip. The next 0.12 bring it to
        // 1.12, past the end, so the last sample is zero.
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
        // The volumes of source and group multiply: 0.5 * 0.4 = 0.2.
        Assert.Equal(Half * 0.2f, Listen(0.1f), 0.001f);
        source.IsMuted = true;
        Assert.Equal(0, Listen(0.2f));
        source.IsMuted = false;
        Assert.Equal(Half * 0.2f, Listen(0.1f), 0.001f);
        source.Node.Destroy();
        Assert.Equal(0, Listen(0.2f));
        // Neighbouring samples may differ by 0.5 / 15, about 0.033, at the most. The smallest
        // change of level here is 0.1, from muting, so even that one would be caught if it came in
        // a single jump.
        Assert.InRange(_heard.Zip(_heard.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0, Half / 15);
    }

    [Fact]
    public void A_live_sound_is_computed_only_a_little_ahead_of_its_voice_and_is_let_go_with_it()
    {
        Mixer.Current.Output = MixerOutput.Device;
        // One instance is handed out and kept, so that the test can watch how far it is computed
        // and when it is disposed.
        var live = new Live(_ => Half);
        var source = Play(new SoundClip("Live", 1, _ => live));
        source.Loops = true;
        Listen(3.1f, computedAhead: live);
        Assert.Equal(Half, _heard[^1], 0.01f);

        // A second and a half ahead of the ear, and on past the first time round.
        Assert.True(SpinWait.SpinUntil(() => live.Frames > 4.5 * Mixer.SampleRate, Patience));
        // 3.1 seconds have been heard, and 1.5 more make 4.6, the middle of this range.
        Assert.InRange(live.Frames, 4.5 * Mixer.SampleRate, 4.7 * Mixer.SampleRate);

        source.Stop();
        Assert.Equal(0, Listen(0.1f));
        // Silence comes first, and the disposal may follow on another thread, so it is waited for.
        Assert.True(SpinWait.SpinUntil(() => live.IsDisposed, Patience));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_that_fails_to_compute_is_logged_as_an_error_and_the_rest_plays_on(bool isLive)
    {
        Mixer.Current.Output = MixerOutput.Device;
        var steady = Steady();
        // The live sound breaks off after a quarter of a second, and the other fails at once. The
        // parameter type is spelled out because a lambda that only throws would fit both kinds of
        // callback.
        var broken = isLive
            ? new SoundClip("Broken", 1, _ => new Live(frame => frame < Mixer.SampleRate / 4 ? Half : throw new InvalidDataException("A note out of range.")))
            : new SoundClip("Broken", 1, (short[] _) => throw new InvalidDataException("A note out of range."));
        Play(broken).Loops = true;
        Play(steady);
        Assert.True(SpinWait.SpinUntil(() => !_errors.IsEmpty, Patience));
        Assert.Matches("^Error The sound Broken could not be computed.*A note out of range", Assert.Single(_errors));
        // Called on the test's own thread, so that what is heard next does not hang on when the
        // background computing gets to this clip.
        steady.Render();
        Listen(0.5f);
        Assert.Equal(Half, _heard[^1], 0.01f);
    }

    [Fact]
    public void A_rare_sound_is_not_computed_ahead_but_is_heard_once_played()
    {
        Mixer.Current.Output = MixerOutput.Device;
        var computed = new ConcurrentQueue<string>();
        // Writes down its name whenever it is computed, so the queue shows the order and would
        // also show a clip computed twice.
        SoundClip Counted(string name, bool isRare) => new(name, 1, samples =>
        {
            computed.Enqueue(name);
            Array.Fill(samples, (short)(Half * short.MaxValue));
        })
        { IsRare = isRare };
        var (rare, common) = (Counted("Rare", isRare: true), Counted("Common", isRare: false));

        // The rare clip stands first, so that a preload working down the list without regard to
        // IsRare would show it before the common one.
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
        // Twelve sounds at 0.5 add up to 6, six times full scale. The mix must stay below 1 and
        // yet remain loud.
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
        // Three seconds are longer than the clip, so it can be heard afterwards only if its place
        // was held in the background.
        Assert.Equal(0, Listen(3));
        _app.IsInBackground = false;
        Assert.Equal(Half, Listen(0.5f), 0.01f);
        Assert.True(source.IsPlaying);
    }

    static SoundClip LiveSteady() => new("Live steady", 1, _ => new Live(_ => Half));

    static SoundClip Steady() => new("Steady", 1, samples => Array.Fill(samples, (short)(Half * short.MaxValue)));

    /// <summary>
    /// The source starts as it is added to the node. The tests set Loops or Group afterwards, which
    /// is in time because no frame has run yet.
    /// </summary>
    static SoundSource Play(SoundClip clip, float pitch = 1) => new Node("Sound").Add(new SoundSource { Clip = clip, Pitch = pitch, PlaysOnEnable = true });

    /// <summary>Runs frames and reads their share of the mix; returns its last sample.</summary>
    /// <param name="computedAhead">
    /// A live sound heard from the start, whose computing each read waits for until it is a second ahead of the ear, which its ring
    /// always allows, so that however slow its thread the voice never has to wait for it.
    /// </param>
    float Listen(float seconds, Live? computedAhead = null)
    {
        // One frame's worth of samples, with the channels interleaved.
        var mix = new float[(int)MathF.Round(Frame * Mixer.SampleRate) * Mixer.Channels];
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            _app.Step(Frame);
            // _heard holds one entry for each channel, so dividing gives the place of the ear in
            // frames. One second is added to that.
            var wanted = _heard.Count / Mixer.Channels + Mixer.SampleRate;
            if (computedAhead is not null)
                Assert.True(SpinWait.SpinUntil(() => computedAhead.Frames >= wanted, Patience));
            // The frame runs before the read, so a change made by the test is already in these
            // samples.
            Mixer.Current.Read(mix);
            _heard.AddRange(mix);
        }
        return mix[^1];
    }

    /// <summary>A live sound that plays a level for each frame and counts how far it has been asked for.</summary>
    sealed class Live(Func<long, float> level) : ILiveSound
    {
        /// <summary>
        /// Counted where the sound is computed and read by the test, so both sides go through
        /// Interlocked.
        /// </summary>
        long _frames;
        int _isDisposed;

        public long Frames => Interlocked.Read(ref _frames);

        public bool IsDisposed => Volatile.Read(ref _isDisposed) != 0;

        public void Play(Span<short> samples)
        {
            for (var i = 0; i < samples.Length; i += Mixer.Channels)
            {
                // The level is asked for by the number of the frame since the start, not since
                // this call. Both channels get the same value, which relies on there being two.
                samples[i] = samples[i + 1] = (short)(level(Frames) * short.MaxValue);
                Interlocked.Increment(ref _frames);
            }
        }

        public void Dispose() => Volatile.Write(ref _isDisposed, 1);
    }
}
