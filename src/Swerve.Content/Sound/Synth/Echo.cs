namespace Swerve.Content.Sound;

/// <summary>Repeats that bounce from ear to ear and grow duller.</summary>
sealed class Echo(int frames)
{
    const float Feedback = 0.42f;

    readonly DelayLine _line = new(frames);
    Filter _tone = new(Pass.Low, 3500);

    public Vector2 Apply(float input)
    {
        var output = _tone.Apply(_line.Output);
        _line.Feed(new Vector2(input + output.Y * Feedback, output.X * Feedback * 1.5f));
        return output;
    }
}
