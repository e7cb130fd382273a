/*
 * Renders every sound and piece of music to samples and judges the numbers. Clips fall into
 * one-shots, drones and music; the loop test takes the last two together, and music has a further
 * test for level and for how its end runs into its opening. Samples are interleaved by channel, so
 * Ear picks out one side before neighbouring samples are compared.
 */
namespace Swerve.Tests.Content;

public sealed class ClipTests
{
    /// <summary>Ten milliseconds.</summary>
    const int Moment = Mixer.SampleRate / 100;

    /// <summary>
    /// Sounds that loop without being music. The list takes them out of the one-shot test and puts
    /// them into the loop test, so a new looping sound has to be entered here.
    /// </summary>
    static readonly SoundClip[] Drones = [Sounds.CarEngine, Sounds.BoatEngine, Sounds.PlaneEngine, Sounds.Ambience];

    [Fact]
    public void Every_one_shot_is_heard_never_clips_and_starts_and_ends_in_silence() => Assert.All(Sounds.All.Except(Drones), clip =>
    {
        var samples = clip.Render();
        AssertClean(samples);
        Assert.All(samples[..Mixer.Channels].Concat(samples[^(16 * Mixer.Channels)..]), sample => Assert.InRange(sample, -30, 30));
    });

    [Fact]
    public void Every_loop_sounds_throughout_never_clips_and_has_no_seam() => Assert.All(Music.All.Concat(Drones), clip =>
    {
        var samples = clip.Render();
        AssertClean(samples);
        Assert.True(Drones.Contains(clip) || clip.Seconds >= 30, "A piece lasts half a minute or more.");
        // A chunk of SampleRate samples covers both channels and so lasts half a second. The last
        // chunk may be shorter and is left out.
        Assert.All(samples.Chunk(Mixer.SampleRate).SkipLast(1), halfSecond => Assert.InRange(Peak(halfSecond), 0.02, 1));

        // The step over the seam is no sharper than those on either side of it.
        const int Side = 64;
        var loop = Ear(samples, 0).ToArray();
        int[] seam = [.. loop[^Side..], .. loop[clip.LoopFrame..(clip.LoopFrame + Side)]];
        var steps = seam.Zip(seam.Skip(1), (before, after) => Math.Abs(after - before)).ToList();
        // The 128 samples make 127 steps, and step 63 is the one from the last sample to the
        // loop's first. It may exceed the largest of the others by a fifth.
        Assert.InRange(steps[Side - 1], 0, steps.Where((_, index) => index != Side - 1).Max() * 1.2);
    });

    [Fact]
    public void Every_piece_begins_from_silence_at_its_level_and_its_end_rings_on_into_its_opening() => Assert.All(Music.All, clip =>
    {
        var samples = clip.Render();
        Assert.All(samples[..Mixer.Channels], sample => Assert.InRange(sample, -30, 30));
        // The root mean square against full scale: 0.1 of full scale is -20 decibels, and the
        // range allowed runs from about 0.063 to 0.141.
        var decibels = 20 * Math.Log10(Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue);
        Assert.InRange(decibels, -24, -17);

        foreach (var ear in (int[])[0, 1])
        {
            var left = Ear(samples, ear).ToArray();
            // The clip's last LoopFrame frames play the opening a second time. With a loop point
            // of 1000 in 11000 frames, end is 10000.
            var (opening, end) = (clip.LoopFrame, left.Length - clip.LoopFrame);

            // The loop goes back into the opening where the tails over its second playing have died away, so both sound the same there.
            Assert.All(Enumerable.Range(1, Moment), back => Assert.InRange(left[^back] - left[opening - back], -8, 8));

            // What rings over the opening carries on from the end, about as loud as it was.
            var ringing = left[end..(end + Moment)].Select((again, index) => again - left[index]);
            // Taking the first playing from the second leaves only the tail that rings over it.
            Assert.InRange(Loudness(ringing) / Loudness(left[(end - Moment)..end]), 0.25, 4);
        }
    });

    static IEnumerable<int> Ear(short[] samples, int ear) => samples.Where((_, index) => index % Mixer.Channels == ear).Select(sample => (int)sample);

    static double Loudness(IEnumerable<int> samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    static void AssertClean(short[] samples)
    {
        Assert.InRange(Peak(samples), 0.05, 0.9);
        Assert.InRange(samples.Average(sample => (double)sample) / short.MaxValue, -0.002, 0.002);
    }

    /// <summary>
    /// The cast comes before Abs because Math.Abs throws for the lowest short, which has no
    /// positive counterpart.
    /// </summary>
    static double Peak(short[] samples) => samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue;
}
