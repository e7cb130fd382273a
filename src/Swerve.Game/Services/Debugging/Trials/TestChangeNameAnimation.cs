namespace Swerve.Game.Services;

/// <summary>Tries the fill tween: R runs an image to a half, T to four fifths.</summary>
public sealed class TestChangeNameAnimation : Component
{
    public required Image image { get; init; }

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.R))
            image.FillTo(0.5f, 1);
        if (Keys.WentDown(Key.T))
            image.FillTo(0.8f, 1);
    }
}
