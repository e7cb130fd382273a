/*
 * Counts frames and sums their durations until at least fpsByDeltatime has passed, then publishes
 * the average and starts a new window. Init has to come before any measuring, since it spawns the
 * overlay whose label ShowRate writes to.
 */
namespace Swerve.Game.Services;

/// <summary>Shows the frame rate in the top-right corner, from the moment someone asks for its instance.</summary>
public sealed class DrawFps : BaseSinglton<DrawFps>
{
    public const string OverlayKey = "FrameRateOverlay";

    public float fpsByDeltatime = 1.5f;

    float _passedTime;
    int _frameCount;
    Label _label = null!;

    public float realtimeFPS { get; private set; }

    public override void Init()
    {
        _label = Asset.Spawn(OverlayKey, Node).FindBelow<Label>()!;
        ShowRate();
    }

    public void GetFPS()
    {
        _frameCount++;
        _passedTime += Time.Delta;
        if (_passedTime < fpsByDeltatime)
            return;
        // Dividing by the time actually summed allows for overshoot: 90 frames over 1.5 give 60.0.
        realtimeFPS = _frameCount / _passedTime;
        (_frameCount, _passedTime) = (0, 0);
        ShowRate();
    }

    protected override void OnFrame() => GetFPS();

    void ShowRate() => _label.Text = realtimeFPS.ToString("f1");
}
