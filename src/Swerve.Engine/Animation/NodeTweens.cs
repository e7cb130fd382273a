namespace Swerve.Engine.Animation;

/// <summary>Tweens of an object's placement, each tied to that object.</summary>
public static class NodeTweens
{
    /// <summary>Moves to a position in the world.</summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(() => node.Position, position, seconds, value => node.Position = value).On(node);

    /// <summary>Moves to a local position.</summary>
    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(() => node.LocalPosition, position, seconds, value => node.LocalPosition = value).On(node);

    /// <summary>Moves along local x only.</summary>
    public static Tween MoveLocalX(this Node node, float x, float seconds) =>
        Tween.Value(() => node.LocalPosition.X, x, seconds, value => node.LocalPosition = node.LocalPosition with { X = value }).On(node);

    /// <summary>Moves along local y only.</summary>
    public static Tween MoveLocalY(this Node node, float y, float seconds) =>
        Tween.Value(() => node.LocalPosition.Y, y, seconds, value => node.LocalPosition = node.LocalPosition with { Y = value }).On(node);

    /// <summary>Turns the short way to local angles.</summary>
    public static Tween TurnLocalTo(this Node node, Vector3 angles, float seconds) =>
        Tween.Between(() => node.LocalRotation, Maths.Rotation(angles), seconds, value => node.LocalRotation = value, Quaternion.Slerp).On(node);

    /// <summary>Wobbles about the present rotation by up to some degrees, fading out.</summary>
    public static Tween ShakeRotation(this Node node, Vector3 degrees, float seconds, float swingsPerSecond = 10)
    {
        var rest = node.LocalRotation;
        return Shake(seconds, swingsPerSecond, offset => node.LocalRotation = rest * Maths.Rotation(offset * degrees)).On(node);
    }

    /// <summary>Calls back with a wobble between -1 and 1 on each axis that fades to exactly zero.</summary>
    public static Tween Shake(float seconds, float swingsPerSecond, Action<Vector3> apply)
    {
        var rates = (Vector3.One + Dice.Cosmetic.InCube() * 0.35f) * swingsPerSecond * seconds * MathF.PI;
        return Tween.Progress(seconds, t => apply(Vector3.Sin(rates * t) * (1 - t))).Eased(Ease.Linear);
    }
}
