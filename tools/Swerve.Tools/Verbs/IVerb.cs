namespace Swerve.Tools.Verbs;

/// <summary>One command of the developers' tool.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The arguments and what it does, in one line.</summary>
    string Usage { get; }

    Outcome Run(string[] arguments);
}

/// <summary>How a verb went; the summary is the tool's last line.</summary>
public readonly record struct Outcome(bool IsSuccess, string Summary);
