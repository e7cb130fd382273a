/*
 * Plays each piece of music for 250 frames of a fiftieth of a second and limits the bytes
 * allocated while mixing. Only the Read call is measured, so what the app's step allocates does
 * not count.
 */
namespace Swerve.Tests.Content;

/// <summary>Music records its notes on tapes from its mixer's shelf, which each piece stocks for itself as it starts.</summary>
public sealed class MusicTapeTests
{
    [Fact]
    public void Every_piece_is_heard_without_making_tapes_for_its_notes()
    {
        const int Frames = 250, MostBytesASecond = 16 * 1024;
        using var app = new App(new AppOptions());
        Mixer.Current.Output = MixerOutput.Recorder;
        var mix = new float[Mixer.SampleRate / 50 * Mixer.Channels];
        Assert.All(Music.All, clip =>
        {
            var source = new Node("Music").Add(new SoundSource { Clip = clip, PlaysOnEnable = true });
            var bytes = 0L;
            for (var frame = 0; frame < Frames; frame++)
            {
                app.Step(1f / 50);
                var before = GC.GetAllocatedBytesForCurrentThread();
                Mixer.Current.Read(mix);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            source.Node.Destroy();
            // The 250 frames last five seconds, so a piece may allocate 81920 bytes in all.
            Assert.InRange(bytes * 50 / Frames, 0, MostBytesASecond);
        });
    }
}
