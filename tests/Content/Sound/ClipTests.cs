namespace Swerve.Tests.Content;

public sealed class ClipTests
{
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
        Assert.All(samples.Chunk(Mixer.SampleRate).SkipLast(1), halfSecond => Assert.InRange(Peak(halfSecond), 0.02, 1));

        // The step over the seam is no sharper than those on either side of it.
        const int Side = 64;
        int[] left = [.. samples[^(Side * Mixer.Channels)..].Concat(samples[..(Side * Mixer.Channels)]).Where((_, index) => index % Mixer.Channels == 0)];
        var steps = left.Zip(left.Skip(1), (before, after) => Math.Abs(after - before)).ToList();
        Assert.InRange(steps[Side - 1], 0, steps.Where((_, index) => index != Side - 1).Max() * 1.2);
    });

    static void AssertClean(short[] samples)
    {
        Assert.InRange(Peak(samples), 0.05, 0.9);
        Assert.InRange(samples.Average(sample => (double)sample) / short.MaxValue, -0.002, 0.002);
    }

    static double Peak(short[] samples) => samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue;
}
