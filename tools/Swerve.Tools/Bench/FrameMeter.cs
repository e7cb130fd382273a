using System.Diagnostics;

namespace Swerve.Tools.Bench;

/// <summary>
/// Measures a playtest's frames for as long as it lives. What the player does between frames is left out; what the game's other threads
/// do, such as computing sound, is counted wherever it falls.
/// </summary>
sealed class FrameMeter : IDisposable
{
    readonly Playtest _game;
    readonly Display? _display;
    readonly Func<bool>? _counts;
    readonly List<double> _milliseconds = [];
    readonly (TimeSpan Processor, long Bytes) _atStart = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
    (TimeSpan Processor, long Bytes) _player, _lastEnd = (ThreadClock.Now(), GC.GetAllocatedBytesForCurrentThread());
    (double Milliseconds, double Bytes)? _perFrame;
    long _startTime;
    int _triangles, _draws, _framesEnded;

    /// <param name="display">Where each frame is drawn, if anywhere.</param>
    /// <param name="counts">
    /// Whether the frame that has just been drawn is timed; by default every frame is. The processor time and allocation a frame take
    /// every frame in.
    /// </param>
    public FrameMeter(Playtest game, Display? display = null, Func<bool>? counts = null)
    {
        (_game, _display, _counts) = (game, display, counts);
        game.FrameBegins += Begin;
        game.FrameEnded += End;
    }

    public int Frames => _milliseconds.Count;
    public double Median => Percentile(50);
    public double Longest => _milliseconds.DefaultIfEmpty().Max();
    public double TimesRealTime => Frames * Playtest.FrameSeconds / (_milliseconds.Sum() / 1000);

    /// <summary>Processor time a frame, over all cores, which unlike a frame's length hardly depends on what else the machine is doing.</summary>
    public double ProcessorMilliseconds => PerFrame.Milliseconds;

    /// <summary>Bytes allocated a frame, on all threads.</summary>
    public double BytesPerFrame => PerFrame.Bytes;

    /// <summary>By how much the frames overran their sixtieth of a second, all together.</summary>
    public double SecondsLate => _milliseconds.Sum(frame => Math.Max(0, frame / 1000 - Playtest.FrameSeconds));

    public string Work => $"{ProcessorMilliseconds:0.0} ms over all cores, up to {_triangles} triangles, {_draws} draws";

    public double Percentile(int percent) => _milliseconds.Order().ElementAt((Frames - 1) * percent / 100);

    public void Dispose()
    {
        _game.FrameBegins -= Begin;
        _game.FrameEnded -= End;
    }

    /// <summary>Everything since the meter began, less what the player's thread did between frames, which includes this reading.</summary>
    (double Milliseconds, double Bytes) PerFrame => _perFrame ??= Take();

    (double, double) Take()
    {
        var (processor, bytes) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
        var player = Between(_player, _lastEnd);
        var frames = Math.Max(1, _framesEnded);
        return ((processor - _atStart.Processor - player.Processor).TotalMilliseconds / frames, (double)(bytes - _atStart.Bytes - player.Bytes) / frames);
    }

    static (TimeSpan Processor, long Bytes) Between((TimeSpan Processor, long Bytes) sum, (TimeSpan Processor, long Bytes) since) =>
        (sum.Processor + ThreadClock.Now() - since.Processor, sum.Bytes + GC.GetAllocatedBytesForCurrentThread() - since.Bytes);

    void Begin()
    {
        _player = Between(_player, _lastEnd);
        _startTime = Stopwatch.GetTimestamp();
    }

    void End()
    {
        if (_display is not null)
        {
            _display.Show();
            (_triangles, _draws) = (Math.Max(_triangles, _display.Gpu.Triangles), Math.Max(_draws, _display.Gpu.Draws));
        }
        var milliseconds = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        if (_counts?.Invoke() != false)
            _milliseconds.Add(milliseconds);
        _framesEnded++;
        _perFrame = null;

        // Bytes first, so that reading the clock counts as the player's.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        _lastEnd = (ThreadClock.Now(), bytes);
    }
}
