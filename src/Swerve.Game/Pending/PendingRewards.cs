/*
 * Accepts reward calls on the dialogs as extension methods without any effect; ShopCard gives null
 * for every index, so callers must allow for it.
 */
namespace Swerve.Game.Screens;

static class PendingRewards
{
    public static void CallbackDouble(this EndlessSettlementDialog dialog) { }
    public static void OnBtnADClickCB(this MainDialog dialog) { }
    public static void OnBtnADClickCB1(this MainDialog dialog) { }
    public static object? ShopCard(this MainDialog dialog, int index) => null;
    public static void GetReward(this object dialog) { }
}
