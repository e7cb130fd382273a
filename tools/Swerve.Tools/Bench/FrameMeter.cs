using System.Diagnostics;

namespace Swerve.Tools.Bench;

/// <summary>Measures a playtest's frames for as long as it lives. What the player does between frames is left out.</summary>
sealed class FrameMeter : IDisposable
{
    readonly Playtest _game;
    readonly Display? _display;
    readonly Func<bool>? _counts;
    readonly List<double> _milliseconds = [];
    readonly TimeSpan _processorTime = Environment.CpuUsage.TotalTime;
    (long Time, long Bytes) _start;
    long _bytes;
    int _triangles, _draws;

    /// <param name="display">Where each frame is drawn, if anywhere.</param>
    /// <param name="counts">Whether the frame that has just been drawn is measured; by default every frame is.</param>
    public FrameMeter(Playtest game, Display? display = null, Func<bool>? counts = null)
    {
        (_game, _display, _counts) = (game, display, counts);
        game.FrameBegins += Begin;
        game.FrameEnded += End;
    }

    public int Frames => _milliseconds.Count;
    public double Median => Percentile(50);
    public double Longest => _milliseconds.DefaultIfEmpty().Max();
    public double BytesPerFrame => (double)_bytes / Frames;
    public double TimesRealTime => Frames * Playtest.FrameSeconds / (_milliseconds.Sum() / 1000);

    /// <summary>By how much the frames overran their sixtieth of a second, all together.</summary>
    public double SecondsLate => _milliseconds.Sum(frame => Math.Max(0, frame / 1000 - Playtest.FrameSeconds));

    /// <summary>What the frames cost, which unlike their length hardly depends on what else the machine is doing.</summary>
    public string Work =>
        $"{(Environment.CpuUsage.TotalTime - _processorTime).TotalMilliseconds / Frames:0} ms over all cores, up to {_triangles} triangles, {_draws} draws";

    public double Percentile(int percent) => _milliseconds.Order().ElementAt((Frames - 1) * percent / 100);

    public void Dispose()
    {
        _game.FrameBegins -= Begin;
        _game.FrameEnded -= End;
    }

    void Begin() => _start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    void End()
    {
        if (_display is not null)
        {
            _display.Show();
            (_triangles, _draws) = (Math.Max(_triangles, _display.Gpu.Triangles), Math.Max(_draws, _display.Gpu.Draws));
        }
        if (_counts?.Invoke() == false)
            return;
        _bytes += GC.GetAllocatedBytesForCurrentThread() - _start.Bytes;
        _milliseconds.Add(Stopwatch.GetElapsedTime(_start.Time).TotalMilliseconds);
    }
}
