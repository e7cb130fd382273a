namespace Swerve.Game.Services;

/// <summary>Loads and shows the rewarded video, and hands its reward to the screen that asked.</summary>
public static class ExampleRewardAd
{
    static readonly PerRun<int> Receiver = new();
    static readonly PerRun<int> Card = new();

    /// <summary>The <see cref="RewardReceiver"/> code of the next request.</summary>
    public static int Reward_Call_back { get => Receiver.Value; set => Receiver.Value = value; }

    /// <summary>The index of the shop's vehicle card that makes the next request.</summary>
    public static int MainDialogCount { get => Card.Value; set => Card.Value = value; }

    /// <summary>Writes the receiver's code and asks for the video.</summary>
    public static void Request(int receiver, int card = 0)
    {
        (Reward_Call_back, MainDialogCount) = (receiver, card);
        Example.instance.LoadsRewardAd();
    }

    public static void LoadReward(Example example)
    {
        Example.Drop(ref example.rewardAd);
        Example.Note("loading a rewarded video");
        example.Provider.Load(AdKind.Rewarded, video => example.rewardAd = video, message => Example.Complain($"no rewarded video: {message}"));
    }

    public static void ShowReward(Example example, RewardRequest request)
    {
        if (example.rewardAd is not { } video)
        {
            Example.Complain("load the rewarded video first");
            example.EndRequest();
            return;
        }
        Example.Note("showing a rewarded video");
        AudioUtility.Pause();
        video.Show(new InteractionListener(example, request));
    }

    public static void OnRewardedAdReceivedRewardEvent(RewardRequest request)
    {
        Action? pay = request.Receiver switch
        {
            RewardReceiver.EndlessSettlement => EndlessSettlementDialog.Instance.CallbackDouble,
            RewardReceiver.ShopGold => MainDialog.Instance.OnBtnADClickCB,
            RewardReceiver.ShopEnergy => MainDialog.Instance.OnBtnADClickCB1,
            RewardReceiver.ShopVehicleCard => () => MainDialog.Instance.ShopCard(request.Card)?.GetReward(),
            RewardReceiver.ResourcesTip => ResourcesNotEnoughTipdialog.Instance.GetReward,
            RewardReceiver.Settlement => SettlementDialog.Instance.GetReward,
            RewardReceiver.FreeStart => VehicleSeletDialog.Instance.GetReward,
            RewardReceiver.Revive => RebirthDialog.Instance.GetReward,
            RewardReceiver.GiftVehicle => GiveVehiclePanel.Instance.GetReward,
            _ => null,
        };
        // A receiver that throws must not leave the video on the screen.
        Log.Guard(pay);
    }

    /// <summary>Pays at most once, and only while its video shows.</summary>
    sealed class InteractionListener(Example example, RewardRequest request) : IAdListener
    {
        bool _isPaid;
        bool _isOver;

        public void OnRewardArrived(bool isValid)
        {
            Example.Note($"reward arrived, valid: {isValid}");
            if (!isValid || _isPaid || _isOver || !Example.IsOnMainThread)
                return;
            _isPaid = true;
            OnRewardedAdReceivedRewardEvent(request);
        }

        public void OnClosed()
        {
            if (_isOver)
                return;
            _isOver = true;
            Example.Note("rewarded video closed");
            Example.Drop(ref example.rewardAd);
            AudioUtility.UnPause();
            example.EndRequest();
        }

        public void OnError(string message)
        {
            Example.Complain($"the rewarded video failed: {message}");
            OnClosed();
        }
    }
}
