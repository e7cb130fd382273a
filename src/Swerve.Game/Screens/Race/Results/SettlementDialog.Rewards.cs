/*
 * Lays out the coin and fragment cards, then moves the chest bar on by the win just made.
 * LayOutRewards drives it: cards load one after another, the chest's room follows if this win
 * opens the chest, and only then does Continue appear. Fragments and the bar belong to a first
 * pass; a repeated win shows just the road coins. All of it reads debrisContent, which AfterShow
 * must set first.
 */
namespace Swerve.Game.Screens;

// The cards, the chest bar and the chest's room.
public sealed partial class SettlementDialog
{
    public const string BoxRoomKey = "BoxRoom";

    const string ChestPartPath = "MiddlePart/ResultPart/ChestProgressPart";
    const int WinsToGoText = 2011006, ChestReadyText = 2011008;
    const float ChestBarDelaySeconds = 2.5f, ChestBarSeconds = 1;
    const float NextPopupSeconds = 1.5f;

    /// <summary>By the index of each fragment reward, the count that the player holds after it.</summary>
    public readonly Dictionary<int, int> uiShowDebrisRewardNum = [];

    public Node? boxRoom;
    public SetBoxState? boxState;

    LevelCarDebrisContent debrisContent = null!;
    /// <summary>
    /// Index of the next fragment reward that GetDebris will show; LayOutRewards sets it back to
    /// zero.
    /// </summary>
    int _debrisNum;

    /// <summary>
    /// True only for a first win that leaves no further wins to go, so replaying the level does not
    /// open the chest again.
    /// </summary>
    bool OpensChest => State.isFirstPassCurrentLevel && debrisContent.ResidueDegree == 0;

    /// <summary>
    /// With 5 wins in total and 2 still to go, the bar stands at 3.
    /// </summary>
    int WinsOnBar => debrisContent.TotalDegree - debrisContent.ResidueDegree;

    Node ChestBar => PanelTran[$"{ChestPartPath}/BottomPart"];

    List<CarDebrisInt> FragmentRewards => State.isFirstPassCurrentLevel ? debrisContent.carDebrisInts : [];

    public async Job SetBoxRoom()
    {
        Log.Info("1111");
        boxRoom = await Asset.SpawnAsync(BoxRoomKey, owner: PanelTran);
        Log.Info("2222");
        boxState = boxRoom.FindBelow<SetBoxState>();
        Log.Info("33333");
    }

    /// <summary>Shows the next fragment reward in a popup of its own, or Continue after the last.</summary>
    public void GetDebris() => After(NextPopupSeconds, () =>
    {
        // The popup gets the index before it is raised, so the first call passes 0 and leaves 1.
        // Past the end the lookup gives null and Continue appears.
        if (FragmentRewards.ElementAtOrDefault(_debrisNum) is { } reward)
            GetDebrisDialog.Instance.ShowCarCardReward(reward.CarDebrisNum, reward.CarDebrisId - 1, _debrisNum++);
        else
            ContinueButton.IsActive = true;
    });

    async Job LayOutRewards()
    {
        // Taken before the first await, because the dialog may be hidden while cards load. If that
        // showing is over by then, the method stops instead of touching a later one.
        var scope = ShowingScope;
        _debrisNum = 0;
        if (RoadCoins > 0)
        {
            (await AddRoadCoinCard()).CountUp(0, RoadCoins, CardsSeenSeconds);
            StatManager.instance.Event(StatEvent.EveryLevelPickupCoinsNum, StatManager.CurLevelLabel, RoadCoins);
        }
        foreach (var reward in FragmentRewards)
        {
            var card = (await SpawnCard(UiOwnVehicleItem.TemplateKey, CardList)).Get<UiOwnVehicleItem>();
            card.carConfig = CarManager.Instance.GetCarInfo(reward.CarDebrisId);
            var dressing = State.CanAssemble(card.carConfig) ? UiOwnVehicleItemType.VehicleFullSettle : UiOwnVehicleItemType.TaskExplain;
            card.ShowCardInfo(dressing, reward.CarDebrisNum);
        }

        // Continue leads into the chest's room, so it waits for it.
        if (OpensChest)
            await SetBoxRoom();
        if (!scope.IsAlive())
            return;
        ContinueButton.IsActive = true;
        if (State.isFirstPassCurrentLevel)
            After(ChestBarDelaySeconds, AdvanceChestBar);
    }

    void ShowChestBar()
    {
        var winsToGo = debrisContent.ResidueDegree;
        PanelTran[ChestPartPath].IsActive = State.isFirstPassCurrentLevel;
        ChestBar.Get<Label>("TextTip").Text = winsToGo == 0 ? UITools.Text(ChestReadyText) : UITools.Text(WinsToGoText, winsToGo);
        // Starts one win short, so that AdvanceChestBar has a step to show: with 3 of 5 wins made
        // it reads 2/5, then fills to 3/5.
        ShowWins(WinsOnBar - 1);
    }

    void AdvanceChestBar()
    {
        UIAudio.Play(ui => ui.progressBarAdd);
        // The bar fills first; the number and the full mark change only when it arrives.
        ChestBar.Get<Image>("ProgressBar/StateLoad").FillTo((float)WinsOnBar / debrisContent.TotalDegree, ChestBarSeconds)
            .On(ShowingScope).OnComplete(() => ShowWins(WinsOnBar));
    }

    void ShowWins(int wins)
    {
        ChestBar.Get<Label>("StateValue/TextValue").Text = $"{wins}/{debrisContent.TotalDegree}";
        // Without the cast, integer division would give 0 for every count below the total.
        ChestBar.Get<Image>("ProgressBar/StateLoad").FillAmount = (float)wins / debrisContent.TotalDegree;
        ChestBar["ProgressBar/StateMAX"].IsActive = wins == debrisContent.TotalDegree;
    }
}
