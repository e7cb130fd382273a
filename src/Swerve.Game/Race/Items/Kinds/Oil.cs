/*
 * Answers a hit by the player's car according to itemType: the branches differ in their effect,
 * then the camera shake and FlyAway follow for all of them. The default branch alone swaps in the
 * crashed model, and OnDisable swaps the intact one back.
 */
namespace Swerve.Game.Race;

/// <summary>The oil drum, which costs speed, and its kin at sea and in the air, which only shake the view.</summary>
public sealed class Oil : Obstacle
{
    const float ShakeSeconds = 0.5f;
    const float ShakeStrength = 3;

    public Node? originModel;
    public Node? crashModel;
    public float hitFlyY = 5;
    public float hitFlyTime = 2;

    protected override void OnDisable()
    {
        base.OnDisable();
        ShowCrashed(false);
    }

    protected override void OnPlayerCarEnter(PlayerCarController car)
    {
        switch (itemType)
        {
            case ItemType.Air_Peop:
                break;
            case ItemType.Air_Meteorolite:
                Node.Get<ClipPlayer>("Parent/Yunshi").Play();
                Log.Info("------------------播放陨石了的");
                break;
            case ItemType.Sea_Torpedo:
                Node.Get<ClipPlayer>("Shuilei").Play();
                break;
            default:
                ShowCrashed(true);
                car.HitDecressSpeed();
                Roll();
                break;
        }
        Camera.Main?.Shake(ShakeSeconds, ShakeStrength);
        // With the default fields and a car at speed 30, the target lies 5 up and 2 * 30 = 60
        // ahead.
        FlyAway(car, hitFlyY, hitFlyTime);
    }

    void ShowCrashed(bool isCrashed)
    {
        originModel?.IsActive = !isCrashed;
        crashModel?.IsActive = isCrashed;
    }
}
