/*
 * Lets the base grid place the children, keeps those places as targets, puts the children back and
 * moves them over the next frames.
 */
namespace Swerve.Game.UI;

/// <summary>A grid whose children glide to their new places.</summary>
public sealed class LerpGridLayoutGroup : GridLayout
{
    const float LERP_SPEED = 2;

    readonly Dictionary<Node, Vector3> _dicV3New = [];

    public float LerpTime { get; private set; }

    protected override void Arrange(IReadOnlyList<Node> items)
    {
        // Copied at once, since a lazy query would read the positions after the base has changed
        // them.
        var before = items.Select(item => item.LocalPosition).ToList();
        base.Arrange(items);
        _dicV3New.Clear();
        foreach (var (item, position) in items.Zip(before))
            (_dicV3New[item], item.LocalPosition) = (item.LocalPosition, position);
        LerpTime = 0;
    }

    protected override void OnFrame()
    {
        if (LerpTime >= 1)
            return;
        // Reaches 1 after half a second, where the clamped step lands exactly on the target.
        LerpTime += LERP_SPEED * Time.Delta;
        foreach (var (item, target) in _dicV3New)
            item.LocalPosition = Vector3.Lerp(item.LocalPosition, target, Maths.Clamp01(LerpTime));
    }
}
