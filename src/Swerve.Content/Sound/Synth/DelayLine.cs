namespace Swerve.Content.Sound;

/// <summary>Gives back what it was fed so many frames ago.</summary>
sealed class DelayLine(int frames)
{
    readonly Vector2[] _frames = new Vector2[frames];
    int _next;

    public Vector2 Output => _frames[_next];

    public void Feed(Vector2 frame)
    {
        _frames[_next] = frame;
        if (++_next == _frames.Length)
            _next = 0;
    }
}
