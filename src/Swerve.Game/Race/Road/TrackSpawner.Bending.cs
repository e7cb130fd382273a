/*
 * Bends the road as time passes, by the rule's list of curves. OnFrame advances a timer of its
 * own, UpdateCurve picks the latest curve that has started, and StartFade notes the value to fade
 * from when a new curve takes over.
 */
namespace Swerve.Game.Race;

public sealed partial class TrackSpawner
{
    /// <summary>The bend that the present fade starts from.</summary>
    public float lastMaxCurveValue;

    float _curveTimer;
    int _lastCurveIndex = -1;

    /// <summary>The referee's bend or, in a scene without a referee, the scene's own.</summary>
    public WorldBend? curveController => GameManager.instance?.curveController ?? WorldBend.Current;

    public void SetCurveTrackValue(CurveDirection curveDir, float curveValue)
    {
        if (curveDir is CurveDirection.Left or CurveDirection.Right)
            curveController?.Horizontal = curveValue;
        else if (curveDir is CurveDirection.Up or CurveDirection.Down)
            curveController?.Vertical = curveValue;
    }

    protected override void OnFrame()
    {
        if (curveRule is not { } rule)
            return;
        _curveTimer += Time.Delta;
        UpdateCurve(rule.curveInfos);
    }

    /// <summary>
    /// Drops the sign, so Left and Right share axis 1, and Up and Down share axis 2.
    /// </summary>
    static int Axis(CurveInfo curve) => Math.Abs((int)curve.curveDirection);

    void UpdateCurve(List<CurveInfo> curves)
    {
        var index = curves.Count - 1;
        // Searching from the end needs ascending start times. With starts at 20 and 50, a timer of
        // 35 gives index 0; before 20, or with an empty list, the index is -1 and the bend is left
        // alone.
        while (index >= 0 && _curveTimer < curves[index].enterCurveTime)
            index--;
        if (index < 0)
            return;
        var curve = curves[index];
        if (index > _lastCurveIndex)
            StartFade(curves, index);
        _lastCurveIndex = index;

        var target = curve.curveDirection > 0 ? curve.maxCurveValue : -curve.maxCurveValue;
        // A curve that starts at 20 and fades for 10 is at 0.5 when the timer reads 25. A fade
        // time of 0 goes straight to the target and avoids dividing by zero.
        var progress = curve.curveFadeTime > 0 ? (_curveTimer - curve.enterCurveTime) / curve.curveFadeTime : 1;
        SetCurveTrackValue(curve.curveDirection, Maths.Lerp(lastMaxCurveValue, target, progress));
    }

    void StartFade(List<CurveInfo> curves, int index)
    {
        var axis = Axis(curves[index]);
        // The present bend is read only if an earlier curve used the same axis; otherwise
        // lastMaxCurveValue stays as it is.
        if (curveController is { } bend && curves.Take(index).Any(earlier => Axis(earlier) == axis))
            lastMaxCurveValue = axis == (int)CurveDirection.Right ? bend.Horizontal : bend.Vertical;
    }
}
