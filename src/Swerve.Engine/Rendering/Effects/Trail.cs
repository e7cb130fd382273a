using System.Runtime.InteropServices;

namespace Swerve.Engine.Rendering;

/// <summary>A ribbon along the path its object took. Switching it off clears it. It moves only in a run that is drawn.</summary>
public sealed class Trail : Drawable
{
    /// <summary>A longer move in one frame is a teleport, which leaves nothing behind.</summary>
    internal const float LongestMove = 40;

    readonly List<(Vector3 Position, float Age)> _path = [];

    /// <summary>How many seconds of the path it covers.</summary>
    public float Seconds { get; init; } = 0.2f;

    /// <summary>The width at the object.</summary>
    public float StartWidth { get; init; } = 0.3f;

    /// <summary>The width at the far end.</summary>
    public float EndWidth { get; init; }

    /// <summary>The colour from the object (0) to the far end (1).</summary>
    public Gradient Colors { get; init; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>How it combines with what is behind it.</summary>
    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Whether it lies flat, like a wake, instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Where the object was how many seconds ago, the oldest point first.</summary>
    public ReadOnlySpan<(Vector3 Position, float Age)> Path => CollectionsMarshal.AsSpan(_path);

    internal override void Advance(float seconds)
    {
        var position = Node.Position;
        if (_path is [.., var last] && Vector3.Distance(last.Position, position) > LongestMove)
            _path.Clear();
        if (seconds == 0)
            return;

        foreach (ref var point in CollectionsMarshal.AsSpan(_path))
            point.Age += seconds;
        _path.Add((position, 0));
        while (_path is [_, var second, ..] && second.Age >= Seconds)
            _path.RemoveAt(0);
        if (_path is [var oldest, var next, ..] && oldest.Age > Seconds)
            _path[0] = (Vector3.Lerp(next.Position, oldest.Position, Maths.Progress(next.Age, oldest.Age, Seconds)), Seconds);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _path.Clear();
    }
}
