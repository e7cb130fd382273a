namespace Swerve.Game.Presentation;

/// <summary>Marks a pooled effect object.</summary>
public sealed class PoolEffect : Component, IPoolable
{
    public float duration;

    public int poolIndex { get; set; }
}
