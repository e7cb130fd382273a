/*
 * Tells the player that coins or fragments are short and leads on to a remedy. ShowTip stores
 * which of the two is missing, and that choice decides the texts, the buttons and where Back goes,
 * so the dialog has to be opened through it. For coins, a video can be requested, and GetReward
 * then pays and passes on to CoiTipGetDialog. For fragments, the shop and the levels are offered
 * instead.
 */
using static Swerve.Game.Services.StatEvent;

namespace Swerve.Game.Screens;

public enum ResourcesNotEnoughTipType { coinsNotEnough, vehiclePieceNotEnugh }

/// <summary>Says that coins or fragments are short, and offers the ways to more.</summary>
public sealed class ResourcesNotEnoughTipdialog : UIDialog<ResourcesNotEnoughTipdialog>
{
    public const string ANIM_NAME_IN = "ResourcesTipsPanel_In";

    const string Buttons = "BottomPart/ButtonPart";
    const int CoinsTitle = 2023001, FragmentsTitle = 2024001, FragmentsMessage = 2024002;
    const int LastBeginnerLevel = 10;

    ResourcesNotEnoughTipType _notEnoughTipType;

    static GameManagerEX State => GameManagerEX.Instance;

    bool LacksCoins => _notEnoughTipType == ResourcesNotEnoughTipType.coinsNotEnough;

    public override void Init()
    {
        BindButton("TopPart/ButtonBack", Back);
        BindButton($"{Buttons}/ButtonVideo", AskForVideo);
        BindButton($"{Buttons}/ButtonGoShop", () => JumpTo(MainDialog.Instance.OpenShop));
        BindButton($"{Buttons}/ButtonGoLevel", () => JumpTo(MainDialog.Instance.OpenGame));
        LabelAt($"{Buttons}/ButtonVideo/Text/TextValue").Text = $"{GameConfig.VideoCoin}";
    }

    protected override string EntryClip => ANIM_NAME_IN;

    public void ShowTip(ResourcesNotEnoughTipType type)
    {
        _notEnoughTipType = type;
        Show(isLast: true, offsetIndex: 0);
        WhenReady(Fill);
    }

    /// <summary>
    /// Brings the panel's group in line with IsVisble; without a panel it does nothing.
    /// </summary>
    public void Openalpha() => PanelGo?.Get<UiGroup>().SetShown(IsVisble);

    public void OpenAD() => ExampleRewardAd.Request(RewardReceiver.ResourcesTip);

    public void GetReward()
    {
        // The tip goes first, then one free video is used up and the gold is added, so that
        // CoiTipGetDialog opens on a balance already paid.
        Hide();
        EveryDayNeedRefrashTime.Instance.NowFreeCoinCount--;
        State.ModifyGold(GameConfig.VideoCoin);
        CoiTipGetDialog.Instance.ShowTips();
        StatManager.instance.Funnel(FinshVideoCoinNum, FirstFinshVideoCoinNum);
    }

    static int CoinsMessage(bool hasVideo)
    {
        // Judged by the last unlocked level, not the one being played: index 10 with a video gives
        // text 2023004, index 11 without one gives 2023002.
        var isBeginner = State.GetLevel(State.playerData.lastUnlockChapter, State.playerData.lastUnlockLevel).levelIndex <= LastBeginnerLevel;
        return (isBeginner, hasVideo) switch { (true, true) => 2023004, (true, false) => 2023006, (false, true) => 2023005, (false, false) => 2023002 };
    }

    void Fill()
    {
        // When coins are short and no free video is left, none of the three buttons shows, and
        // Back is the only way on.
        var hasVideo = LacksCoins && EveryDayNeedRefrashTime.Instance.NowFreeCoinCount > 0;
        LabelAt("MiddlePart/TextTItle").Text = UITools.Text(LacksCoins ? CoinsTitle : FragmentsTitle);
        LabelAt("MiddlePart/TextExplain").Text = UITools.Text(LacksCoins ? CoinsMessage(hasVideo) : FragmentsMessage);
        (PanelTran["MiddlePart/Coins"].IsActive, PanelTran["MiddlePart/Fragments"].IsActive) = (LacksCoins, !LacksCoins);
        var buttons = PanelTran[Buttons];
        buttons["ButtonVideo"].IsActive = hasVideo;
        buttons["ButtonGoShop"].IsActive = buttons["ButtonGoLevel"].IsActive = !LacksCoins;
        if (hasVideo)
            StatManager.instance.Funnel(ShowVideoCoinNum, FirstShowVideoCoinNum);
    }

    void AskForVideo()
    {
        StatManager.instance.Funnel(ClickVideoCoinNum, FirstClickVideoCoinNum);
        OpenAD();
    }

    void Back()
    {
        UIAudio.Play(ui => ui.rollBack);
        Hide();
        // Coins lead back to the upgrade screen, fragments to the vehicle's info dialog with its
        // camera.
        if (LacksCoins)
        {
            CoiTipGetDialog.ReturnToUpgrades();
            return;
        }
        VehicleInfoDialog.Instance.Show();
        GarageCameraManager.Request(GarageCameraState.CarInfoCamera);
    }

    void JumpTo(Action open)
    {
        // The info dialog is hidden too, so that it does not stay up over the shop or the levels.
        VehicleInfoDialog.Instance.Hide();
        Hide();
        open();
    }
}
