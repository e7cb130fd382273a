/*
 * Checks every frame which vehicle is on offer and how many videos were watched for it, and
 * redraws when either has changed.
 */
namespace Swerve.Game.Screens;

/// <summary>The start page's teaser for the vehicle that is on offer for videos.</summary>
public sealed class UIAdVehicleItem : Component
{
    (CarConfig Car, int Views)? _shown;

    public void ShowInfo()
    {
        // Without an offer the last contents stay as they are.
        if (CarManager.Instance.CurUnlockCarConfig is not { } car)
            return;
        var views = PlayerPrefsTools.GetVideoCarTime(car);
        if (_shown == (car, views))
            return;
        _shown = (car, views);
        Node.Get<Image>("ImageVehiclePart").Picture = car.CarIamge;
        Node.Get<Label>("FragmentsItem/ProgressPart/TextValue").Text = $"{views}/{car.VideoTimeGet}";
        // The cast keeps the fraction: 3 of 4 views fill 0.75, where integer division would give
        // 0.
        Node.Get<Image>("FragmentsItem/ProgressPart/ProgressBar/StateUp").FillAmount = (float)views / car.VideoTimeGet;
    }

    public void OnClick()
    {
        StatManager.instance.Funnel(StatEvent.VehiclePushClickImageNum, StatEvent.VehiclePushClickImagePlayer);
        VidieoVehicleDialog.Instance.ShowInfo();
    }

    protected override void OnCreate() => Node.Get<Button>("BtnGo").Clicked += OnClick;

    protected override void OnFrame() => ShowInfo();
}
