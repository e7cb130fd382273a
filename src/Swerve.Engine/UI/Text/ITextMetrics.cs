namespace Swerve.Engine.UI;

/// <summary>The weights of the typeface.</summary>
public enum Typeface { Medium, Bold, HeavyItalic }

/// <summary>Measures characters.</summary>
public interface ITextMetrics
{
    /// <summary>How far the pen moves for a character, as a fraction of the em size.</summary>
    float Advance(char character, Typeface face);
}

/// <summary>Typical widths, for a game without a window.</summary>
sealed class EstimatedTextMetrics : ITextMetrics
{
    public float Advance(char character, Typeface face) => TextBlock.IsIdeograph(character) ? 1 : character == ' ' ? 0.25f : 0.56f;
}
