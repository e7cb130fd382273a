namespace Swerve.Tools.Shots;

/// <summary>Some shots that belong together. Every class of this kind is found by itself.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
