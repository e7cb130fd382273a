using static SDL.SDL3;

namespace Swerve.Desktop.Hosting;

/// <summary>Holds frames to a rate, whatever the display's, and measures them.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;
    const int LateFramesTolerated = 60;

    ulong _lastStart = SDL_GetTicksNS(), _due;
    int _lateFrames;

    /// <summary>Whether frames keep coming late, as opposed to the odd hitch of a load.</summary>
    public bool IsFallingBehind => _lateFrames > LateFramesTolerated;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var period = NanosecondsPerSecond / (ulong)framesPerSecond;
        var now = SDL_GetTicksNS();
        if (now < _due)
            SDL_DelayPrecise(_due - now);

        // A slightly late frame keeps the beat; after a long one there is no rush to catch up.
        _due = Math.Max(_due + period, now + period * 3 / 4);
        var previous = _lastStart;
        _lastStart = SDL_GetTicksNS();
        _lateFrames = Math.Max(0, _lateFrames + (_lastStart - previous > period * 11 / 10 ? 2 : -1));
        return (_lastStart - previous) / (float)NanosecondsPerSecond;
    }

    /// <summary>Leaves the time that has passed out of the next frame.</summary>
    public void Skip() => _lastStart = SDL_GetTicksNS();
}
