namespace Swerve.Engine.Animation;

/// <summary>Values at points in time with eased blends between them. Before the first key and after the last, the value holds.</summary>
public class Keyframes<T>(Func<T, T, float, T> blend, (float Time, T Value)[] keys)
{
    /// <summary>The easing from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>The value at a time.</summary>
    public T At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return blend(keys[i - 1].Value, keys[i].Value, Ease.At(Maths.Progress(keys[i - 1].Time, keys[i].Time, time)));
        }
        return keys[^1].Value;
    }
}

/// <summary>Keyframed numbers.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Keyframes<float>(float.Lerp, keys);

/// <summary>Keyframed vectors.</summary>
public sealed class VectorCurve(params (float Time, Vector3 Value)[] keys) : Keyframes<Vector3>(Vector3.Lerp, keys);

/// <summary>Keyframed colours.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys) : Keyframes<Color>(Color.Lerp, keys);
