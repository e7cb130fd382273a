/*
 * Moves a graphic's colour toward one of two colours on each Update and turns round when flashTime
 * has passed. OpenFlash and CloseFlash start and stop it through SetFlashing, and FlashImg and
 * FlashTxt only fix the kind of graphic.
 */
namespace Swerve.Game.UI;

/// <summary>Swings a graphic between two colours while its owner calls <see cref="Update"/> every frame.</summary>
public abstract class Flash(Color colorPrimitive, Color colorChange, Graphic graphic, float flashTime)
{
    int _dirFlag = 1;
    bool _isNeedFlash;
    float _curFlashLerpTime;

    public void OpenFlash() => SetFlashing(true);

    public void CloseFlash() => SetFlashing(false);

    public void ChangeDirFlag() => _dirFlag = -_dirFlag;

    public void ResetLerpTime() => _curFlashLerpTime = 0;

    public void Update()
    {
        if (!_isNeedFlash)
            return;
        _curFlashLerpTime += Time.Delta;
        graphic.Color = Color.Lerp(graphic.Color, _dirFlag == 1 ? colorChange : colorPrimitive, _curFlashLerpTime / flashTime);
        if (_curFlashLerpTime < flashTime)
            return;
        // Time beyond flashTime is dropped, so the next swing begins at zero.
        ResetLerpTime();
        ChangeDirFlag();
    }

    void SetFlashing(bool isFlashing)
    {
        // Only a change of state resets colour and clock, so calling OpenFlash on every frame does
        // not hold the swing at its start.
        if (_isNeedFlash != isFlashing)
            (_isNeedFlash, graphic.Color, _curFlashLerpTime) = (isFlashing, colorPrimitive, 0);
    }
}

public sealed class FlashImg(Color colorPrimitive, Color colorChange, Image img, float flashTime) : Flash(colorPrimitive, colorChange, img, flashTime);

public sealed class FlashTxt(Color colorPrimitive, Color colorChange, Label txt, float flashTime) : Flash(colorPrimitive, colorChange, txt, flashTime);
