/*
 * Moves the image's fill toward the target of OpenLerp, one step per Update, until CloseLerp stops
 * it.
 */
namespace Swerve.Game.UI;

/// <summary>Eases an image's fill toward a target while its owner calls <see cref="Update"/> every frame.</summary>
public sealed class FillAmountLerpImg(Image img, float lerpTime, bool useWaitTime)
{
    const float WAIT_TO_LERP_TIME = 0.5f;

    float _aimFillAmount = 1;
    float _curLerpTime;
    float _waitLerpTime;
    bool _isNeedLerp;

    public void OpenLerp(float target)
    {
        // Repeating the running target keeps the clocks; otherwise an owner that calls this every
        // frame would never get past the wait.
        if (_isNeedLerp && target == _aimFillAmount)
            return;
        (_aimFillAmount, _isNeedLerp) = (target, true);
        ResetCurLerpTime();
    }

    public void CloseLerp() => _isNeedLerp = false;

    public void ResetCurLerpTime() => _curLerpTime = _waitLerpTime = 0;

    public void Update()
    {
        if (!_isNeedLerp || (useWaitTime && (_waitLerpTime += Time.Delta) <= WAIT_TO_LERP_TIME))
            return;
        _curLerpTime += Time.Delta;
        // Each step starts from the fill reached so far: from 0 to 1 with lerpTime 1 and steps of
        // 0.1 it reads 0.1, 0.28, 0.496.
        img.FillAmount = Maths.Lerp(img.FillAmount, _aimFillAmount, _curLerpTime / lerpTime);
    }
}
